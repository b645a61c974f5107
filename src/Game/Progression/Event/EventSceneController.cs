/*
 * Loads, opens and closes the event screen and carries out what its buttons ask for. Load starts a
 * routine that builds the view on first use, assigns a quest pack if one is needed, waits for the
 * background to load, and then opens the scene and fills the view. The view reports back through
 * the callbacks given to it in BuildView, and these lead to the menu, the shop, the gallery or the
 * next level. Event, quests, currency and clock are shared through Global, so the view reads the
 * quest pack that was assigned here.
 */
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Event.View;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Core;
using Halvyn.Framework.Time;

namespace Halvyn.Casual.KWX.Event.Controller;

/// <summary>The screen of the running event.</summary>
[Template(Constants.EVENT_SCENE)]
public sealed class EventSceneController : SceneController
{
    private const string EventMapID = "event";
    private const int BaseSkipCost = 3;
    /// <summary>
    /// The hourly part is rounded before BaseSkipCost is added, and MathF.Round takes a half to the
    /// even number. One hour gives 0.5, rounded to 0, so the cost is 3; three hours give 1.5,
    /// rounded to 2, so the cost is 5.
    /// </summary>
    private const float SkipCostPerHour = 0.5f;

    private EventSceneView? _eventSceneView;

    public EventSceneController() => this.Stretched();

    /// <summary>The gems that skipping this many seconds of waiting costs.</summary>
    public static int GetCurrentCost(float timeRemain) =>
        (int)MathF.Round(timeRemain / TimeSpan.SecondsPerHour * SkipCostPerHour) + BaseSkipCost;

    public static void GenerateNextLevel()
    {
        // A missing event fails this pattern just as a finished one does, so in both cases the
        // counter and the quest pack stay as they are.
        if (Global.Event.GetActiveEvent() is not { IsAllLevelComplete: false } active)
            return;

        active.UpdateEventCounter();
        Global.Quest.AssignDefaultLevelQuestPack();
    }

    public override void Load()
    {
        OnStartLoad?.Invoke(this);
        StartRoutine(IELoad());
    }

    public override void Open()
    {
        _eventSceneView?.Activate();
        Header.Instance.BlockBackButton(false);
    }

    public override void Close() => _eventSceneView?.Deactivate();

    private static void BuyNextLevelTicket()
    {
        if (Global.Event.GetActiveEvent() is not { } active || Global.Quest.AssignedQuestPack is not { } pack)
            return;

        // The price is worked out once and captured by Skip, so the player pays what the popup was
        // opened with even if the remaining time shrinks meanwhile.
        var cost = GetCurrentCost(pack.GetTimeRemaining());
        PublishEvent(EventName.EVENT_SPEEDUP, Constants.Events.EVENT_ID, active.Id);
        Header.Instance.OpenSkipEventPopup(null, Skip, cost);

        void Skip()
        {
            Global.Currency.SpendCurrency(CurrencyType.Gem, cost, CurrencySpendPurpose.EventSkip);
            Global.Currency.RefreshCachedCurrency();
            GenerateNextLevel();
        }
    }

    private static void BackToMenu() => Global.State.MoveSceneAdditive(Constants.MAIN_MENU_SCENE);

    private static void OpenShop() => Header.Instance.OpenShop(Constants.HEADER_SHOP_OPEN_EVENT);

    private static void OpenStickerGallery() => Header.Instance.OpenEventCollectionSticker();

    private static IEnumerable<Wait> LoadAssets(string eventId)
    {
        var isLoaded = false;
        QDX.Asset.SetContext(AssetContexts.CurrentBackground, "background");
        Global.Asset.LoadBackgroundBundledAsset(EventMapID, eventId, () => isLoaded = true);
        Global.Asset.LoadStickerBundledAsset(EventMapID, null);
        // The background's callback ends this wait. The stickers were requested without a
        // callback, so the scene can open before they have arrived.
        yield return Wait.Until(() => isLoaded);
        Global.Event.LoadUIEventAsset(null);
    }

    private IEnumerable<Wait> IELoad()
    {
        // The view is kept between loads. Building it again would also add a second listener to
        // the clock in BuildView.
        var view = _eventSceneView ??= BuildView();
        var active = Global.Event.GetActiveEvent();
        yield return Wait.Frame;

        if (active != null)
        {
            // This has to come before Init, which hands the assigned pack to the quest panel.
            if (Global.Quest.IsNeedAssigned)
                Global.Quest.AssignEventLevelQuestPack(active);
            yield return Wait.For(LoadAssets(active.Id));
        }

        // This opens the scene, so the panel is on screen when it is bound, and its timer can run.
        OnFinishLoad?.Invoke(this);
        view.Init();
        // On the first load, the activation that came with opening the scene found no quest panel.
        // Init has made one by now, and this call activates it.
        view.Activate();

        if (Global.TimeSync.GetCurrentState() != TimeSyncState.OnSync)
            Header.Instance.ShowTimeSyncPopup();
    }

    private EventSceneView BuildView()
    {
        var view = PrefabFactory.GetRequiredClone<EventSceneView>(
            PrefabFolders.Event,
            EventSceneView.TemplateName,
            this
        );
        view.SetAction(BackToMenu, OpenShop, OpenStickerGallery, GenerateNextLevel, BuyNextLevelTicket);

        // Also while the screen is closed: the clock may come back in sync elsewhere.
        Global.TimeSync.OnStateChangeAddAction(state => view.OnTimeSynchronized(state == TimeSyncState.OnSync));
        return view;
    }
}
