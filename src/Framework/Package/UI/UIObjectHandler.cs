using Halvyn.Framework.Core;

namespace Halvyn.Framework.UI;

/// <summary>Stands on the back-key stack while its node is active, and deactivates that node on the back key.</summary>
public sealed class UIObjectHandler : Component
{
    private bool _enableBackButton = true;
    private OnBackButtonPressed? _onBackButtonPressed;

    /// <summary>Answers whether the handler's node should close.</summary>
    public delegate bool OnBackButtonPressed();

    /// <summary>A handler that is switched off still swallows the key while it is on top.</summary>
    public void EnableBackButton(bool val) => _enableBackButton = val;

    public void SetOnBackButtonPressedCallback(OnBackButtonPressed? onBackButtonPressed) =>
        _onBackButtonPressed = onBackButtonPressed;

    public void OnBackButton()
    {
        if (_enableBackButton && (_onBackButtonPressed?.Invoke() ?? true))
            Node.IsActive = false;
    }

    protected override void OnEnable() => QDX.UI.AddToStack(this);

    protected override void OnDisable() => QDX.UI.RemoveFromStack(this);
}
