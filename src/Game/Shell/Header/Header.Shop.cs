using Halvyn.Casual.KWX.GemConversion;
using Halvyn.Casual.KWX.Shop.Controller;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.Shop.View;

namespace Halvyn.Casual.KWX;

// The shop, its limited offer and the gem conversion.
public sealed partial class Header
{
    private readonly ShopPurchaseResultView _shopResultView;
    private readonly ShopLimitedNotifView _shopLimitedNotifView;
    private readonly GemConversionController _gemConversionController;

    public Node LimitedOfferParent => _floatingIconParent;

    /// <summary>
    /// The shop covers the screen beneath, whose badges would float over it; closing it gives them back through the
    /// banner of that screen.
    /// </summary>
    private static bool IsShopOpen => ShopPopupController.Instance is { IsOpen: true };

    public void OpenShop(string openFrom) => ShopPopupController.Instance?.Open(openFrom);

    /// <summary>Does nothing while the shop is closed.</summary>
    public void CloseShop() => ShopPopupController.Instance?.Close();

    /// <summary>Shows a bundle that has already been paid into the balances.</summary>
    /// <remarks>A bag that is still up gives way to this one with nothing queued let in between.</remarks>
    public void ShowShopResultPopup(ShopRewardModel model) =>
        Global.TriggerQueue.HandOver(() =>
        {
            _shopResultView.Init(model);
            _shopResultView.Activate();
        });

    public void ShowLimitedOffer()
    {
        if (ShopLimitedOfferController.Instance.IsLimitedTimerRun && !IsShopOpen)
            _shopLimitedNotifView.Activate();
    }

    public void HideLimitedOffer() => _shopLimitedNotifView.Deactivate();

    /// <summary>For a screen on which the badge would cover something. It goes back when that screen closes.</summary>
    public void PlaceLimitedOffer(IElement screen, Vector2 point) => _shopLimitedNotifView.Place(screen, point);

    public void ShowGemConversionPopup() => _gemConversionController.ShowGemConversionPopup();
}
