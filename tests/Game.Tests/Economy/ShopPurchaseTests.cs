/*
 * Buys from the shop in a running game and follows each purchase from the tap on a pack to the
 * emptied bag, including cancelled, interrupted, repeated and offline ones. Several plays on one
 * Playthrough act as restarts that keep the save and the store's ledger. A first purchase brings
 * two bags, the pack and then the first top-up bonus, so many scripts collect twice. Gold is what
 * has been credited, while ShownGold follows on screen as a bag is emptied.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.PopUp.View;
using Halvyn.Casual.KWX.Shop.Controller;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing;
using Halvyn.Playtest;
using Halvyn.Services;
using Newtonsoft.Json;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class ShopPurchaseTests
{
    /// <summary>
    /// Gold in the pack coin1.
    /// </summary>
    private const int SmallPack = 250;
    /// <summary>
    /// Gold in the first top-up bonus, which also brings hints and ad removal.
    /// </summary>
    private const int Bonus = 300;

    [Fact]
    public void APackComesInABagAndTheFirstTopUpFollowsOnce()
    {
        using var playthrough = new Playthrough("global");
        playthrough.PlayShop(game =>
        {
            game.BuyPack("coin1");
            game.OpenBag();
            Assert.Equal(["250"], game.BagContents);
            // The gold is already credited when the bag opens, but the counter moves only once the
            // bag is emptied.
            Assert.Equal((SmallPack, 0), (Gold, ShownGold));
            game.EmptyBag();
            Assert.Equal(SmallPack, ShownGold);

            // This bag comes without another purchase: it is the first top-up bonus.
            game.OpenBag();
            Assert.Equal(["300", "3", "1", "No Ads"], game.BagContents);
            game.EmptyBag();
            game.WaitForText("No More Ads");
            game.Tap("Confirm");
            Assert.True(Global.Ad.IsAdRemoved);
            Assert.False(game.Sees<ShopFirstRechargeView>());

            game.BuyPack("starter");
            game.CollectBag();
            game.Wait(2);
            // The second purchase brings no further bonus. The total is 250 + 300 + 800 = 1350
            // gold, and the hints are 3 from the bonus plus 5 from the starter pack.
            Assert.False(game.Sees<ShopPurchaseResultView>());
            Assert.Equal(SmallPack + Bonus + 800, ShownGold);
            Assert.Equal(3 + 5, Balance(CurrencyType.Hint));
        });
        playthrough.PlayShop(game =>
        {
            Assert.Equal(SmallPack + Bonus + 800, Gold);
            Assert.False(game.Sees("starter") || game.Sees<ShopFirstRechargeView>());
            Assert.True(game.Sees("explorer"));
        });
    }

    [Fact]
    public void CancellingChangesNothingAndLeavesNoCover()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayShop(game =>
        {
            game.TapPack("starter");
            game.Tap("CancelPurchase");
            // buff2 asks for a confirmation of its own before the store does, so this cancels one
            // step earlier than the starter pack above.
            game.TapPack("buff2");
            game.Tap("Cancel");
            game.Wait(1);

            Assert.Equal((0, 0), (Gold, Global.UserProgress.Shop.TotalPurchaseCount));
            Assert.False(Global.TriggerQueue.IsLocked(TriggerLock.All) || game.Sees<LoadingCover>());
            game.BackAndWait();
            Assert.False(game.Sees<ShopPopupView>());
            // The tap needs a free screen, so it would fail if a cover or popup had been left
            // behind.
            game.Tap("Setting");
        });
    }

    /// <summary>
    /// The frames are counted from the moment the gold is credited: a kill at once, one frame later
    /// and 60 frames later.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(60)]
    public void AKillAfterPayingLosesNeitherThePackNorItsBonus(int frames)
    {
        using var playthrough = new Playthrough();
        playthrough.PlayShop(game =>
        {
            game.BuyPack("coin1");
            game.WaitUntil(() => Gold > 0);
            game.Step(frames);
            game.Crash();
        });
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            game.Wait(1);
            // How many bags are still owed depends on how far the first run came, so the loop
            // collects as long as one is showing. The total is 250 + 300 = 550 in each case.
            while (game.Sees<ShopPurchaseResultView>())
                game.CollectBag();

            Assert.Equal(SmallPack + Bonus, ShownGold);
        });
    }

    [Fact]
    public void APaymentThatTheStoreHandsOverAgainIsConfirmedButNotGrantedAgain()
    {
        using var playthrough = new Playthrough();
        var ledger = Path.Combine(playthrough.DataFolder, "services", "store.json");
        playthrough.PlayShop(game =>
        {
            game.TapPack("coin1");
            // With input off the grant is held back, so the ledger can be read while the payment
            // is still unsettled.
            Global.UI_Input.DeactivateInput();
            game.Tap("ConfirmPurchase");
            game.Wait(1);
            var unsettled = File.ReadAllText(ledger);
            Assert.Contains("coin1", unsettled);

            Global.UI_Input.ActivateInput();
            game.CollectBag();
            game.CollectBag();
            // Puts the old ledger back after the grant, so the next start is handed a payment that
            // has already been paid out.
            File.WriteAllText(ledger, unsettled);
        });
        playthrough.PlayShop(game =>
        {
            // Still 550: a second grant would make it 800. The payment has left the ledger, so it
            // was confirmed all the same.
            Assert.Equal(SmallPack + Bonus, Gold);
            Assert.DoesNotContain("coin1", File.ReadAllText(ledger));
            game.BuyPack("coin1");
            game.CollectBag();
            // A new purchase of the same pack is a new payment and is granted: 2 * 250 + 300 =
            // 800.
            Assert.Equal(2 * SmallPack + Bonus, Gold);
        });
    }

    /// <summary>
    /// Takes three runs: pay and crash before the grant, start without an entry for the pack, then
    /// start with the usual configuration and receive it.
    /// </summary>
    [Fact]
    public void APurchaseWithoutAnEntryStaysPendingUntilItsPackIsSoldAgain()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayShop(game =>
        {
            game.TapPack("buff2");
            game.Tap("Confirm");

            // A grant waits for input to be on, so the kill comes between the payment and the grant.
            Global.UI_Input.DeactivateInput();
            game.Tap("ConfirmPurchase");
            game.Wait(1);
            Assert.False(Global.Buff.IsEarlyRocketActive);
            game.Crash();
        });
        playthrough.PlayUnlaunched(game =>
        {
            // Has to happen before Launch, because the pending payment is taken up during the
            // start and must meet a configuration without its pack.
            JsonConvert.PopulateObject("""{"_buffStatus":[]}""", BuffConfig.Instance);
            game.Launch();
            game.WaitForMenu();
            game.Wait(2);
            // The unresolved payment must not keep the store from getting ready, nor be counted as
            // a purchase.
            Assert.Equal(PurchasingState.ReadyToPurchase, QDX.Purchasing.State);
            Assert.Equal(0, Global.UserProgress.Shop.TotalPurchaseCount);
            Assert.False(game.Sees<ShopPurchaseResultView>());
        });
        playthrough.Play(game =>
        {
            game.CollectBag();
            Assert.True(Global.Buff.IsEarlyRocketActive);
        });
    }

    [Fact]
    public void HastyTapsOnABagHandItOverOnce()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayShop(game =>
        {
            var closings = 0;
            ShopPurchaseResultView.OnShopRewarded += _ => closings++;
            Header.Instance.ShowShopResultPopup(new ShopRewardModel(CurrencyType.Gold, 5));
            // Taps every tenth of a second until the first closing, 40 times at most. The wait
            // afterwards gives a second closing time to show up in the count.
            for (var press = 0; press < 40 && closings == 0; press++)
            {
                game.TapAt(Screen.Bounds.Center);
                game.Wait(0.1f);
            }
            game.Wait(2);
            Assert.Equal(1, closings);
            Assert.False(Global.TriggerQueue.IsLocked(TriggerLock.OnPopup));
        });
    }

    [Fact]
    public void TheBackKeyStaysWithTheBagUntilItCloses()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayShop(game =>
        {
            Header.Instance.ShowShopResultPopup(new ShopRewardModel(CurrencyType.Gem, 5));
            // All three presses go to the bag. If one slipped through, the shop below would be
            // closed or a choice popup opened.
            game.BackAndWait();
            game.BackAndWait();
            game.BackAndWait();
            game.WaitUntilGone<ShopPurchaseResultView>();

            Assert.True(game.Sees<ShopPopupView>());
            Assert.False(game.Sees<PopUpChoiceView>());
            game.BackAndWait();
            Assert.False(game.Sees<ShopPopupView>());
        });
    }

    [Fact]
    public void ABundleWithoutFlightsDoesNotCloseTheNextOne()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayShop(game =>
        {
            Header.Instance.ShowShopResultPopup(new ShopRewardModel(CurrencyType.Hint, 2));
            // Queues the bonus behind the hints, so that a late closing of the first bundle would
            // hit the second.
            Global.Shop.CheckFirstTopupBonus();
            game.CollectBag();
            game.Wait(2);

            // The sack is still closed after two seconds, so collecting the first bundle has not
            // touched it.
            Assert.True(game.Sees("Sack"));
            game.OpenBag();
            Assert.Equal("300", game.BagContents[0]);
        });
    }

    [Fact]
    public void AfterAnOfflineStartTheShopOpensOnceThereIsAConnection()
    {
        using var playthrough = new Playthrough();
        playthrough.Options = playthrough.Options with { Offline = true };
        playthrough.PlayShop(game =>
        {
            Assert.True(game.Sees("Offline"));
            Assert.False(game.Sees("Buy"));
            game.Tap("HudFirst");

            Launch.Offline = false;
            QDX.Connectivity.RefreshConnectivityState();
            ShopPopupController.Instance!.Open("mainmenu");
            // Read in the same frame as the opening, before the store has had time to load its
            // products. The purchase below works once they have arrived.
            Assert.True(game.Sees("NotReady"));
            game.BuyPack("coin1");
            game.WaitFor("Bag");
        });
    }

    [Fact]
    public void AShortageInALevelLeadsToTheShopAndBack()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayLevel(game =>
        {
            // A new save has no gold, so asking for a hint opens the shop, which records the
            // reason in OpenBy.
            game.Tap(PowerUpRun.HintButton);
            game.BuyPack("coin1");
            Assert.Equal("insuffGold", ShopPopupController.Instance!.OpenBy);
            game.CollectBag();
            game.CollectBag();
            // Closes the message about removed ads that follows the bonus bag.
            game.Tap("Confirm");
            game.Tap("HudFirst");

            game.Tap(PowerUpRun.HintButton);
            game.WaitUntil(() => game.RevealedCells().Length > 0);
            Assert.True(game.Sees("HudShop"));
        });
    }
}
