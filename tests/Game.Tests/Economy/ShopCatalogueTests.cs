/*
 * Checks how the shop reads its configuration and what it makes of it: durations, trigger days,
 * countdown text, reward icons, the contents of a bundle and the readiness of an entry. Most tests
 * call one function with plain values; the last builds a whole ShopModel from the Row and Product
 * helpers and feeds it store products.
 */
using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Purchasing.Item;

namespace Halvyn.Game.Tests;

public sealed class ShopCatalogueTests
{
    /// <summary>
    /// A lower-case unit, a colon and a number are required: 1.5 hours are 1.5 * 3600 = 5400
    /// seconds. Anything else, null and NaN included, gives 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("h:1.5", 5400)]
    [InlineData("m:30", 1800)]
    [InlineData("H:2", 0)]
    [InlineData("h", 0)]
    [InlineData("h:NaN", 0)]
    [InlineData(null, 0)]
    public void ReadsDurations(string? text, double seconds) =>
        Assert.Equal(seconds, ShopItemModel.GetSecondFromStringDatabase(text));

    /// <summary>
    /// -1 stands for no trigger day, whether the number is missing or the word is not "day".
    /// </summary>
    [Theory]
    [InlineData("day;3", 3)]
    [InlineData("day;", -1)]
    [InlineData("day", -1)]
    [InlineData("week;3", -1)]
    public void ReadsTriggerDays(string text, int day) =>
        Assert.Equal(day, new ShopItemModel(new() { ShowTrigger = text }).GetTriggerDay());

    /// <summary>
    /// The cast cuts fractions, so 3725.4 becomes 3725 = 1 h 2 min 5 s. Hours do not wrap into
    /// days: 360000 / 3600 = 100.
    /// </summary>
    [Theory]
    [InlineData(3725.4f, "01:02:05")]
    [InlineData(0.5f, "00:00:00")]
    [InlineData(360000, "100:00:00")]
    public void WritesCountdowns(float seconds, string text) =>
        Assert.Equal(text, GeneralUtil.ClockText((long)seconds));

    /// <summary>
    /// Gold and gems get a bigger heap as the amount grows, with 999 still one step below 1000.
    /// Hints keep one icon even at 1000.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Gold, 100, "gold")]
    [InlineData(CurrencyType.Gold, 500, "gold_double")]
    [InlineData(CurrencyType.Gem, 999, "gem_triple")]
    [InlineData(CurrencyType.Gold, 1000, "gold_quarduple")]
    [InlineData(CurrencyType.Hint, 1000, "hint")]
    public void HeapsGrowWithTheAmount(CurrencyType kind, int amount, string icon) =>
        Assert.Equal(icon, ShopRewardView.GetIconID(new(kind, amount)));

    [Fact]
    public void ABundleListsItsAmountsInOrderAndAdRemovalLast()
    {
        var row = new ShopConfig
        {
            RewardGem = 20,
            RewardRocket = 1,
            RewardHint = 3,
            IsConsumable = "TRUE",
            IsRemoveAds = "1",
        };
        var reward = new ShopItemModel(row).Reward;

        Assert.Equal(20, reward.GetCurrencyRewardModel()?.Value);
        Assert.Equal(
            [CurrencyType.Hint, CurrencyType.Rocket],
            reward.GetBonusRewardModel().Select(entry => entry.Currency)
        );
        // The gems lead, hint and rocket follow, and ad removal closes the list with a value of 1.
        Assert.Equal([20, 3, 1, 1], reward.GetRewardItemModels().Select(entry => entry.Value));
        Assert.Equal(BuffEnum.REMOVE_AD, reward.GetRewardItemModels()[^1].Buff);
    }

    [Fact]
    public void AnEntryIsReadyOnlyWithBothItsProducts() =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            var shop = new ShopModel([Row("a", "a.sale"), Row("b", "")]);

            shop.UpdateShopItemData([Product("a", "$2"), Product("a.sale", "$1"), Product("b", "$3")]);

            // Entry a has both products and shows the discounted price. Entry b is marked as
            // discounted but has no discount product, so its normal price alone does not make it
            // ready.
            Assert.Equal(
                [(true, "$1"), (false, "")],
                shop.GetAllShopItems().Select(item => (item.IsReady, item.Price))
            );
        });

    /// <summary>
    /// The ID serves both as the entry's own and as its normal product, so Product(id) matches it
    /// directly.
    /// </summary>
    private static ShopConfig Row(string id, string discountId) =>
        new()
        {
            ShopItemID = id,
            IapNormal = id,
            IapDiscount = discountId,
            IsDiscount = "true",
            IsConsumable = "true",
        };

    private static PurchasingItem Product(string id, string price) =>
        new(id, PurchasingItemType.Consumable) { Metadata = new() { PriceString = price } };
}
