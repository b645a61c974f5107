using Halvyn.Services.Device;

namespace Halvyn.Services.Store;

/// <summary>
/// Stands in for the phone's store. No money moves, but a purchase is kept as carefully as a real one: it is on the
/// disk before the game hears of it, and is handed over once a run until the game confirms it.
/// </summary>
public sealed class Storefront : Component
{
    private const float SettleRetrySeconds = 5;

    private readonly PurchaseLedger _ledger = new();
    private readonly ProductListing _listing = new();
    private readonly HashSet<StorePurchase> _delivered = [];
    private readonly HashSet<StorePurchase> _confirmed = [];
    private PurchaseSheet? _sheet;

    private Storefront() { }

    /// <summary>Registers the products and answers on the next frame. It may be called again in the same run.</summary>
    public static void Open(IStoreListener listener, IReadOnlyDictionary<string, ProductKind> products)
    {
        var store = Stage.Current.Find<Storefront>() ?? new Storefront().Under(Stage.Current.Root);
        StoreProduct[] offered = [.. products.Select(product => store._listing.Describe(product.Key, product.Value))];
        Stage.Current.Post(() => store.Answer(listener, offered));
    }

    internal void Sell(string productId, StoreProduct? product, IStoreListener listener)
    {
        if (product is null)
            Refuse(PaymentFailure.ProductUnavailable);
        else if (!Network.IsConnected)
            Refuse(PaymentFailure.PurchasingUnavailable);
        else if (_sheet.IsAlive() || FindUnconfirmed(productId) is not null)
            Refuse(PaymentFailure.ExistingPurchasePending);
        else
            _sheet = new PurchaseSheet(product, isAccepted => Conclude(productId, isAccepted, listener)).Under(this);

        void Refuse(PaymentFailure reason) => Stage.Current.Post(() => listener.OnPaymentFailed(productId, reason));
    }

    internal void Confirm(string productId)
    {
        if (FindUnconfirmed(productId) is not { } purchase)
            return;

        _confirmed.Add(purchase);
        StartRoutine(Settle(purchase));
    }

    protected override void OnWake() => this.Stretched();

    private void Answer(IStoreListener listener, StoreProduct[] products)
    {
        if (!Network.IsConnected || products.Length == 0)
        {
            listener.OnStoreFailed(
                Network.IsConnected ? StoreFailure.NoProductsAvailable : StoreFailure.PurchasingUnavailable
            );
            return;
        }

        var session = new StoreSession(this, listener, products);
        Guard.Run(session, listener.OnStoreOpened);
        foreach (var purchase in _ledger.Purchases.Where(owed => session.Find(owed.ProductId) is not null).ToList())
            Guard.Run(() => Deliver(purchase, listener));
    }

    private void Conclude(string productId, bool isAccepted, IStoreListener listener)
    {
        if (!isAccepted)
        {
            listener.OnPaymentFailed(productId, PaymentFailure.UserCancelled);
            return;
        }

        var transaction = $"SIM-{Rng.NewGuid():N}";
        var purchase = new StorePurchase(productId, transaction, $"Simulated receipt: {productId}, {Clock.UtcNow:u}");
        if (_ledger.TryAdd(purchase))
            Deliver(purchase, listener);
        else
            listener.OnPaymentFailed(productId, PaymentFailure.Unknown);
    }

    private void Deliver(StorePurchase purchase, IStoreListener listener)
    {
        if (_delivered.Add(purchase) && listener.OnPaid(purchase) == Delivery.Complete)
            Confirm(purchase.ProductId);
    }

    private StorePurchase? FindUnconfirmed(string productId) =>
        _ledger.Purchases.FirstOrDefault(purchase => purchase.ProductId == productId && !_confirmed.Contains(purchase));

    /// <summary>Forgets a purchase only when the save that holds its grant is on the disk.</summary>
    private IEnumerable<Wait> Settle(StorePurchase purchase)
    {
        // The game writes its progress at the end of the frame, in a routine that the grant started before this one.
        yield return Wait.EndOfFrame;
        while (!Prefs.Flush() || !_ledger.TryRemove(purchase))
            yield return Wait.RealSeconds(SettleRetrySeconds);
    }
}
