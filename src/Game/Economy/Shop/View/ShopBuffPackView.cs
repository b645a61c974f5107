/*
 * Lays out the shop card of a buff and fills it from the item's asset value. The constructor
 * places the base class's name, price, ribbon and tickets around its own icon and info text. Draw
 * runs from the base class's Invalidate, after the price and ribbon have been updated.
 */
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>A buff that is bought once and kept for good.</summary>
[Template(TemplateName)]
public sealed class ShopBuffPackView : ShopBaseUIView
{
    public const string TemplateName = "Prefab_Shop_Buff";

    /// <summary>
    /// The showcase ends at 14 + 292 = 306, so text that starts here clears it by 24.
    /// </summary>
    private const float TextLeft = 330;
    private const float IconScale = 0.7f;

    /// <summary>
    /// At a scale of 0.7 the 400 by 320 image takes up 280 by 224, which fits the 292 by 238
    /// showcase.
    /// </summary>
    private readonly AssetChanger _rewardIcon = new Image()
        .Sized(400, 320)
        .Scaled(IconScale)
        .FromCatalogue(AssetTypes.UI);
    private readonly LocalizationObject _currencyInfo = Kit.Text("", TextStyles.Note with { Size = 32 })
        .Aligned(Anchor.TopLeft)
        .Localized("Shop_Pack_Info");

    public ShopBuffPackView()
        : base(TextStyles.Heading with { Size = 46 }, priceWidth: 296)
    {
        PackNameText.Caption.Aligned(Anchor.Left);
        Ribbon.Color = Palette.Violet.Darker(0.15f);
        this.Sized(ShopPanels.Width, 280)
            .With(
                Kit.Panel().Stretched(),
                Showcase(Palette.Violet, 44)
                    .Sized(292, 238)
                    .Docked(Anchor.TopLeft, 14, -14)
                    .With(Tickets)
                    .With(_rewardIcon),
                PackNameText.Sized(640, 64).Docked(Anchor.TopLeft, TextLeft, -24),
                _currencyInfo.Sized(336, 150).Docked(Anchor.TopLeft, TextLeft, -98),
                Price.Docked(Anchor.BottomRight, -24, 36),
                Ribbon.Anchored(Anchor.TopLeft, 160, -6)
            );
    }

    protected override void Draw(ShopItemModel item)
    {
        // One string is the key for the name, the info text and the icon, so a new buff needs an
        // entry under it for each of them.
        var buff = item.GetAssetVal();
        PackNameText.SetStringID(buff);
        _currencyInfo.SetAutoTagID("Shop_Pack_Info", buff);
        _currencyInfo.SetStringID(buff);
        ShowTickets("buff_pack1");
        _rewardIcon.SetValue(buff);
    }
}
