/*
 * Photographs the purchase sheet without completing a purchase. Opening the storefront with a
 * fresh Buyer leads to OnStoreOpened, which requests the product at once, and that request is what
 * the scenario's wait for the sheet depends on.
 */
using Halvyn.Services.Store;

namespace Halvyn.Playtest;

public sealed class StoreShots : Scenario
{
    private const string Product = "pack3";

    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayUnlaunched(game =>
        {
            game.Show(new KitSheet());
            Storefront.Open(new Buyer(), new Dictionary<string, ProductKind> { [Product] = ProductKind.Consumable });
            game.WaitFor<PurchaseSheet>();
            game.Shot("store-sheet");
            game.Tap("CancelPurchase");
            // Cancelling is part of the run: the scenario ends only once the sheet has gone.
            game.WaitUntilGone<PurchaseSheet>();
        });

    private sealed class Buyer : IStoreListener
    {
        public void OnStoreOpened(StoreSession session) => session.Buy(Product);

        public void OnStoreFailed(StoreFailure reason) => Logger.Error($"The store did not open: {reason}");

        public Delivery OnPaid(StorePurchase purchase) => Delivery.Complete;

        public void OnPaymentFailed(string productId, PaymentFailure reason) { }
    }
}
