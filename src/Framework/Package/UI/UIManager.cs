using Halvyn.Framework.Core;

namespace Halvyn.Framework.UI;

/// <summary>How back-key handlers join and leave the <see cref="UIStack"/>.</summary>
public sealed class UIManager : BaseManager<UIManager>
{
    public void Init() { }

    public void AddToStack(UIObjectHandler obj) => UIStack.Instance.Add(obj);

    public void RemoveFromStack(UIObjectHandler obj) => UIStack.Instance.Remove(obj);

    public void ResetStack() => UIStack.Instance.Reset();
}
