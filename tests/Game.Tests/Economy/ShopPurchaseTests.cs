using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.PopUp.View;
using Halvyn.Casual.KWX.Shop.Controller;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing.Item;
using Halvyn.Playtest;
using Halvyn.Services;

namespace Halvyn.Game.Tests.Economy;

public sealed class ShopPurchaseTests
{
    private const int SmallPack = 250;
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
            Assert.Equal((SmallPack, 0), (ShopRun.Gold, ShopRun.ShownGold));
            game.EmptyBag();
            Assert.Equal(SmallPack, ShopRun.ShownGold);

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
            Assert.False(game.Sees<ShopPurchaseResultView>());
            Assert.Equal(SmallPack + Bonus + 800, ShopRun.ShownGold);
            Assert.Equal(3 + 5, Global.Currency.GetCurrency(CurrencyType.Hint));
        });
        playthrough.PlayShop(game =>
        {
            Assert.Equal(SmallPack + Bonus + 800, ShopRun.Gold);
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
            game.TapPack("buff2");
            game.Tap("Cancel");
            game.Wait(1);

            Assert.Equal((0, 0), (ShopRun.Gold, Global.UserProgress.Shop.TotalPurchaseCount));
            Assert.False(Global.TriggerQueue.IsLocked(TriggerLock.All) || game.Sees<LoadingCover>());
            game.BackAndWait();
            Assert.False(game.Sees<ShopPopupView>());
            game.Tap("Setting");
        });
    }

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
            game.WaitUntil(() => ShopRun.Gold > 0);
            game.Step(frames);
            game.Crash();
        });
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            game.Wait(1);
            while (game.Sees<ShopPurchaseResultView>())
                game.CollectBag();

            // Between the save and the store's forgetting, the purchase is delivered again: twice is better than never.
            Assert.InRange(ShopRun.ShownGold, SmallPack + Bonus, (frames == 0 ? 2 : 1) * SmallPack + Bonus);
        });
    }

    [Fact]
    public void ABuffPaidForInAnEarlierRunIsGrantedAfterStartUp()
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
        playthrough.Play(game =>
        {
            game.CollectBag();
            Assert.True(Global.Buff.IsEarlyRocketActive);
        });
    }

    [Fact]
    public void AnUnknownPurchaseGrantsNothing()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayShop(game =>
        {
            Global.Shop.OnPurchaseSuccess(new PurchasingItem("retired", PurchasingItemType.Consumable));
            game.Wait(1);

            Assert.Equal(0, Global.UserProgress.Shop.TotalPurchaseCount);
            Assert.False(game.Sees<ShopPurchaseResultView>());
        });
    }

    [Fact]
    public void TheBackKeyStaysWithTheBagUntilItCloses()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayShop(game =>
        {
            Header.Instance.ShowShopResultPopup(new ShopRewardModel(CurrencyType.Gem, 5));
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
            Global.Shop.CheckFirstTopupBonus();
            game.CollectBag();
            game.Wait(2);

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
            game.Tap(PowerUpRun.HintButton);
            game.BuyPack("coin1");
            Assert.Equal("insuffGold", ShopPopupController.Instance!.OpenBy);
            game.CollectBag();
            game.CollectBag();
            game.Tap("Confirm");
            game.Tap("HudFirst");

            game.Tap(PowerUpRun.HintButton);
            game.WaitUntil(() => game.RevealedCells().Length > 0);
            Assert.True(game.Sees("HudShop"));
        });
    }
}
