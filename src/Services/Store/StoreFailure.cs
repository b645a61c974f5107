namespace Halvyn.Services.Store;

/// <summary>Why the store did not open.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
