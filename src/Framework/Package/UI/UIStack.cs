using Halvyn.Framework.Pattern;

namespace Halvyn.Framework.UI;

/// <summary>Gives the back key to the handler that was enabled last. Without any, the key quits.</summary>
public sealed class UIStack : PersistentSingletonBehaviour<UIStack>
{
    private readonly List<UIObjectHandler> _uiStack = [];
    private bool _enableBack = true;

    public void Add(UIObjectHandler target)
    {
        Remove(target);
        _uiStack.Add(target);
    }

    public void Remove(UIObjectHandler target) => _uiStack.Remove(target);

    public void Reset() => _uiStack.Clear();

    public void EnableBackButton(bool val) => _enableBack = val;

    protected override void OnUpdate()
    {
        if (!_enableBack || !Input.BackPressed)
            return;

        if (_uiStack is [.., var top])
            top.OnBackButton();
        else
            Stage.Current.Quit();
    }
}
