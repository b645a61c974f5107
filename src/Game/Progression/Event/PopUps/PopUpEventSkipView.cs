/*
 * Explains to the player that the next level has to be waited for. Init fills in the level number
 * and stores the cancel action, and Activate then shows the popup and registers the back button.
 */
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.PopUp.View;

/// <summary>Tells a player who asks for the next event level too early to wait. No way round the wait is on sale.</summary>
[Template(TemplateName)]
public sealed class PopUpEventSkipView : BaseUIView
{
    public const string TemplateName = "Prefab_PopUp_Event_Skip";

    private const string Texts = "UI_Event_Skip";

    private readonly LocalizationObject _desc;
    private Action? _cancelAct;

    public PopUpEventSkipView()
    {
        var description = Kit.Paragraph();
        // The sound plays first, then OnCancel runs the caller's action. Hiding the popup after
        // this button is left to that action, while the back button calls Deactivate directly and
        // does not run it.
        var cancelButton = Kit.Button("", onClick: (Action)UIStaticFunction.PlayConfirmSFX + OnCancel).Named("Close");
        var frame = Kit.Popup("", Kit.Picture("clock_image", 400, 320).PopsIn(0.1f), description, cancelButton);
        frame.Title.Localized(Texts, "title");
        cancelButton.Localized(Texts, "close");
        _desc = description.Localized(Texts, "description");
        this.Stretched().Having(new HoldsBackPopUps()).Hidden().With(frame);
    }

    public void Init(Action? cancelAct, int levelToSkip)
    {
        _desc.SetTagValue("[level]", $"{levelToSkip}");
        _cancelAct = cancelAct;
    }

    public override void Activate()
    {
        base.Activate();
        RegisterBackButtonAction(ViewType.POPUP, "event_skip", Deactivate);
    }

    public void OnCancel() => _cancelAct?.Invoke();
}
