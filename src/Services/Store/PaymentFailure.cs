namespace Halvyn.Services.Store;

/// <summary>Why a purchase did not go through.</summary>
public enum PaymentFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
