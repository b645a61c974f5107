/*
 * Follows limited offers through time by moving the clock, either between two runs of one
 * playthrough or inside a running game. The tests then compare the countdown on screen, the
 * running offer and the ID stored last in the save. Offers come in the order welcome, market,
 * harvest; welcome runs for 24 hours and market for 12.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Shop.Controller;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Framework.Core;
using Halvyn.Playtest;
using Halvyn.Services;

namespace Halvyn.Game.Tests;

public sealed class LimitedOfferTests
{
    /// <summary>
    /// Null while no offer is running, which is how the tests recognise an offer that has ended or
    /// has not started.
    /// </summary>
    private static string? Offer => ShopLimitedOfferController.Instance.CurrentActiveOffer?.ItemID;

    [Fact]
    public void AnOfferCountsDownAcrossRestartsAndEnds()
    {
        using var playthrough = new Playthrough();
        // The text stops after the tens of seconds, so the seconds that pass during the start do
        // not matter.
        playthrough.PlayFromMenu(game => game.WaitForText("23:59:5"));

        playthrough.Now += TimeSpan.FromHours(5);
        playthrough.PlayShop(game => game.WaitForText("18:59:"));

        // Together with the five hours above this makes 23:59, so less than a minute is left to
        // play through.
        playthrough.Now += TimeSpan.FromHours(19) - TimeSpan.FromMinutes(1);
        playthrough.PlayShop(game =>
        {
            game.WaitForText("00:00:01", seconds: 60);
            game.Wait(3);
            Assert.False(game.Sees<ShopSpecialPackLimitedView>());
            game.Tap("HudFirst");
            game.Wait(2);
            Assert.False(game.Sees<ShopLimitedNotifView>());
            Assert.Null(Offer);

            // The next one falls due in the same run.
            game.Now += TimeSpan.FromDays(2.5);
            game.GoTo(Constants.LEVEL_SELECTION_SCENE);
            game.WaitForText("11:59:5");
            Assert.Equal("market", Global.UserProgress.Shop.LastLimitedId);
        });
    }

    [Fact]
    public void AResumedOfferIsFollowedByTheNextOneDue()
    {
        using var playthrough = new Playthrough();
        playthrough.SkipTutorial();
        playthrough.Now += TimeSpan.FromDays(8);
        playthrough.PlayFromMenu(game => Assert.Equal("welcome", Offer));

        // Leaves about 20 seconds of welcome, so it is resumed, runs out and is followed by market
        // within the same run.
        playthrough.Now += TimeSpan.FromHours(24) - TimeSpan.FromSeconds(20);
        playthrough.PlayFromMenu(game =>
        {
            Assert.Equal("welcome", Offer);
            game.WaitForText("11:59:5");
            Assert.Equal("market", Global.UserProgress.Shop.LastLimitedId);
        });

        // Thirteen hours outlast market's twelve, so the next start finds harvest due.
        playthrough.Now += TimeSpan.FromHours(13);
        playthrough.PlayFromMenu(game => Assert.Equal("harvest", Offer));
    }

    [Fact]
    public void AnOfferFallingDueInTheOpenShopIsShownOnlyOnceItIsStoredAndRunning()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayFromMenu(game => Assert.Equal("welcome", Offer));

        playthrough.Now += TimeSpan.FromDays(2.9);
        playthrough.PlayShop(game =>
        {
            Assert.False(game.Sees<ShopSpecialPackLimitedView>());
            // 2.9 days are too early for the second offer, 3.1 are enough. It falls due while the
            // shop is already open.
            game.Now += TimeSpan.FromDays(0.2);
            // Losing and regaining the connection refreshes the open shop, which must show neither
            // the pack nor a full countdown that is not running.
            foreach (var isOffline in new[] { true, false })
            {
                Launch.Offline = isOffline;
                QDX.Connectivity.RefreshConnectivityState();
                game.Step();
            }
            Assert.False(game.Sees<ShopSpecialPackLimitedView>() || game.SeesText("12:00:00"));
            Assert.Null(Offer);

            // Opening the shop again starts it.
            game.Tap("HudFirst");
            game.Tap("Shop");
            game.WaitFor<ShopSpecialPackLimitedView>();
            game.Wait(2);
            Assert.Equal("market", Global.UserProgress.Shop.LastLimitedId);
            Assert.True(game.SeesText("11:59:5"));
        });
    }

    [Fact]
    public void NeitherOffersNorBuffsAreSoldDuringTheTutorial()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayUnlaunched(game =>
        {
            game.LoadHeader().OpenShop("gameplay");
            game.Wait(2);
            Assert.Null(Offer);
            Assert.False(game.Sees<ShopBuffPackView>());

            // The shop stays open here, so the buff packs have to appear without opening it again.
            Global.UserProgress.Tutorial.EndTutorial();
            game.WaitFor<ShopBuffPackView>();
        });
    }
}
