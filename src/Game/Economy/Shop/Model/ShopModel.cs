/*
 * Turns the config rows into shop entries once, then answers lookups by id, store product, kind
 * and availability. Prices arrive later through UpdateShopItemData, and availability is set on the
 * entries themselves. The lookups hand out the same ShopItemModel objects, so a change to one is
 * seen by whoever holds it.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Framework.Purchasing.Item;

namespace Halvyn.Casual.KWX.Shop.Model;

/// <summary>The catalogue, in the table's order. It leaves out the buffs that the game doesn't offer.</summary>
public sealed class ShopModel : ChangeableBaseUIModel
{
    private readonly List<ShopItemModel> _shopItems;

    public ShopModel(IEnumerable<ShopConfig> configs)
    {
        // A consumable entry always stays. For the others the buff follows from the id: "buff1" is
        // checked as DOUBLE_COIN, any other id as EARLY_ROCKET.
        _shopItems =
        [
            .. configs
                .Select(config => new ShopItemModel(config))
                .Where(item => item.IsConsumable || Global.Buff.IsBuffEnable(item.GetBuffTypeById())),
        ];
        // Has to follow the building of the entries, whose constructor sets this flag from the
        // config. The entries stay in the catalogue and lose only their ad removal.
        if (!Global.Buff.IsBuffEnable(BuffEnum.REMOVE_AD))
            _shopItems.ForEach(item => item.SetRemoveAds(false));
    }

    /// <summary>The store has answered.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Takes the store's prices. An entry becomes ready only when the store knows both its products.</summary>
    public void UpdateShopItemData(IReadOnlyList<PurchasingItem> products)
    {
        // Set even when the answer lacks some products, so an entry's own IsReady is what tells
        // whether its prices are known.
        IsReady = true;
        foreach (var item in _shopItems)
        {
            // When either product is missing, the entry keeps the prices it had.
            if (Find(item.IapNormal) is { } normal && Find(item.IapDiscount) is { } discount)
                item.SetPrice(normal.PriceString, discount.PriceString, normal.Currency);
        }

        IsDirty = true;

        PurchasingItemMetadata? Find(string id) =>
            products.FirstOrDefault(product => product.Definition.IapID == id)?.Metadata;
    }

    /// <summary>
    /// Changes no entry: it only marks the model as changed, after SetAvailability was called on
    /// the entries.
    /// </summary>
    public void UpdatePackAvailability() => IsDirty = true;

    public IReadOnlyList<ShopItemModel> GetAllShopItems() => _shopItems;

    public ShopItemModel? GetShopItemByItemID(string? itemID) => _shopItems.Find(item => item.ItemID == itemID);

    /// <summary>
    /// Both products are compared, so a purchase leads back to its entry whether it was made at the
    /// normal or the discount price.
    /// </summary>
    public ShopItemModel? GetShopItemByPurchasingID(string iapID) =>
        _shopItems.Find(item => item.IapNormal == iapID || item.IapDiscount == iapID);

    public ShopItemModel[] GetShopItems(ShopItemType itemType) =>
        [.. _shopItems.Where(item => item.ItemType == itemType)];

    public ShopItemModel[] GetNormalShopItems() => GetShopItems(ShopItemType.NormalPack);

    /// <summary>Null when there are none.</summary>
    public ShopItemModel[]? GetAvailableSpecialPackItems(bool isConsumable) =>
        NullIfEmpty([.. Available(ShopItemType.SpecialPack).Where(item => item.IsConsumable == isConsumable)]);

    public ShopItemModel[]? GetAvailableSpecialPackConsumable() => GetAvailableSpecialPackItems(isConsumable: true);

    /// <summary>Null when there are none.</summary>
    public ShopItemModel[]? GetAvailableLimitedItems() => NullIfEmpty([.. Available(ShopItemType.Limited)]);

    /// <summary>
    /// With several on offer, the first in the table's order wins.
    /// </summary>
    public ShopItemModel? GetAvailableLimitedItem() => Available(ShopItemType.Limited).FirstOrDefault();

    public ShopItemModel? GetAvailableLimitedTimeOffer() => GetAvailableLimitedItem();

    public ShopItemModel? GetAvailableFirstRechargeItem() => Available(ShopItemType.FirstRecharge).FirstOrDefault();

    private static ShopItemModel[]? NullIfEmpty(ShopItemModel[] items) => items.Length > 0 ? items : null;

    private IEnumerable<ShopItemModel> Available(ShopItemType itemType) =>
        _shopItems.Where(item => item.ItemType == itemType && item.IsAvailable);
}
