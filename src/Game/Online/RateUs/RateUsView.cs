/*
 * Lays out the rating prompt and reports which of its three answers was chosen. The constructor
 * builds the buttons and attaches their sounds, SetUpEvent adds the actions, and Activate ties the
 * back button to the close action. The view doesn't close itself; the supplied actions must
 * deactivate it.
 */
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.RateUs.View;

/// <summary>Five stars, fewer, or later.</summary>
[Template(TemplateName)]
public sealed class RateUsView : BaseUIView
{
    public const string TemplateName = "Prefab_PopUp_Rate_Us";

    private const string BackKey = "rateus";
    private const float AnswerWidth = 720;
    private const float AnswerHeight = 190;

    private readonly Button _confirmButton = Answer("FiveStars", 5, Palette.Leaf, "rate_five");
    private readonly Button _cancelButton = Answer("FourStars", 4, Palette.Sea, "rate_four");
    private readonly Button _closeButton;
    /// <summary>
    /// Kept apart from the close button's Clicked so that the back button can run it too.
    /// </summary>
    private Action? _onCloseAction;

    public RateUsView()
    {
        var frame = Kit.Popup(
            "",
            Kit.Picture("rate_image", 400, 320).PopsIn(0.1f),
            Kit.Paragraph().Localized(TextTypes.PopUpContent, "rate_us"),
            _confirmButton,
            _cancelButton
        );
        frame.Title.Localized(TextTypes.PopUpTitle, "rate_us");
        _closeButton = frame.CloseButton.Named("Later");
        _closeButton.SetActive(true);
        _confirmButton.Clicked += UIStaticFunction.PlayConfirmSFX;
        _cancelButton.Clicked += UIStaticFunction.PlayConfirmSFX;
        _closeButton.Clicked += () => UIStaticFunction.PlaySfx(Constants.UI_CLOSE_SFX);
        this.Stretched().Having(new HoldsBackPopUps()).Hidden().With(frame);
    }

    /// <summary>
    /// Call it once: each call adds to Clicked, so a second would make one tap run both sets of
    /// actions.
    /// </summary>
    public void SetUpEvent(Action onCancel, Action onConfirm, Action onClose)
    {
        _cancelButton.Clicked += onCancel;
        _confirmButton.Clicked += onConfirm;
        _closeButton.Clicked += onClose;
        _onCloseAction = onClose;
    }

    public override void Activate()
    {
        base.Activate();
        // The lambda reads the field when pressed, so back does nothing if no action has been set.
        // It runs the close action without the close button's sound.
        RegisterBackButtonAction(ViewType.POPUP, BackKey, () => _onCloseAction?.Invoke());
    }

    private static Button Answer(string name, int stars, Color color, string captionId)
    {
        var row = new Row(8);
        // With 4 stars, the first four are untinted star icons and the fifth is a star_icon tinted
        // darker than the button's color.
        for (var star = 1; star <= 5; star++)
            row.With(star <= stars ? Kit.Icon("star", 76) : Kit.Icon("star_icon", 76).Tinted(color.Darker(0.3f)));

        var caption = Kit.Text("", TextStyles.LightBody).Localized(TextTypes.PopUpButton, captionId);
        return Kit.Button(color, null, new Column(4).With(row, caption)).Sized(AnswerWidth, AnswerHeight).Named(name);
    }
}
