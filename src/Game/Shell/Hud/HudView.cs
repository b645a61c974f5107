/*
 * Fills the top banner from its HudModel and reacts to changes while it is up. Invalidate redraws
 * everything: texts, both counters and, through ShowButtons and Prepare, the buttons for the
 * current state. UpdateGold and UpdateGem count a label up or down and then store the new amount
 * in the model, so that the next Invalidate agrees with what is shown. ScaleButtonIn reveals
 * buttons that the model had asked to keep hidden.
 */
namespace Halvyn.Casual.KWX.Hud;

/// <summary>The top banner: a title, the gold counter and a button at each end.</summary>
public sealed partial class HudView : BaseUIView
{
    internal const float CountTime = 0.3f;

    private const float ButtonGrowTime = 0.5f;

    public override void Activate()
    {
        base.Activate();
        _anim.SetTrigger("in");
    }

    public override void Deactivate()
    {
        _anim.SetTrigger("out");
        base.Deactivate();
    }

    public override void Invalidate()
    {
        if (BaseModel is not HudModel model)
            return;

        ShowTexts(model);
        _goldText.Text = model.CurrentGold.ToString();
        _gemText.Text = model.CurrentGem.ToString();
        ShowButtons(model);
        base.Invalidate();
    }

    public void UpdateGold(int newGold)
    {
        // While the banner is not active in the tree, both the label and the model keep their old
        // gold.
        if (BaseModel is not HudModel model || !Node.IsActiveInTree)
            return;

        // The old amount is read from the model here, so SetGold must come after: going from 100
        // to 150, the count runs from 100 and the model then holds 150.
        StartRoutine(GeneralCoroutine.IEIncrementText(_goldText, model.CurrentGold, newGold, CountTime));
        model.SetGold(newGold);
    }

    public void UpdateGem(int newGem)
    {
        if (BaseModel is not HudModel model)
            return;

        StartRoutine(GeneralCoroutine.IEIncrementText(_gemText, model.CurrentGem, newGem, CountTime));
        model.SetGem(newGem);
    }

    public void ScaleButtonIn()
    {
        // Clearing the flag at the end makes a second call do nothing, and lets a later Invalidate
        // draw the buttons at full size.
        if (BaseModel is not HudModel { IsHideButton: true } model)
            return;

        _firstButton.ScaleTo(1, ButtonGrowTime).Eased(Ease.InOutQuad);
        _secondButton.ScaleTo(1, ButtonGrowTime).Eased(Ease.InOutQuad);
        model.SetHideButton(false);
    }

    private static void Prepare(Button button, bool isPresent, bool isHidden, Action? action)
    {
        // The previous screen's buttons may still be growing.
        button.KillTweens();
        // A hidden button is still active, at scale 0, so that ScaleButtonIn can grow it; one that
        // is not present is switched off altogether.
        button.Scaled(isHidden ? 0 : 1).SetActive(isPresent);
        button.IsInteractable = true;
        // Adding to a null action is allowed and leaves just the sound, so a button without an
        // action still clicks audibly.
        button.SetListener(action + UIStaticFunction.PlayConfirmSFX);
    }

    private void ShowTexts(HudModel model)
    {
        var texts = model.TextContents;
        // No text or one text uses the single title; with two or more, the first two are shown and
        // the rest ignored.
        var hasTwoLines = texts.Length > 1;
        _titleText.SetActive(hasTwoLines);
        _subtitleText.SetActive(hasTwoLines);
        _singleTitleText.SetActive(!hasTwoLines);

        _titleText.Text = _singleTitleText.Text = texts.ElementAtOrDefault(0) ?? "";
        _subtitleText.Text = texts.ElementAtOrDefault(1) ?? "";
        _singleTitleText.Alignment = model.CurrentState == HudState.Shop ? Anchor.BottomLeft : Anchor.Left;
    }

    private void ShowButtons(HudModel model)
    {
        var firstIcon = model.CurrentState switch
        {
            HudState.LevelMap or HudState.LevelSelect or HudState.StickerCol => Constants.BACK_ICON,
            HudState.Shop => Constants.CLOSE_ICON,
            HudState.GamePlay => Constants.SETTING_ICON,
            _ => null,
        };
        // States without an icon, such as MainMenu, leave the old one in place, since both buttons
        // are switched off below. Shop keeps just the first button.
        if (firstIcon != null)
            _firstAc.SetValue(firstIcon);

        var hasButtons = firstIcon != null;
        Prepare(_firstButton, hasButtons, model.IsHideButton, model.FirstAction);
        Prepare(
            _secondButton,
            hasButtons && model.CurrentState != HudState.Shop,
            model.IsHideButton,
            model.SecondAction
        );
    }
}
