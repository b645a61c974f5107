using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>One text box of a lesson.</summary>
public sealed class BoxNotificationTutorialModel : BaseUIModel
{
    public string Text { get; private set; } = "";

    /// <summary><see cref="Text"/> names a localised text rather than being one.</summary>
    public bool IsSetTextById { get; private set; }

    public TextAnchor TextAnchor { get; private set; }

    /// <summary>The point of the box that sits on its position.</summary>
    public TextAnchor BoxAnchor { get; private set; }

    public Vector2 NormalizedScreenPosition { get; private set; }

    public ButtonNotificationTutorialModel? Button { get; private set; }

    public bool ShowButton => Button != null;

    public void SetMain(string text, TextAnchor textAnchor, TextAnchor boxAnchor, Vector2 position, bool setTextById)
    {
        (Text, IsSetTextById) = (text, setTextById);
        (TextAnchor, BoxAnchor, NormalizedScreenPosition) = (textAnchor, boxAnchor, position);
    }

    /// <summary>Without an action the box has no button.</summary>
    public void SetButton(Action? action, string text = ButtonNotificationTutorialModel.DefaultText) =>
        Button = action == null ? null : new(text, action);
}

public sealed record ButtonNotificationTutorialModel(string Text, Action OnOkeButton)
{
    public const string DefaultText = "OK";
}
