/*
 * Turns the saved purchase record into an availability flag on each catalogue entry, so
 * CheckAvailability has to run again whenever that record changes.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Shop.Model;

namespace Halvyn.Casual.KWX.Shop.Controller;

/// <summary>Decides which entries of the catalogue are on sale.</summary>
public sealed class ShopPackController : GlobalController<ShopPackController>
{
    private ShopModel? _shopModel;

    public void Init(ShopModel model)
    {
        _shopModel = model;
        CheckAvailability();
    }

    /// <summary>
    /// Before Init there is no model, and the call passes without effect.
    /// </summary>
    public void CheckAvailability()
    {
        foreach (var item in _shopModel?.GetAllShopItems() ?? [])
            item.SetAvailability(IsAvailable(item));

        _shopModel?.UpdatePackAvailability();
    }

    public bool IsSpecialPackAvailable(string shopItemID) => Global.UserProgress.Shop.GetPurchaseCount(shopItemID) <= 0;

    /// <summary>
    /// A special pack sells once: a purchase count of 1 takes it off sale. Types not named here
    /// keep the flag they already have.
    /// </summary>
    private bool IsAvailable(ShopItemModel item) =>
        item.ItemType switch
        {
            ShopItemType.NormalPack or ShopItemType.Limited => true,
            ShopItemType.SpecialPack => IsSpecialPackAvailable(item.ItemID),
            ShopItemType.FirstRecharge => !Global.UserProgress.Shop.IsFirstTopupBonusClaimed,
            _ => item.IsAvailable,
        };
}
