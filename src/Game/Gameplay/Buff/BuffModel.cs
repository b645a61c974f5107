using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Buff.Model;

/// <summary>Whether a buff is in force, and whether for good.</summary>
public class BuffModel : BaseModel, IBaseUIModel
{
    public bool IsActive { get; private set; }
    public bool IsPermanent { get; private set; }

    public virtual void Init() { }

    public void SetActive(bool isActive) => IsActive = isActive;

    public void MarkPermanent() => IsPermanent = true;
}
