using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Gameplay.View;
using Halvyn.Casual.KWX.GemConversion;
using Halvyn.Casual.KWX.Product.Config;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Casual.KWX.VideoAds;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

/// <summary>
/// The gameplay scene. It builds its parts once and fills them for every level. From one level to the next it is
/// loaded and opened again without being closed.
/// </summary>
[Template(Constants.GAME_SCENE)]
public sealed partial class GameplayController : SceneController
{
    private const float IN_OUT_DURATION = 0.5f;
    private const float LevelInDelay = 1;
    private const float EventNoticeDelay = 1;
    private const int FirstLevelWithEventNotice = 6;

    private bool _isOpen;
    private bool _isGameplayReady;

    public GameplayController() => this.Stretched();

    public GameplayModel Model { get; } = new();

    /// <summary>The board has spawned and is not finished yet.</summary>
    public bool IsGameplayReady => _isGameplayReady;

    private string LevelID => Model.Level.LevelID;

    public override void Load() => StartRoutine(IELoad());

    public override void Open()
    {
        if (!_isOpen)
            GameplayView.OnBackButtonPressed += OpenSetting;

        _isOpen = true;
        _comboController.Reset();
        StartRoutine(GameplayViewLoad());
        View.Activate();
        _powerUpController.Activate();
    }

    public override void Close()
    {
        if (Model.IsMapLevel)
            Global.Ad.IngameSettingCloseEvent(Model.Progress.GetCompletedWords().Length);
        View.Deactivate();
        _powerUpController.Deactivate();
        _levelCompleteController?.Close();
        _boardController.SavePendingBoardData();
        _playClock.End();
        GameplayView.OnBackButtonPressed -= OpenSetting;
        Global.Buff.HideDoubleCoinNotif();
        _isOpen = _isGameplayReady = false;
    }

    public override void Show() => View.MainCanvas.IsEnabled = true;

    public override void Hide() => View.MainCanvas.IsEnabled = false;

    public void OpenSetting() => GameplayView.OpenSetting();

    public void CloseSetting() => Header.Instance.CloseSetting();

    public void OpenShop() => GameplayView.OpenShop();

    public void ResetGameplay() => _comboController.Reset();

    public void SetCompleteCombo() => _comboController.ShowComboComplete();

    public void OnGameplayAdsCoinRewardSuccess(VideoAdsModel videoAdsModel) =>
        Global.ShopVideoAd.ClaimVideoAdRewardInGameplay(videoAdsModel);

    public void OnGameplayAdsCoinRewardFailed() => Header.Instance.ShowGenericPopup("coin_bonus", "coin_bonus", null);

    public void ReduceGold(int amount, CurrencySpendPurpose purpose)
    {
        Global.Currency.SpendCurrency(CurrencyType.Gold, amount, purpose);
        Global.Currency.RefreshCachedCurrency(CurrencyType.Gold);
    }

    /// <summary>Shuts the player out of the screen and the back key, or lets them in again.</summary>
    private static void BlockPlayer(bool isBlocked)
    {
        Header.Instance.BlockBackButton(isBlocked);
        if (isBlocked)
            Global.UI_Input.DeactivateInput();
        else
            Global.UI_Input.ActivateInput();
    }

    private static void After(float seconds, Action action) =>
        QDX.Scheduler.WaitForSeconds(seconds, action, isRealtime: true);

    private IEnumerable<Wait> GameplayViewLoad()
    {
        BlockPlayer(true);
        OnLevelLoadStartAnimation?.Invoke(LevelID);
        yield return Wait.Seconds(LevelInDelay);
        OnAnimateLevelIn?.Invoke(IN_OUT_DURATION);
    }

    private void OnLoadBoardAnimationComplete()
    {
        _isGameplayReady = true;
        Header.Instance.ViewHiddenHudButton();
        BlockPlayer(false);
        _powerUpController.SetEnable(true);
        Model.SetGameplayLoaded(true);

        // A board that opens only to show the result it owes is not played, and nothing may come over that result: what
        // falls due on it waits for the next level.
        var isPlayed = !Model.IsResultUnshown;
        if (isPlayed)
            OfferGemConversion();
        if (Model.IsEventLevel && !Global.UserProgress.Event.IsTutorialComplete)
            ShowInTurn("event_tutorial", ShowEventTutorial);

        OnLevelLoaded?.Invoke(LevelID);
        if (Model.IsEventLevel)
            OnQuestEventLevelOpen?.Invoke();
        else
            ShowEventPopup();

        if (Model.CanGetGoldByWord)
        {
            Global.Buff.ShowDoubleCoinNotif(View.DoubleCoinNotifParent);
            Global.Buff.CheckForStartEarlyRocket(LevelID);
        }

        if (ProductConfig.IsMirelune && isPlayed)
            ShowInTurn("survey_invitation", () => Global.Gameflow.PopUpQuestionare(inGameShow: true));
    }

    /// <summary>Waits until no lesson or other pop-up has the screen, and lapses if the level is left before that.</summary>
    private void ShowInTurn(string name, Action show) =>
        Global.TriggerQueue.Add(
            name,
            () =>
            {
                if (_isGameplayReady)
                    show();
            },
            TriggerPriority.Low,
            TriggerLock.OnTutorial | TriggerLock.OnPopup
        );

    /// <summary>The offer holds back queued pop-ups itself, and so does the bag that it hands over to.</summary>
    private static void OfferGemConversion()
    {
        if (GemConversionController.CanConvert)
            Header.Instance.ShowGemConversionPopup();
    }

    /// <summary>Counts as seen only once it has opened: a level left before its turn shows it next time.</summary>
    private static void ShowEventTutorial()
    {
        Header.Instance.OpenTutorialEventPopup();
        Global.UserProgress.Event.MarkTutorialComplete();
    }

    /// <summary>Tells a player who has settled in about the running event, once, on a level that is played.</summary>
    private void ShowEventPopup()
    {
        if (
            !_isGameplayReady
            || Model.IsResultUnshown
            || !Global.Tutorial.IsGameplayTutorialComplete
            || Model.IsDailyLevel
            || Model.LevelIdx < FirstLevelWithEventNotice
            || Global.UserProgress.Event.IsNotified
        )
            return;

        Global.TriggerQueue.Add(
            "event_notif",
            () => After(EventNoticeDelay, () => ShowInTurn("event_notif_due", Header.Instance.ShowEventNotifPopup)),
            TriggerPriority.Medium,
            TriggerLock.OnTutorial
        );
    }
}
