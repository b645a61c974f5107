using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Framework.Core;
using Halvyn.Services;

namespace Halvyn.Playtest;

/// <summary>The shop after an offline start, and as the connection and then the store come back.</summary>
public sealed class ShopOfflineShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.Options = playthrough.Options with { Offline = true };
        playthrough.PlayFromMenu(game =>
        {
            // A first start without a connection waits a while for the cloud.
            game.WaitFor<LoadingCover>();
            game.Tap("Shop");
            game.WaitFor("Offline");
            game.Shot("shop-offline");

            // The store answers within a few frames of a connection, so it is kept waiting for the picture.
            game.WaitFor<ShopPopupView>().SetShopStatus(isOnline: true);
            game.WaitFor("NotReady");
            game.Shot("shop-not-ready");

            Launch.Offline = false;
            QDX.Connectivity.RefreshConnectivityState();
            game.BuyPack("welcome");
            game.WaitFor("Bag");
        });
    }
}
