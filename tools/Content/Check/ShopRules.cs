/*
 * Checks the shop table row by row, then against the store listing, the English texts and the buff
 * configuration. Check turns each row into the game's ShopItemModel, so most rules judge what the
 * game makes of a row, and the raw row serves only to compare the type's spelling. First-recharge
 * items are left out of the listing and text checks but not of the row checks. The best-value
 * check joins items with listing prices by the normal store id.
 */
using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Shop.Model;

namespace Halvyn.Content.Check;

/// <summary>The shop's table, with the store listing, texts and buff switches that it depends on.</summary>
internal sealed class ShopRules : IContentRules
{
    private const string Table = "ShopConfig";
    private const string ListingPath = "Resources/Services/store-listing.json";
    private const string BuffsPath = $"Resources/{BuffConfig.ResourcePath}.json";
    private const string BestValueTag = "best";
    private const string TextsPath = "Resources/Localization/en/shop.json";

    private static readonly string TablePath = Edition.TablePath(Table);

    public void Check(Edition edition, Report report)
    {
        var rows = edition.ReadTable<ShopConfig>(Table);
        var items = rows.Select(row => new ShopItemModel(row)).ToList();
        report.RequireUnique(items.Select(item => item.ItemID), TablePath, "shop-id");
        // Normal and discount ids share one pool, so an id is also a duplicate when one item uses
        // it as normal and another as discount, or when a single item uses it for both.
        report.RequireUnique(
            items.SelectMany(item => new[] { item.IapNormal, item.IapDiscount }),
            TablePath,
            "store-id"
        );
        // Zip pairs by position, which works because items was made from rows one to one and in
        // the same order; filtering or sorting either list before this would pair the wrong ones.
        foreach (var (row, item) in rows.Zip(items))
            CheckRow(row, item, report);

        var onSale = items.Where(item => item.ItemType != ShopItemType.FirstRecharge).ToList();
        var listing = edition.Read<Listing[]>(ListingPath);
        CheckListing(onSale, listing, report);
        CheckBestValue(items, listing, report);
        CheckTexts(onSale, TextRow.ReadKeys(edition), report);

        var buffs = edition.Read<BuffConfig>(BuffsPath);
        // Goes through the enum itself, so a newly added buff is required to be enabled without a
        // change here.
        foreach (var buff in Enum.GetValues<BuffEnum>())
            report.Require(buffs.IsBuffEnable(buff), BuffsPath, "buff-enabled", $"{buff} is switched off");
    }

    private static void CheckRow(ShopConfig row, ShopItemModel item, Report report)
    {
        // The model's type is turned back into its name and compared with the table's text. A
        // spelling that the model resolves to some other type, or one that differs in case,
        // therefore shows up here.
        Require(row.ItemType == $"{item.ItemType}", "shop-type", $"has the unknown type \"{row.ItemType}\"");
        Require(item.IapNormal != "" && item.IapDiscount != "", "store-id", "needs both store ids");
        if (item.IsConsumable)
        {
            // The comparison is case-sensitive: an id with "buff" in it fails, one with "Buff"
            // passes this rule.
            Require(!item.ItemID.Contains("buff", StringComparison.Ordinal), "shop-buff", "would be granted as a buff");
            Require(item.Reward.GetCurrencyRewardModel() != null, "shop-reward", "has neither gold nor gems");
        }
        else
        {
            // What isn't consumable has to be a buff pack, and SpecialPack is the one type
            // accepted for that.
            Require(item.ItemType == ShopItemType.SpecialPack, "shop-buff", "is no buff pack, so must be consumable");
            Require(item.ItemID != ShopItemModel.DOUBLE_COIN_ID, "shop-buff", "is double coins, which are not sold");
        }

        // A trigger day of 0 is valid, but a duration of 0 is not.
        if (item.ItemType == ShopItemType.Limited)
            Require(
                item.LimitTimeInSecond > 0 && item.GetTriggerDay() >= 0,
                "shop-offer",
                "needs a duration and a day"
            );

        void Require(bool holds, string rule, string fault) =>
            report.Require(holds, TablePath, rule, $"{item.ItemID} {fault}");
    }

    /// <summary>
    /// Both ids have to sit in the same listing entry; a normal id in one entry and the discount id
    /// in another don't count as listed.
    /// </summary>
    private static void CheckListing(List<ShopItemModel> items, Listing[] listing, Report report)
    {
        foreach (var item in items)
            report.Require(
                listing.Any(each => each.Id == item.IapNormal && each.DiscountId == item.IapDiscount),
                ListingPath,
                "store-listing",
                $"the products of {item.ItemID} are not listed"
            );
    }

    /// <summary>Of the coin packs, the one called the best value gives the most coins for the price it is sold at.</summary>
    private static void CheckBestValue(List<ShopItemModel> items, Listing[] listing, Report report)
    {
        // Packs without a listed price drop out, as there is nothing to compute; CheckListing has
        // already reported them. The value left for each pack is its coins per dollar.
        var packs = items
            .Where(item => item.ItemType == ShopItemType.NormalPack)
            .Select(item => (item, Price: listing.FirstOrDefault(each => each.Id == item.IapNormal)))
            .Where(pack => pack.Price != null)
            .Select(pack => (pack.item, CoinsPerDollar: CoinsPerDollar(pack.item, pack.Price!)))
            .ToList();
        var best = packs.MaxBy(pack => pack.CoinsPerDollar);
        // Only tagged packs are judged, against the maximum over all priced packs. Two tagged
        // packs that tie for the maximum both pass, and with no tagged pack nothing is reported.
        foreach (var (item, coinsPerDollar) in packs.Where(pack => pack.item.Tag == BestValueTag))
            report.Require(
                coinsPerDollar >= best.CoinsPerDollar,
                TablePath,
                "shop-best",
                $"{item.ItemID} is called the best value, but {best.item.ItemID} gives more coins for the money"
            );
    }

    /// <summary>
    /// Uses the price that the item is sold at now: 1000 coins at 5 dollars give 200, but 250 if
    /// the item is on discount at 4 dollars. An item without a currency reward counts as 0 coins.
    /// The prices are decimal, so the quotient keeps its fraction.
    /// </summary>
    private static decimal CoinsPerDollar(ShopItemModel item, Listing price) =>
        (item.Reward.GetCurrencyRewardModel()?.Value ?? 0) / (item.IsDiscount ? price.DiscountDollars : price.Dollars);

    /// <summary>
    /// Pack names are needed for consumables only, tags for whatever item has one. A null tag
    /// becomes an empty text, and the filter then drops it.
    /// </summary>
    private static void CheckTexts(List<ShopItemModel> items, HashSet<(string Type, string Id)> texts, Report report)
    {
        var names = items.Where(item => item.IsConsumable).Select(item => (Type: "Shop_Pack_Name", Id: item.ItemID));
        var tags = items.Select(item => (Type: "Shop_Pack_Tag", Id: item.Tag ?? "")).Where(tag => tag.Id != "");
        foreach (var text in names.Concat(tags))
            report.Require(texts.Contains(text), TextsPath, "shop-text", $"{text.Type} {text.Id} is missing");
    }

    private sealed record Listing(string Id, string DiscountId, decimal Dollars = 0, decimal DiscountDollars = 0);
}
