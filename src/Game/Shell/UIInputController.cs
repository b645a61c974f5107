using Halvyn.Framework.Pattern;

namespace Halvyn.Casual.KWX;

/// <summary>Freezes the UI during animations. It is a switch, not a count.</summary>
public sealed class UIInputController : Singleton<UIInputController>
{
    public void ActivateInput() => Input.IsEnabled = true;

    public void DeactivateInput() => Input.IsEnabled = false;
}
