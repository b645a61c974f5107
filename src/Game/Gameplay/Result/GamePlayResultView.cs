/*
 * Plays the result of a first completion as a sequence of waits. Init takes the callback and the
 * model before the panel is activated, and Fill sets the parts back to their starting state for
 * that model. OpeningAnimation then opens the panel, advances the bar, shows the gains, adds any
 * bonus and collects the gold. Only after that do the buttons appear and the callback run, so what
 * the callback opens can't interrupt the reward.
 */
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Product.Config;
using Halvyn.Casual.KWX.Questionnare.Controller;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>The result of a first completion: the bar moves, the sticker gains its piece and the gold is collected.</summary>
[Template(TemplateName)]
public sealed class GamePlayResultView : ResultPanelView
{
    public const string TemplateName = "Prefab_Gameplay_CompletePopup";

    private const float BarDelay = 0.5f;
    private const float RewardHold = 1;
    private const float RewardHoldBeforeBonus = 0.75f;
    private const float SurveyDelay = 1;
    private const float StampDelay = 0.5f;
    private const float StampTime = 0.25f;

    private readonly ResultProgressView _progress = new();
    private readonly ResultRewardView _reward = new();
    private readonly Box _surveyBadge = Kit.Dot();
    private readonly ResultPiece _progressPiece;
    private readonly AssetChanger _stamp;
    private readonly Button _surveyButton;
    private Action? _allAnimationFinished;

    public GamePlayResultView()
        : base(cardHeight: 850, "UI_Gameplay_Completed_Caption")
    {
        _progressPiece = new ResultPiece(_progress.Anchored(Anchor.Bottom, 0, 170));
        _stamp = new Image().Sized(230).At(230, -80).Rotated(14).FromCatalogue(AssetTypes.UI);
        _surveyButton = Kit.RoundButton("mail_icon", Palette.Violet, OpenSurveyPopup, 108)
            .Named("Survey")
            .With(_surveyBadge);
        Card.With(_progressPiece, _stamp);
        Content.With(_reward.At(0, FooterY), _surveyButton.Anchored(Anchor.TopRight, -84, -250).PopsIn());
    }

    /// <param name="allAnimationFinished">Runs when the buttons appear.</param>
    public void Init(GameplayResultModel model, Action? allAnimationFinished)
    {
        _allAnimationFinished = allAnimationFinished;
        BaseModel = model;
    }

    public void OpenSurveyPopup()
    {
        UIStaticFunction.PlayConfirmSFX();
        // The badge stays off until SetQuestionnaireButton runs again.
        _surveyBadge.SetActive(false);
        Global.Gameflow.PopUpQuestionare(inGameShow: false);
    }

    /// <summary>
    /// Hides the button however the questionnaire was opened, not just through this panel.
    /// SetQuestionnaireButton decides afresh later.
    /// </summary>
    protected override void PostAwake() =>
        QuestionnareController.OnQuestionnareOpen += () => _surveyButton.SetActive(false);

    protected override void Fill(GameplayResultModel model)
    {
        base.Fill(model);
        Backlight.SetActive(!model.IsFinalMilestone);
        _stamp.SetValue(ProductConfig.IsMirelune ? "gameplay_stamp_mirelune" : "gameplay_stamp_kwx");
        // The panel is reused, so a stamp from an earlier final milestone, or its unfinished
        // tween, would otherwise show up on this result.
        _stamp.Hidden().KillTweens();
        _progress.Init(model);
        _reward.Init(model);
    }

    protected override IEnumerable<Wait> OpeningAnimation(GameplayResultModel model)
    {
        SetQuestionnaireButton(model);
        yield return Wait.For(OpenPanel());
        // The piece's opening isn't waited for; the fixed delay below gives it half a second
        // before the bar moves.
        _progressPiece.Open();
        yield return Wait.Seconds(BarDelay);
        yield return Wait.For(_progress.Advance(model));

        ShowGains(model);
        // When a bonus follows, the reward is held for 0.75 seconds instead of 1, as the bonus
        // step adds time of its own.
        yield return Wait.Seconds(model.BonusGold > 0 ? RewardHoldBeforeBonus : RewardHold);
        if (model.BonusGold > 0)
            yield return Wait.For(_reward.AddBonus(model));
        yield return Wait.For(_reward.Collect(model.TotalGold));

        ShowButtons();
        // Gold is refreshed only after Collect has been waited for, so that the balance doesn't
        // run ahead of the animation.
        Global.Currency.RefreshGoldCurrency();
        _allAnimationFinished?.Invoke();
        yield return Wait.Seconds(SurveyDelay);
        // Asks again because ShowSurveyButton may answer differently by now than it did before the
        // panel opened.
        SetQuestionnaireButton(model);
    }

    private void ShowGains(GameplayResultModel model)
    {
        if (model.IsFinalMilestone)
            Stamp();
        Sticker.RevealNewPiece(model.IsFinalMilestone);
        UIStaticFunction.PlaySfx(Constants.RESULT_BUTTON_APPEAR_SFX);
        CaptionPiece.Open();
        _reward.Open();
    }

    private void Stamp()
    {
        // Fill left the stamp hidden, so it is switched on before it is animated. It waits 0.5
        // seconds, then shrinks from three times its size while fading in for 0.25, and so lands
        // about 0.75 seconds after this call.
        _stamp.SetActive(true);
        Tween
            .Together(_stamp.ScaleTo(1, StampTime).From(3).Eased(Ease.InCubic), _stamp.FadeTo(1, StampTime).From(0))
            .Delayed(StampDelay)
            .OnComplete(() =>
            {
                // Sound and jolt wait for the tween to end, so that they coincide with the stamp
                // hitting the card.
                UIStaticFunction.PlaySfx(Constants.LEVELSELECT_STAMP_SFX);
                Card.PunchPosition(new(0, -18), StampTime);
            });
    }

    private void SetQuestionnaireButton(GameplayResultModel model)
    {
        _surveyButton.SetActive(
            ProductConfig.IsMirelune && QuestionnareController.ShowSurveyButton() && !model.IsFinalMilestone
        );
        // Switched on whether or not the button shows, which also undoes the hiding done by
        // OpenSurveyPopup.
        _surveyBadge.SetActive(true);
    }
}
