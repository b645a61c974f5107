/*
 * Checks that a quick second click on an advert's close button does not fall through to the shop
 * button underneath, while a later click there works.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Playtest;
using Halvyn.Services.Ads;

namespace Halvyn.Game.Tests;

public sealed class AdvertDismissalTests
{
    /// <summary>The advert's close button lies over the level's shop button.</summary>
    [Fact]
    public void ADoubleClickOnAnAdvertsCloseButtonDoesNotOpenTheShopBeneath() =>
        PowerUpRun.Play(game =>
        {
            Global.Ad.ShowInterstitialAd(null, null);
            game.WaitUntil(() => game.Stage.Find<HouseCard>() is not null, what: "the advert");
            var close = game.Stage.Root.GetAllInChildren<Button>().First(button => button.Node.Name == "CloseAd");
            // Taken before the tap, because the button is gone once the advert closes.
            var spot = close.Node.WorldRect.Center;
            game.Tap(close);
            // A gap of 0.2 seconds makes the second tap part of a double click.
            game.Wait(0.2f);
            game.TapAt(spot);
            game.Wait(1);

            Assert.Null(game.Stage.Find<HouseCard>());
            // Proves that the shop button really lies under the spot; otherwise the closed shop
            // would show nothing.
            Assert.Equal("HudShop", game.Stage.Input.HitTest(spot)?.GetInParents<Button>()?.Node.Name);
            Assert.False(game.Sees<ShopPopupView>());

            game.TapAt(spot);
            game.Wait(1);
            Assert.True(game.Sees<ShopPopupView>());
        });
}
