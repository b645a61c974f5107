/*
 * Adapts the generic pop-up to two uses, each built by its own template factory with its own
 * picture. AssignButtonData decides the layout from the number of buttons: two make a choice,
 * fewer leave only the confirm button. The reward row starts hidden and appears once
 * SetQuestionnaireReward gets a positive amount. SetButtonOnclick can replace the actions later
 * without touching the captions.
 */
using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Casual.KWX.PopUp.View;

namespace Halvyn.Casual.KWX.Questionnare.View;

/// <summary>The invitation to a survey, and the thanks for one. Its buttons' captions are text ids.</summary>
public sealed class PopUpQuestionnareInfo : PopUpGenericView
{
    public const string InvitationTemplate = "Prefab_PopUp_Questionnaire_Choices";
    public const string RewardTemplate = "Prefab_PopUp_Questionnaire_Reward";

    private const string BackKey = "popup_questionnare";

    private readonly Button _cancelButton = Kit.Button("", Palette.Sea).Sized(350, Kit.ButtonHeight).Named("Cancel");
    private readonly Node _coinParent = Kit.Amount("", "gold").Node;
    private readonly Node _rocketParent = Kit.Amount("", "rocket").Node;
    private readonly Row _rewards = new(64);

    private PopUpQuestionnareInfo(PopUpLook look)
        : base(look)
    {
        // Index 0 puts cancel ahead of the buttons already in the row.
        _cancelButton.Under(_buttons).Node.SiblingIndex = 0;
        AddContent(_rewards.With(_coinParent, _rocketParent).Hidden());
    }

    /// <summary>
    /// Each amount is judged separately: 100 coins and 0 rockets shows the row with coins alone,
    /// and two zeros hide the whole row.
    /// </summary>
    public void SetQuestionnaireReward(int coinVal, int rocketVal)
    {
        _rewards.SetActive(coinVal > 0 || rocketVal > 0);
        ShowAmount(_coinParent, coinVal);
        ShowAmount(_rocketParent, rocketVal);
    }

    public void SetButtonOnclick(Action? confirm, Action? cancel)
    {
        Wire(_confirmButton, confirm, Constants.BUTTON_CONFIRM_SFX);
        Wire(_cancelButton, cancel, Constants.UI_CLOSE_SFX);
    }

    protected override void AssignButtonData(IReadOnlyList<ButtonData> buttons)
    {
        var isChoice = buttons.Count > 1;
        // Two buttons are read as cancel, then confirm. A single one becomes confirm while cancel
        // stays default, and an empty list leaves both default.
        var (cancel, confirm) = isChoice ? (buttons[0], buttons[1]) : (default, buttons.FirstOrDefault());
        Wire(_closeButon, null, Constants.BUTTON_FAILED_SFX);
        SetButtonOnclick(confirm.Action, cancel.Action);

        _cancelButton.SetActive(isChoice);
        _cancelButton.Caption.Text = CaptionOf(cancel);
        _confirmText.Text = CaptionOf(confirm);
        // An empty caption swaps the text for the confirm button's image, so the button shows one
        // or the other.
        _confirmText.SetActive(_confirmText.Text != "");
        _confirmAc.TargetImage?.SetActive(_confirmText.Text == "");
    }

    /// <summary>
    /// The key passed in is ignored, so both templates register under the same BackKey.
    /// </summary>
    protected override void RegisterBackButton(string key) => base.RegisterBackButton(BackKey);

    [Template(InvitationTemplate)]
    private static PopUpQuestionnareInfo Invitation() => new(new() { Picture = "survey_image" });

    // Closing it forfeits the gift, which a stray click beside the panel must not do.
    [Template(RewardTemplate)]
    private static PopUpQuestionnareInfo Reward() => new(new() { Picture = "gift", IgnoresBackdrop = true });

    private static string CaptionOf(ButtonData button) =>
        string.IsNullOrEmpty(button.Caption)
            ? ""
            : Global.Localization.GetLocalizedString(TextTypes.PopUpButton, button.Caption);

    private static void ShowAmount(Node row, int amount)
    {
        row.SetActive(amount > 0);
        row.Caption.Text = $"{amount}";
    }
}
