namespace Halvyn.Framework.UI.Legacy;

/// <summary>Gives the back key to the legacy screen that was shown last. Without any, the key quits.</summary>
public sealed class UILegacyStack : Component
{
    private readonly List<BaseUI> _uiStack = [];
    private bool _enableBack = true;

    public void Process(BaseUI target, bool isShow)
    {
        _uiStack.Remove(target);
        if (isShow)
            _uiStack.Add(target);
    }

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
