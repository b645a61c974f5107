namespace Halvyn.Framework.Purchasing;

public enum PurchasingFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    ReceiptValidationFailed,
    Unknown = 99,
}
