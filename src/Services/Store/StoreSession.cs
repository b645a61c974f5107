namespace Halvyn.Services.Store;

/// <summary>The game's line to an open store.</summary>
public sealed class StoreSession
{
    private readonly Storefront _store;
    private readonly IStoreListener _listener;

    internal StoreSession(Storefront store, IStoreListener listener, IReadOnlyList<StoreProduct> products) =>
        (_store, _listener, Products) = (store, listener, products);

    public IReadOnlyList<StoreProduct> Products { get; }

    public StoreProduct? Find(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    /// <summary>Asks the player. The listener gets exactly one answer, whatever the id.</summary>
    public void Buy(string productId) => _store.Sell(productId, Find(productId), _listener);

    /// <summary>Says that the goods of the product's pending purchase have been granted.</summary>
    public void Confirm(string productId) => _store.Confirm(productId);
}
