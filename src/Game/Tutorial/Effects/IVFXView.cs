namespace Halvyn.Casual.KWX.VFX;

/// <summary>A pooled view that plays one kind of effect.</summary>
public interface IVFXView : IElement
{
    /// <summary>Raised when the view is idle again.</summary>
    Action? OnFinish { get; }

    void Init();

    void Set(IVFXModel model);

    IVFXSequence? SetAsSequence(IVFXModel model);

    void AddOnFinish(Action onFinish);
}
