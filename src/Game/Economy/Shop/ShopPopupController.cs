using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.MainMenu;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Casual.KWX.VideoAds;
using Halvyn.Framework.Connectivity;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Shop.Controller;

/// <summary>The shop's scene. It stays loaded, and opens over whichever screen is current.</summary>
[Template(Constants.SHOP_SCENE)]
public sealed class ShopPopupController : BaseControllerMonoBehavior
{
    private const float FirstOfferCheckDelay = 1;
    private const float BackKeyDelay = 1;
    private const string VideoReward = "ADS";

    private readonly ShopLimitedOfferController _limitOfferController = ShopLimitedOfferController.Instance;
    private readonly List<string> _itemBought = [];
    private readonly Dictionary<string, object?> _data = [];
    private readonly ShopPopupView _view;
    private Action? _onPurchased;
    private Routine? _limitedTimeRunner;

    public ShopPopupController() => _view = ShopPanels.Clone<ShopPopupView>(ShopPopupView.TemplateName, this);

    public delegate void OnAppear(bool isOpen);

    public static event OnAppear? OnAppearEvent;

    /// <summary>Null until start-up has loaded the scene.</summary>
    public static ShopPopupController? Instance { get; private set; }

    public bool IsOpen => _view.Node.IsActive;
    public bool IsOnline => QDX.Connectivity.IsConnected;

    /// <summary>The place that the shop was last opened from.</summary>
    public string OpenBy { get; private set; } = "";

    /// <summary>The ids granted since the shop was last opened.</summary>
    public IReadOnlyList<string> ItemBought => _itemBought;

    public void Open(string openBy)
    {
        // A tap can still reach a screen that is being left. The next one would take the banner and the back key,
        // and leave the shop with no way out.
        if (IsOpen || Global.State.IsMoving)
            return;

        // An offer that fell due since the last check goes on show, stored and counting down.
        if (!_limitOfferController.IsLimitedTimerRun)
            _limitOfferController.CheckOffer(immediateShow: false);

        Header.Instance.BlockBackButton(true);
        _view.SetShopStatus(IsOnline);
        _view.Activate();
        OnAppearEvent?.Invoke(true);
        OpenBy = openBy;
        _itemBought.Clear();
        _data.Clear();
        PublishEvent(EventName.SHOP_OPEN, _data);
        QDX.Scheduler.WaitForSeconds(BackKeyDelay, () => Header.Instance.BlockBackButton(false), isRealtime: true);
        Global.Ad.HideBannerAd();
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        Global.Ad.ShowBannerAd();
        _view.Deactivate();
        OnAppearEvent?.Invoke(false);
        PublishEvent(EventName.SHOP_EXIT, _data);
    }

    public void RefreshShopData() => _view.Init(Purchase, Global.Shop.GetShopModel());

    /// <param name="onPurchased">Runs after every grant, until the next purchase replaces it.</param>
    public void Purchase(ShopItemModel model, Action? onPurchased)
    {
        Global.Shop.Purchase(model);
        _onPurchased = onPurchased;
    }

    public void WatchVideo(ShopVideoAdModel model) => Global.ShopVideoAd.WatchVideoAd(model);

    /// <summary>Runs the offer's countdown here, where it goes on while the shop is closed.</summary>
    public void StartLimitedTimer(IEnumerable<Wait> routine)
    {
        StopLimitedTimer();
        _limitedTimeRunner = StartRoutine(routine);
    }

    public void StopLimitedTimer() => _limitedTimeRunner?.Stop();

    protected override void OnWake()
    {
        Instance = this;
        QDX.Connectivity.Init();
        QDX.Connectivity.OnConnectivityStateChanged += ShopOnConnectivityChange;
        Global.State.OnLoadStart += Close;
        TutorialProgress.OnTutorialEndEvent += RefreshShopData;
        _limitOfferController.Init();
        Init();
    }

    private void Init()
    {
        Global.Shop.Init();
        Global.Shop.OnShopItemPurchased += OnShopItemPurchased;
        Global.ShopVideoAd.OnShopVideoAdWatched += _ => _itemBought.Add(VideoReward);
        _view.SetUp(Close);
        RefreshShopData();
        QDX.Scheduler.WaitForSeconds(FirstOfferCheckDelay, CheckFirstOffer, isRealtime: true);
    }

    /// <summary>After a quick start-up the menu has already asked for the notice, before there was an offer to show.</summary>
    private void CheckFirstOffer() =>
        _limitOfferController.CheckOffer(Global.State.CurrentController is MainMenuController && !IsOpen);

    private void ShopOnConnectivityChange(ConnectivityState state)
    {
        if (!IsOpen)
            return;

        if (IsOnline)
            RefreshShopData();
        _view.SetShopStatus(IsOnline);
    }

    private void OnShopItemPurchased(ShopItemModel model)
    {
        Global.TriggerQueue.Add(
            $"Shop Purchase {model.ItemName}",
            () => Header.Instance.ShowShopResultPopup(model.Reward),
            TriggerPriority.VeryHigh,
            TriggerLock.OnPopup
        );
        _itemBought.Add(model.ItemID);
        _onPurchased?.Invoke();
    }
}
