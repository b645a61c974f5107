namespace Halvyn.Casual.KWX;

// The shop, its limited offer and the gem conversion.
public sealed partial class Header
{
    public Node LimitedOfferParent => _floatingIconParent;

    public void OpenShop(string openFrom)
    {
        // PENDING: ShopPopupController (Open(openFrom) on its instance)
    }

    public void CloseShop()
    {
        // PENDING: ShopPopupController (Close on its instance)
    }

    // PENDING: ShopPurchaseResultView (ShowShopResultPopup(ShopRewardModel model): Init(model), then Activate)

    public void ShowLimitedOffer()
    {
        // PENDING: ShopLimitedNotifView (Activate when ShopLimitedOfferController.IsLimitedTimerRun)
    }

    public void HideLimitedOffer()
    {
        // PENDING: ShopLimitedNotifView (Deactivate)
    }

    public void ShowGemConversionPopup()
    {
        // PENDING: GemConversionController (ShowGemConversionPopup)
    }
}
