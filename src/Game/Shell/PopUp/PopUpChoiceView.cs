/*
 * Adds a cancel button to the generic pop-up and assigns two buttons by position, cancel first.
 * Full button data goes through the list of actions for wiring and is then dressed with icons and
 * captions.
 */
using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.PopUp.View;

/// <summary>A question with a cancel and a confirm button.</summary>
public class PopUpChoiceView : PopUpGenericView
{
    private const string BackKey = "popup_choice";

    protected readonly Button _cancelButton;
    protected readonly Label _cancelText;
    protected readonly AssetChanger _cancelAc;

    public PopUpChoiceView(PopUpLook look)
        : base(look)
    {
        _cancelButton = IconButton("Cancel", Palette.Coral).Under(_buttons);
        // Puts cancel ahead of the confirm button that the base class supplies.
        _cancelButton.Node.SiblingIndex = 0;
        _cancelAc = _cancelButton.FromCatalogue(AssetTypes.UI, Constants.CANCEL_ICON);
        _cancelText = _cancelButton.Caption;
    }

    protected override void AssignButtonData(IReadOnlyList<ButtonData> buttons)
    {
        // Fewer than two buttons throw before anything is wired; any after the second are ignored.
        if (buttons is not [var cancel, var confirm, ..])
            throw new ArgumentException("A choice needs a cancel and a confirm button.", nameof(buttons));

        AssignButtonData([cancel.Action, confirm.Action]);
        Dress(_cancelAc, _cancelText, cancel, Constants.CANCEL_ICON);
        Dress(_confirmAc, _confirmText, confirm, _look.ConfirmIcon);
    }

    protected override void AssignButtonData(IReadOnlyList<Action?> actions)
    {
        // An empty list leaves both buttons without action or sound. With one action, cancel gets
        // it, and confirm is wired with null and the sound for having no action.
        var isSilent = actions.Count == 0;
        Wire(_cancelButton, actions.ElementAtOrDefault(0), isSilent ? null : Constants.UI_CLOSE_SFX);
        Wire(
            _confirmButton,
            actions.ElementAtOrDefault(1),
            isSilent ? null : ConfirmSound(hasAction: actions.Count > 1)
        );
    }

    /// <summary>
    /// The key passed in is ignored: choice pop-ups register under their own.
    /// </summary>
    protected override void RegisterBackButton(string key) => base.RegisterBackButton(BackKey);
}
