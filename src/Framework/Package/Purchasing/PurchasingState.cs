namespace Halvyn.Framework.Purchasing;

public enum PurchasingState
{
    NotInitialized,
    Initializing,
    InitializeFailed,
    ReadyToPurchase,
    Purchasing,
    PendingPurchase,
    RestoringPurchase,
}
