namespace Halvyn.Casual.KWX.PopUp.Model;

/// <summary>One button of a pop-up.</summary>
/// <param name="ImageId">Its icon; empty for the view's usual one.</param>
/// <param name="Caption">Shown as it stands; empty for none.</param>
public readonly record struct ButtonData(string ImageId, string Caption, Action? Action)
{
    /// <summary>The usual icon and no caption. Without an action the button only closes its pop-up.</summary>
    public static ButtonData Plain(Action? action = null) => new("", "", action);
}
