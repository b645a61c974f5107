using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Shop.Controller;

/// <summary>
/// Gives the player each limited offer once, one at a time, on its day after the tutorial. An offer's time also runs
/// while the game is closed.
/// </summary>
public sealed class ShopLimitedOfferController : GlobalController<ShopLimitedOfferController>
{
    private const float PauseBetweenOffers = 1;

    private IReadOnlyList<ShopItemModel> _availableLimitedOffers = [];
    private bool _isLimitedTimerRun;
    private bool _isImmediateShow;
    private bool _isViewActive;

    public delegate void OnShopLimitedEvent(ShopItemModel offer);

    public static event OnShopLimitedEvent? OnShopLimitedStart;

    /// <summary>The stored offer ran out while the game was closed.</summary>
    public static event OnShopLimitedEvent? OnShopLimitedStop;

    public ShopItemModel? CurrentActiveOffer { get; private set; }
    public bool IsLimitedAvailable => CurrentActiveOffer != null;
    public bool IsLimitedTimerRun => IsLimitedAvailable && _isLimitedTimerRun;

    private static ShopProgress Record => Global.UserProgress.Shop;

    public void Init()
    {
        ShopSpecialPackLimitedView.OnLimitedCountEnd += OnLimitEvent;
        ShopLimitedNotifView.OnShopLimitedActive += OnViewActive;
    }

    public void SetLimitedOfferData(ShopItemModel[]? limitedOffers)
    {
        if (limitedOffers is { Length: > 0 })
            _availableLimitedOffers = limitedOffers;
    }

    /// <summary>Resumes the stored offer or starts the next one that is due, unless a countdown is running.</summary>
    /// <param name="immediateShow">Also brings up the floating notice.</param>
    public void CheckOffer(bool immediateShow)
    {
        if (!_isLimitedTimerRun)
        {
            _isImmediateShow = immediateShow;
            CheckLimitedPackByDayTrigger();
        }
        else if (immediateShow && !_isViewActive)
            Header.Instance.ShowLimitedOffer();
    }

    /// <summary>The offer whose countdown runs. One that falls due waits for a check, which stores it and starts it.</summary>
    public ShopItemModel? GetCurrentLimitedPack() => IsLimitedTimerRun ? CurrentActiveOffer : null;

    public double GetTimeRemaining() =>
        CurrentActiveOffer is { } offer
            ? offer.LimitTimeInSecond - GeneralUtil.SecondElapsed(Record.LimitedActivateTImeD)
            : 0;

    public void OnViewActive(bool isActive) => _isViewActive = isActive;

    /// <summary>The countdown has ended.</summary>
    public void OnLimitEvent(string itemID)
    {
        Record.AddAssignedLimitedItem(itemID);
        Record.ClearLimitedOffer();
        CurrentActiveOffer = null;
        _isLimitedTimerRun = false;

        // The next offer's notice only comes up where this one's was, and so never over a level or the shop.
        var wasNoticeUp = _isViewActive;
        QDX.Scheduler.WaitForSeconds(PauseBetweenOffers, () => CheckOffer(wasNoticeUp), isRealtime: true);
    }

    private void CheckLimitedPackByDayTrigger()
    {
        if (_availableLimitedOffers.Count == 0)
            return;

        if (!TryResumeStoredOffer())
            CheckNewOffer();

        SetLimitedTimer(true);
        if (!IsLimitedAvailable)
            Header.Instance.HideLimitedOffer();
        else if (_isImmediateShow)
            Header.Instance.ShowLimitedOffer();

        ShopPopupController.Instance?.RefreshShopData();
    }

    private bool TryResumeStoredOffer()
    {
        if (!Record.IsLimitedOfferAssigned)
            return false;

        CurrentActiveOffer = _availableLimitedOffers.FirstOrDefault(offer => offer.ItemID == Record.LastLimitedId);
        var remaining = GetTimeRemaining();
        if (remaining > 0)
            CurrentActiveOffer?.UpdateLimitedRemain(remaining);
        else
            SetLimitedTimer(false);
        return remaining > 0;
    }

    private void CheckNewOffer()
    {
        CurrentActiveOffer = GetNextLimitedPack();
        if (CurrentActiveOffer is { } offer)
            Record.SetNewLimitedOffer(offer.ItemID);
    }

    private ShopItemModel? GetNextLimitedPack()
    {
        if (!Global.UserProgress.Tutorial.IsTutorialEnd())
            return null;

        var days = GeneralUtil.DayElapsed(Global.UserProgress.Player.DateTimeTutorialDoneStamp);
        return _availableLimitedOffers.FirstOrDefault(offer =>
            !Record.IsLimitedIDAlreadyAssigned(offer.ItemID) && offer.GetTriggerDay() <= days
        );
    }

    private void SetLimitedTimer(bool isRunning)
    {
        if (CurrentActiveOffer is not { } offer)
            return;

        // Set first: an offer of no duration ends inside the event, which clears the flag again.
        _isLimitedTimerRun = isRunning;
        (isRunning ? OnShopLimitedStart : OnShopLimitedStop)?.Invoke(offer);
    }
}
