using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX;

/// <summary>A model that announces its changes.</summary>
public abstract class ChangeableBaseModel : BaseModel
{
    public event Action? OnDirty;

    /// <summary>Every write of true raises <see cref="OnDirty"/>, also when the model is dirty already.</summary>
    public bool IsDirty
    {
        get;
        set
        {
            field = value;
            if (value)
                OnDirty?.Invoke();
        }
    }
}
