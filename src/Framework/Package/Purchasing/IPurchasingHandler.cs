using Halvyn.Framework.Purchasing.Item;

namespace Halvyn.Framework.Purchasing;

/// <summary>The game's side of purchasing.</summary>
public interface IPurchasingHandler
{
    /// <summary>The store is ready and the items have their prices. This may be reported twice in a run.</summary>
    void OnInitializeSuccess(PurchasingItem[] items);

    void OnInitializeFailed(string failureReason);

    /// <summary>
    /// The item is paid for, now or in an earlier run. Grant it, then call
    /// <see cref="PurchasingManager.ConfirmPendingPurchase"/>; otherwise it comes again at the next start.
    /// </summary>
    void OnPurchaseSuccess(PurchasingItem purchaseItem);

    void OnPurchaseFailed(PurchasingItem purchaseItem, PurchasingFailureReason failureReason);
}
