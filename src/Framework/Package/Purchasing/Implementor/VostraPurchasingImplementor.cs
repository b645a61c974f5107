using Halvyn.Framework.Purchasing.Item;
using Halvyn.Services;
using Halvyn.Services.Store;

namespace Halvyn.Framework.Purchasing.Implementor;

/// <summary>The vendor for the platform's store. It leaves every purchase pending there until the game confirms it.</summary>
public sealed class VostraPurchasingImplementor : PurchasingImplementor, IStoreListener
{
    private const string k_Environment = "production";

    private StoreSession? _storeController;

    void IStoreListener.OnStoreOpened(StoreSession session)
    {
        _storeController = session;
        InitializeSuccess(session.Products.ToDictionary(product => product.Id, GetMetadata));
    }

    void IStoreListener.OnStoreFailed(StoreFailure reason) => InitializeFailed($"{reason}");

    Delivery IStoreListener.OnPaid(StorePurchase purchase)
    {
        PurchaseSuccess(purchase.ProductId, new(purchase.TransactionId, purchase.Receipt));
        return Delivery.Pending;
    }

    void IStoreListener.OnPaymentFailed(string productId, PaymentFailure reason) =>
        PurchaseFailed(productId, new(), GetReason(reason));

    protected override void Init(PurchasingItem[] purchaseItems)
    {
        var products = new OrderedDictionary<string, ProductKind>();
        foreach (var definition in purchaseItems.Select(item => item.Definition))
        {
            var kind = GetProductType(definition.Type);
            products.TryAdd(definition.IapID, kind);
            Logger.Info($"IAP {definition.IapID} type {kind}");
        }

        // The store is opened at once, and again when the online services have answered, whatever they say.
        OnlineServices.Start(k_Environment, () => Storefront.Open(this, products));
        Storefront.Open(this, products);
    }

    protected override void Purchase(string iapID) => _storeController?.Buy(iapID);

    protected override void ConfirmPendingPurchase(string iapID)
    {
        if (GetProduct(iapID) is { } product)
            _storeController?.Confirm(product.Id);
    }

    protected override void RestorePurchase() { }

    private static PurchasingItemMetadata GetMetadata(StoreProduct product) =>
        new(product.Title, product.Description, product.Price.Currency, product.Price.Text, product.Price.Amount);

    private static ProductKind GetProductType(PurchasingItemType type) =>
        type switch
        {
            PurchasingItemType.NonConsumable => ProductKind.NonConsumable,
            PurchasingItemType.Subscription => ProductKind.Subscription,
            _ => ProductKind.Consumable,
        };

    private static PurchasingFailureReason GetReason(PaymentFailure reason) =>
        reason switch
        {
            PaymentFailure.PurchasingUnavailable => PurchasingFailureReason.PurchasingUnavailable,
            PaymentFailure.ExistingPurchasePending => PurchasingFailureReason.ExistingPurchasePending,
            PaymentFailure.ProductUnavailable => PurchasingFailureReason.ProductUnavailable,
            PaymentFailure.SignatureInvalid => PurchasingFailureReason.SignatureInvalid,
            PaymentFailure.UserCancelled => PurchasingFailureReason.UserCancelled,
            PaymentFailure.PaymentDeclined => PurchasingFailureReason.PaymentDeclined,
            PaymentFailure.DuplicateTransaction => PurchasingFailureReason.DuplicateTransaction,
            _ => PurchasingFailureReason.Unknown,
        };

    private StoreProduct? GetProduct(string iapID) => _storeController?.Find(iapID);
}
