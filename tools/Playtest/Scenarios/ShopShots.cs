/*
 * Goes through the shop in one play: a cancelled purchase, the starter pack with its bonus, a buff
 * pack, and finally the offer on the map. The purchases build on each other, so their order
 * matters.
 */
using Halvyn.Casual.KWX.Shop.View;

namespace Halvyn.Playtest;

/// <summary>The whole list, a first purchase with its bonus, and a buff pack.</summary>
public sealed class ShopShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayFromMenu(game =>
        {
            game.Shot("shop-offer-notice");
            game.Tap("LimitedOffer");
            game.Shot("shop");

            game.TapPack("coin5");
            game.Shot("shop-store-sheet");
            // Cancelling leaves the player without a purchase, so the starter pack below is still
            // the first one.
            game.Tap("CancelPurchase");
            game.Shot("shop-coins");

            game.BuyPack("starter");
            game.WaitFor<ShopPurchaseResultView>();
            game.Shot("shop-bag");
            game.OpenBag();
            game.Shot("shop-bag-open", after: 0.2f);
            game.Tap("Bag");
            game.Shot("shop-bag-coins", after: 0.6f);
            // The bag is opened again for the first top-up bonus, which comes after the pack's own
            // content.
            game.OpenBag();
            game.Shot("shop-first-topup");
            game.EmptyBag();
            game.Shot("shop-no-ads");
            game.Tap("Confirm");

            game.TapPack("buff2");
            game.Shot("shop-buff-confirm");
            // A buff pack is confirmed twice, first in the shop's own pop-up and then on the store
            // sheet.
            game.Tap("Confirm");
            game.Tap("ConfirmPurchase");
            game.OpenBag();
            game.Shot("shop-buff-bag");
            game.EmptyBag();
            game.Shot("shop-buff-info");
            game.Tap("Confirm");
            game.Shot("shop-after-purchases");
            game.Tap("HudFirst");
            // The shop has to be gone before the scene changes.
            game.WaitUntilGone<ShopPopupView>();

            game.GoTo(Constants.LEVEL_SELECTION_SCENE);
            game.WaitFor("LimitedOffer");
            game.Shot("shop-offer-on-map", after: 2);
        });
}
