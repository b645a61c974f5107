using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Hud;
using Halvyn.Casual.KWX.Setting;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>The gameplay screen: the place behind the level, the clue, and a slot for every other part.</summary>
[Template(TemplateName)]
public sealed partial class GameplayView : BaseUIView
{
    public const string TemplateName = "Prefab_Gameplay_Main_UI";

    private const string WheelIn = "word_in";
    private const string WheelOut = "word_out";
    private const float QuestionHideDelay = 1;

    private GamePlayMidView? _mid;
    private Animator? _wordInputAnimator;

    public static event Action? OnBackButtonPressed;

    private GameplayModel? Model => BaseModel as GameplayModel;
    private bool IsDailyLevel => Model is { IsDailyLevel: true };
    private GamePlayMidView Mid => _mid ?? throw new InvalidOperationException("The clue row is not set up yet.");

    public static void OpenShop() => Header.Instance.OpenShop(Constants.HEADER_SHOP_OPEN_GAMEPLAY);

    public static void OpenSetting() => Header.Instance.OpenSetting(SettingType.InGame);

    public void SetupView(GamePlayMidView clueRow, Animator? wordInputAnimator) =>
        (_mid, _wordInputAnimator) = (clueRow, wordInputAnimator);

    /// <param name="onChangeWord">Asked to move the focus, with what to do if it moved and if it didn't.</param>
    public void Init(Action<ChangeWordMode, Action, Action> onChangeWord)
    {
        GameplayController.OnAnimateLevelIn += AnimateIn;
        GameplayController.OnAnimateLevelOut += AnimateOut;
        _onChangeWord = onChangeWord;
        ClearClue();
        WireClueButtons();
    }

    public void UpdateData(GameplayModel model) => BaseModel = model;

    public void UpdateHUDData()
    {
        if (Model is not { } model)
            return;

        var texts = Global.Localization;
        string[] titles = model.IsDailyLevel
            ? [texts.GetLocalizedString(TextTypes.HudTitle, "daily_level")]
            : [$"Level {model.LevelIdx}", texts.GetLocalizedString(model.PlaceNameTable, model.AreaId)];
        Header.Instance.OpenHud(
            GameplayParent,
            HudSiblingIndex,
            titles,
            HudState.GamePlay,
            OpenSetting,
            OpenShop,
            isHide: true
        );
    }

    public override void Activate()
    {
        ResetEntrance();
        GameplayParent.SetActive(true);
        _wordInputAnimator?.SetTrigger(WheelOut);

        Global.Audio.PlayBGM(Constants.STAGE_BGM);
        UIStaticFunction.PlaySfx(Constants.START_LEVEL_SFX);
        RegisterBackButtonAction(ViewType.SCENE, "gameplay", () => OnBackButtonPressed?.Invoke());
        Header.Instance.HideLimitedOffer();
    }

    /// <summary>Hides the screen but keeps the view itself active, ready for the next level.</summary>
    public override void Deactivate()
    {
        Mid.ReportButton.SetActive(false);
        UnRegisterBackButtonAction();
        ClearClue();
        GameplayParent.SetActive(false);
    }

    public void AnimateIn(float duration)
    {
        _bgBlur.SetRadiusIn(duration);
        this.After(
            duration,
            () =>
            {
                Mid.QuestionParent.SetActive(true);
                _wordInputAnimator?.SetTrigger(WheelIn);
                FadeVideoOffer(isShown: true, duration);
            }
        );
        GrowReportButton(duration);
    }

    public void AnimateOut(float duration)
    {
        _bgBlur.SetRadiusOut(duration);
        Mid.QuestionText.Text = "";
        ShrinkReportButton();
        FadeVideoOffer(isShown: false, duration);
        Mid.QuestionAnimator.Play(GamePlayMidView.QUESTION_PANEL_OUT);
        this.After(QuestionHideDelay, () => Mid.QuestionParent.SetActive(false));
        _wordInputAnimator?.SetTrigger(WheelOut);
    }

    /// <summary>Lifts the power-up bar over everything else of the level, or puts it back under the results.</summary>
    public void SetBullsEyeFocusMode(bool isActive) =>
        PowerUpParent.SiblingIndex = (PowerUpParent.Parent?.Children.Count ?? 0) - (isActive ? 1 : 3);

    /// <summary>The button comes and goes with the wheel. Whether there is a video to offer is its own affair.</summary>
    private void FadeVideoOffer(bool isShown, float duration)
    {
        VideoAdsParent.KillTweens();
        VideoAdsParent.IgnoresInput = !isShown;
        VideoAdsParent.FadeTo(isShown ? 1 : 0, duration);
    }

    /// <summary>Leaves only the background showing, however the last level was left.</summary>
    private void ResetEntrance()
    {
        Node.KillTweens();
        _bgBlur.SetRadius(0);
        Mid.QuestionParent.SetActive(false);
        FadeVideoOffer(isShown: false, 0);
        ResetReportButton();
        ClearClue();
        HideEffect();
        UpdateChangeWordBehaviour(true);
        if (IsDailyLevel)
            SetDailyLevelTexts();
    }
}
