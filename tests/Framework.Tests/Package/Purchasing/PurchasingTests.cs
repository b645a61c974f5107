/*
 * Checks that a paid purchase is neither lost nor granted twice, whatever interrupts it. Each
 * isolated run opens a `TestShop`, and runs that share a folder act as restarts of the game on the
 * same saved data. Most results are read from the shop's list of calls, where an owed purchase
 * appears at start as "paid pack1" between two "ready" entries, and from its count of grants.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing;
using Halvyn.Framework.Purchasing.Config;
using Halvyn.Framework.Purchasing.Item;
using Halvyn.Services;
using Halvyn.Services.Store;

namespace Halvyn.Framework.Tests;

public sealed class PurchasingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no two tests share this folder.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_confirmed_purchase_is_counted_tracked_and_never_delivered_again()
    {
        var path = _folder.Path;
        Isolated.Run(() =>
        {
            using var shop = new TestShop(path);
            // The store's sheet must still take taps while the game's input is switched off.
            Input.IsEnabled = false;
            shop.Buy();
            // Confirming takes effect later: the state is still pending when `Buy` returns, and
            // the run at the start of the next `Buy` lets it finish.
            Assert.Equal(PurchasingState.PendingPurchase, QDX.Purchasing.State);
            shop.Buy();
            shop.Stage.Run(1);

            Assert.Equal(PurchasingState.ReadyToPurchase, QDX.Purchasing.State);
            Assert.Equal("""{"_purchaseCount":2}""", Prefs.GetString("_Purchasing_Progress_"));
            Assert.Equal(
                "Initialize InitializeSuccess InitializeSuccess Purchase PurchasePending Purchase PurchasePending",
                string.Join(' ', SentEvents.After("qdx.iap."))
            );
        });

        Assert.Equal("ready, ready; 2 granted", Restart(path));
    }

    [Fact]
    public void A_purchase_interrupted_before_its_confirmation_is_granted_at_the_next_start_and_never_again()
    {
        var path = _folder.Path;
        Isolated.Run(() =>
        {
            // The handler takes note of the payment but neither grants nor confirms it, as if the
            // game had stopped in between.
            using var shop = new TestShop(path) { IsGranting = false };
            shop.Buy();
            // A second purchase is refused while the first awaits its confirmation.
            QDX.Purchasing.Purchase("pack1");
            shop.Stage.Run(1);
            Assert.Equal(["paid pack1", "ExistingPurchasePending"], shop.Calls);
        });

        // Still unconfirmed, the purchase is delivered again at each start until one start grants
        // it; the last start then has nothing to deliver.
        Assert.Equal("ready, paid pack1, ready; 0 granted", Restart(path, isGranting: false));
        Assert.Equal("ready, paid pack1, ready; 1 granted", Restart(path));
        Assert.Equal("ready, ready; 1 granted", Restart(path));
    }

    [Fact]
    public void The_store_keeps_a_confirmed_purchase_whose_grant_never_reached_the_disk()
    {
        var path = _folder.Path;
        Isolated.Run(() =>
        {
            using var shop = new TestShop(path);
            shop.Stage.Run(1);

            // From here on the save changes in memory only.
            shop.Stage.Stage.Preferences.Dispose();
            shop.Buy();
            shop.Stage.Run(20);
            // The grant exists in this run's memory only. The store must therefore still hold the
            // purchase after the confirmation, so that the restart below can deliver it again.
            Assert.Equal(1, TestShop.Grants);
        });

        Assert.Equal("ready, paid pack1, ready; 1 granted", Restart(path));
    }

    [Fact]
    public void Every_refused_purchase_gets_one_answer_and_leaves_nothing_behind()
    {
        var path = _folder.Path;
        Isolated.Run(() =>
        {
            using var shop = new TestShop(path);
            // `Buy` clears the calls first, so the list compared below starts with this
            // cancellation and holds one entry for each of the four attempts.
            shop.Buy("CancelPurchase");

            QDX.Purchasing.Purchase("pack1");
            shop.Stage.Press(Key.Escape);
            // The second press finds the purchase already cancelled and must not cause a second
            // answer.
            shop.Stage.Press(Key.Escape);
            shop.Stage.Run(1);

            QDX.Purchasing.Purchase(new PurchasingItem("unheard-of", PurchasingItemType.Consumable));
            shop.Stage.Run(1);

            Launch.Offline = true;
            QDX.Purchasing.Purchase("pack1");
            shop.Stage.Run(1);

            Assert.Equal(["UserCancelled", "UserCancelled", "ProductUnavailable", "PurchasingUnavailable"], shop.Calls);
            Assert.Equal(PurchasingState.ReadyToPurchase, QDX.Purchasing.State);
            Assert.Null(shop.Stage.Stage.Find<PurchaseSheet>());
        });

        Assert.Equal("ready, ready; 0 granted", Restart(path));
    }

    [Fact]
    public void A_damaged_ledger_is_set_aside_and_a_payment_that_cannot_be_recorded_fails()
    {
        var path = _folder.Path;
        // The ledger breaks off in the middle of its JSON. The shop must start regardless and keep
        // the file under a `.damaged-` name.
        AtomicFile.WriteText(Path.Combine(path, "services", "store.json"), "[{\"ProductId\":");
        Isolated.Run(() =>
        {
            using var shop = new TestShop(path);
            shop.Stage.Run(1);
            Assert.Single(Directory.GetFiles(ServiceFiles.PathOf(""), "store.json.damaged-*"));

            // A folder under the ledger's name makes writing the file fail, so the payment cannot
            // be recorded and the purchase ends as a failure.
            Directory.CreateDirectory(ServiceFiles.PathOf("store.json"));
            shop.Buy();

            Assert.Equal(["Unknown"], shop.Calls);
            Assert.Equal(2, shop.Stage.TakeErrors().Count);
        });
    }

    [Fact]
    public void Offline_the_store_starts_only_when_the_connection_comes() =>
        Isolated.Run(() =>
        {
            Launch.Offline = true;
            using var shop = new TestShop();
            shop.Stage.Run(10);
            Assert.Equal(PurchasingState.Initializing, QDX.Purchasing.State);
            // Being offline is not reported as a failed start: the handler hears nothing and the
            // state stays `Initializing`.
            Assert.Empty(shop.Calls);

            Launch.Offline = false;
            shop.Stage.RunUntil(() => QDX.Purchasing.State == PurchasingState.ReadyToPurchase);
        });

    [Theory]
    [InlineData("id", "IDR", "Rp 15.000|Rp 75.000|Rp 37.500|Rp 150.000|Rp 45.000|Rp 45.000")]
    [InlineData("en", "USD", "$0.99|$4.99|$2.49|$9.99|$2.99|$2.99")]
    public void Any_product_has_a_price_in_the_editions_currency(string language, string currency, string prices) =>
        Isolated.Run(() =>
        {
            Launch.Language = language;
            // Prices follow the ids in this order. The discounted id costs half of `v2.a4`, 37.500
            // against 75.000. The last two, one without a number and one with a number beyond the
            // range of an `int`, get the same price.
            using var shop = new TestShop(null, "a1", "v2.a4", "a4_discount", "a2400", "a", "a99999999999999");
            shop.Stage.Run(1);

            var metadata = QDX.Purchasing.GetPurchasingItems().Select(item => item.Metadata).ToList();
            Assert.Equal(prices.Split('|'), metadata.Select(item => item.PriceString));
            Assert.All(metadata, item => Assert.Equal(currency, item.Currency));
        });

    [Fact]
    public void The_simulated_vendor_delivers_a_pending_purchase_at_its_next_start()
    {
        var path = _folder.Path;
        Assert.Equal("ready, paid b", Simulate(path, SimulationMode.AlwaysSuccess));
        // This purchase stays pending, so the next start delivers it as paid even though new
        // purchases fail in that mode. The start after that owes nothing and shows just the
        // failure.
        Assert.Equal("ready, ExistingPurchasePending", Simulate(path, SimulationMode.AlwaysPending));
        Assert.Equal("ready, paid b, Unknown", Simulate(path, SimulationMode.AlwaysFail));
        Assert.Equal("ready, Unknown", Simulate(path, SimulationMode.AlwaysFail));
    }

    private static string Simulate(string path, SimulationMode mode) =>
        Isolated.Run(() =>
        {
            // Must be set before the shop is created, because its constructor already starts the
            // store.
            PurchasingConfig.Instance.simulation = new() { enableSimulation = true, simulationMode = mode };
            using var shop = new TestShop(path, "a", "b");
            shop.Stage.Run(4.1f);
            Assert.Equal("Rp 2000", QDX.Purchasing.GetPurchasingItem("b")?.Metadata.PriceString);

            QDX.Purchasing.Purchase("b");
            shop.Stage.Run(2.1f);
            return string.Join(", ", shop.Calls);
        });

    /// <summary>
    /// Returns the calls of one start and the grants saved so far, for example "ready, paid pack1,
    /// ready; 1 granted".
    /// </summary>
    private static string Restart(string path, bool isGranting = true) =>
        Isolated.Run(() =>
        {
            using var shop = new TestShop(path) { IsGranting = isGranting };
            shop.Stage.Run(1);
            return $"{string.Join(", ", shop.Calls)}; {TestShop.Grants} granted";
        });
}
