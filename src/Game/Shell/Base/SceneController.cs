using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX;

/// <summary>The root of one screen, which the state controller loads, opens, shows, hides and closes.</summary>
public abstract class SceneController : BaseControllerMonoBehavior
{
    public Action<SceneController>? OnStartLoad { get; set; }

    /// <summary>A scene must raise this once <see cref="Load"/> has made it ready to be opened.</summary>
    public Action<SceneController>? OnFinishLoad { get; set; }

    public Action<SceneController>? OnClosed { get; set; }

    public virtual void Load() { }

    public virtual void Open() { }

    public virtual void Show() { }

    public virtual void Hide() { }

    public virtual void Close() { }
}
