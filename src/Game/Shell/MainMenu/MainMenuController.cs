/*
 * Runs the hub scene: Load builds the view if needed, binds its buttons and hands it fresh
 * balances; Open activates it and listens for news; Close reverses that. Loading is a routine
 * spread over frames, so the view can still be null when the other methods run, and they skip it
 * then. News passes through MarkNewsShow to CheckShowNews, which acts when news is pending and the
 * menu is open. Both the news event and a timer started by Open lead there.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.News.Controller;
using Halvyn.Casual.KWX.Setting;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.MainMenu;

/// <summary>The hub after start-up. It builds its view on the first visit, and decides when the news is shown.</summary>
[Template(Constants.MAIN_MENU_SCENE)]
public sealed class MainMenuController : SceneController
{
    private const float NewsDelay = 2;

    /// <summary>
    /// Assigned at the very end of BuildView, so a non-null view already has both of its parts. It
    /// is kept for later visits.
    /// </summary>
    private MainMenuView? _mainMenuView;
    /// <summary>
    /// News has arrived and has not been dealt with yet. It stays set if the menu is closed at that
    /// moment.
    /// </summary>
    private bool _readyToCheckNews;
    private bool _isActive;

    public override void Load()
    {
        OnStartLoad?.Invoke(this);
        StartRoutine(IELoad());
    }

    public override void Open()
    {
        // Set before subscribing, because CheckShowNews ignores news while this is false.
        _isActive = true;
        // Open may come twice in a row.
        NewsController.OnNewsDataReceivedEvent -= MarkNewsShow;
        NewsController.OnNewsDataReceivedEvent += MarkNewsShow;
        Global.DailyMission.CheckMission();
        _mainMenuView?.Activate();
        // Covers news that was ready before the subscription above, whose event this visit would
        // otherwise miss.
        DelayedShowNews();
    }

    public override void Show() => _mainMenuView?.MainCanvas.IsEnabled = true;

    public override void Hide() => _mainMenuView?.MainCanvas.IsEnabled = false;

    public override void Close()
    {
        _isActive = false;
        NewsController.OnNewsDataReceivedEvent -= MarkNewsShow;
        _mainMenuView?.Deactivate();
        Header.Instance.HideNews();
    }

    /// <summary>Nothing to start: the menu's parts animate in by themselves on every visit.</summary>
    public void StartOpeningAnimation() { }

    private IEnumerable<Wait> IELoad()
    {
        if (_mainMenuView == null)
            yield return Wait.For(BuildView());

        // Runs on every Load, also when the view already exists, so a return visit gets new
        // balances.
        _mainMenuView?.Init(
            Global.Gameflow.PlayLastPlayedLevel,
            Global.Gameflow.PlayDailyLevel,
            Global.Gameflow.OpenEventScene,
            () => Header.Instance.OpenSetting(SettingType.Default),
            () => Header.Instance.OpenShop(Constants.HEADER_SHOP_OPEN_MAINMENU),
            ReadBalances()
        );
        OnFinishLoad?.Invoke(this);
        Global.Buff.CheckPendingPurchaseRemoveAd();
    }

    private IEnumerable<Wait> BuildView()
    {
        MainMenuView? view = null;
        PrefabFactory.GetCloneAsync<MainMenuView>(
            PrefabFolders.MainMenu,
            MainMenuView.TemplateName,
            this,
            clone => view = clone
        );
        // The clone arrives through the callback, so the routine waits frame by frame until it is
        // there. The two parts below can't be requested sooner, since they are placed under this
        // view's own nodes.
        while (view == null)
            yield return Wait.Frame;

        MainMenuTopView? top = null;
        PrefabFactory.GetCloneAsync<MainMenuTopView>(
            PrefabFolders.MainMenu,
            MainMenuTopView.TemplateName,
            view.TopParent,
            clone => top = clone
        );
        while (top == null)
            yield return Wait.Frame;

        MainMenuGeneralView? general = null;
        PrefabFactory.GetCloneAsync<MainMenuGeneralView>(
            PrefabFolders.MainMenu,
            MainMenuGeneralView.TemplateName,
            view.GeneralParent,
            clone => general = clone
        );
        while (general == null)
            yield return Wait.Frame;

        // The parts go in before the subscription, as UpdateCurrency writes to labels of the top
        // part. Subscribing here and not in Load's later steps avoids adding a handler on each
        // visit.
        view.SetupView(top, general);
        Global.Currency.OnCachedCurrencyChanged += view.UpdateCurrency;
        _mainMenuView = view;
    }

    private static MainMenuModel ReadBalances()
    {
        var currency = Global.Currency;
        // Gold and gems are refreshed before they are read; progression is taken from the cache as
        // it stands.
        currency.RefreshCachedCurrency(CurrencyType.Gold);
        currency.RefreshCachedCurrency(CurrencyType.Gem);
        return new(
            currency.GetCachedCurrency(CurrencyType.Progression),
            currency.GetCachedCurrency(CurrencyType.Gold),
            currency.GetCachedCurrency(CurrencyType.Gem)
        );
    }

    /// <summary>
    /// Close does not cancel this timer. If it fires after the menu has closed, CheckShowNews stops
    /// it by the active flag.
    /// </summary>
    private void DelayedShowNews() =>
        QDX.Scheduler.WaitForSeconds(
            NewsDelay,
            () =>
            {
                if (Header.Instance.IsNewsReady())
                    MarkNewsShow();
            },
            isRealtime: true
        );

    private void MarkNewsShow()
    {
        _readyToCheckNews = true;
        CheckShowNews();
    }

    private void CheckShowNews()
    {
        if (!_readyToCheckNews || !_isActive)
            return;

        // Like any pop-up that comes unasked, it waits for what is up or under way, such as the first cloud check.
        if (Global.UserProgress.News.IsActive())
            Global.TriggerQueue.Add(
                "news",
                () =>
                {
                    // Checked again because the queue may run this well after it was added, when
                    // the menu may have been left.
                    if (_isActive)
                        Header.Instance.ShowNews();
                },
                TriggerPriority.Low,
                TriggerLock.All
            );
        else
            Header.Instance.SetNewsNotif(true);
        // Cleared in both cases: queued news and a lit notification each count as dealt with.
        _readyToCheckNews = false;
    }
}
