using Halvyn.Casual.KWX.GemConversion;
using Halvyn.Casual.KWX.Shop.View;

namespace Halvyn.Playtest;

/// <summary>Buying, and collecting what comes in a bag.</summary>
public static class ShopSteps
{
    /// <summary>A bag ignores taps for half a second while it opens.</summary>
    private const float OpeningTime = 0.6f;

    extension(Driver game)
    {
        /// <summary>The displayed entries of an open bag.</summary>
        public string[] BagContents =>
            [
                .. game.WaitFor<ShopPurchaseResultView>()
                    .Node.GetAllInChildren<ShopRewardView>()
                    .Select(cell => cell.Caption.Text),
            ];

        /// <summary>Scrolls the open shop to a pack and taps its price.</summary>
        public void TapPack(string itemID)
        {
            game.Wait(0.5f);
            var pack = game.WaitFor<ShopPopupView>()
                .Node.GetAllInChildren<ShopBaseUIView>()
                .Single(each => each.IsEqual(itemID));
            var price = pack.Node.GetAllInChildren<Button>().Single();
            game.ScrollTo(price);
            game.Tap(price);
        }

        public void BuyPack(string itemID)
        {
            game.TapPack(itemID);
            game.Tap("ConfirmPurchase");
        }

        public void OpenBag()
        {
            game.Tap("Bag");
            game.Wait(OpeningTime);
        }

        /// <summary>Taps an open bag and waits until it has closed. The next one may be up at once.</summary>
        public void EmptyBag()
        {
            var bag = game.WaitFor<ShopPurchaseResultView>();
            var reward = bag.BaseModel;
            game.Tap("Bag");
            game.WaitUntil(() => !bag.Node.IsActive || bag.BaseModel != reward, what: "the bag to close");
        }

        public void CollectBag()
        {
            game.OpenBag();
            game.EmptyBag();
        }

        /// <summary>Accepts the gem conversion if it is up: nothing else gets past it.</summary>
        public void ConvertGemsIfAsked()
        {
            if (!game.Sees<GemConversionView>())
                return;

            game.Tap("Convert");
            game.CollectBag();
        }
    }
}
