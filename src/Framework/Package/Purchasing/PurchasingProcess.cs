namespace Halvyn.Framework.Purchasing;

/// <summary>The steps of purchasing, as analytics names them.</summary>
public enum PurchasingProcess
{
    Initialize,
    InitializeSuccess,
    InitializeFailed,
    Purchase,
    PurchaseSuccess,
    PurchaseFailed,
    PurchasePending,
    ClaimPendingPurchase,
    RestorePurchase,
}
