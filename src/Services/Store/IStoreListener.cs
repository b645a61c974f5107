namespace Halvyn.Services.Store;

/// <summary>Takes the store's answers. They come on the frame thread, never inside the call that asked.</summary>
public interface IStoreListener
{
    void OnStoreOpened(StoreSession session);

    void OnStoreFailed(StoreFailure reason);

    /// <summary>A purchase that was just paid for, or one that an earlier run left unconfirmed.</summary>
    Delivery OnPaid(StorePurchase purchase);

    void OnPaymentFailed(string productId, PaymentFailure reason);
}
