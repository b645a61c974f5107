using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>A bundle on a wide card: its main reward in large, the others beneath.</summary>
[Template(TemplateName)]
public class ShopSpecialPackView : ShopBaseUIView
{
    public const string TemplateName = "Prefab_Shop_Common_Ribbon";

    private const float TextLeft = 330;

    private static readonly Vector2 CustomTagPivot = new(-0.45f, 0.5f);

    private readonly PackPicture _picture = new(250);
    private readonly ShopRewardView _goldRewardView = new(new Row(10), 76, 76, TextStyles.Number with { Size = 66 });
    private readonly LocalizationObject _currencyInfoText;
    private readonly Row _mainReward;
    private readonly Shelf<ShopRewardView> _bonusViews;

    public ShopSpecialPackView()
        : this(Palette.Sea) { }

    protected ShopSpecialPackView(Color color)
        : base(TextStyles.Heading with { Size = 46 }, priceWidth: 296)
    {
        var bonusContainer = new Row(22);
        _bonusViews = new(bonusContainer, () => new(new Row(6), 64, 128, TextStyles.Heading with { Size = 44 }));
        _currencyInfoText = Kit.Text("", TextStyles.Note).Localized("Shop_Pack_Info");
        _mainReward = new Row(12).With(_goldRewardView, _currencyInfoText);
        PackNameText.Caption.Aligned(Anchor.Left);

        this.Sized(ShopPanels.Width, 310)
            .With(
                Kit.Panel().Stretched(),
                Showcase(color, 44)
                    .Sized(292, 268)
                    .Docked(Anchor.TopLeft, 14, -14)
                    .With(Kit.Rays(268, Color.White.WithAlpha(0.55f)), _picture.At(0, -6)),
                PackNameText.Sized(640, 64).Docked(Anchor.TopLeft, TextLeft, -24),
                _mainReward.Pivoted(Anchor.Left).Anchored(Anchor.TopLeft, TextLeft, -140),
                bonusContainer.Pivoted(Anchor.Left).Anchored(Anchor.TopLeft, TextLeft, -234),
                Price.Docked(Anchor.BottomRight, -24, 36),
                Ribbon.Anchored(Anchor.TopLeft, 160, -6)
            );
    }

    /// <summary>Centres the name on the card or, when enabled, starts it well clear of a tag on the left.</summary>
    public virtual void SetCustomTagPosition(bool isEnable) =>
        PackNameText
            .Anchored(isEnable ? Anchor.Left : Anchor.Center)
            .Pivoted(isEnable ? CustomTagPivot : Anchor.Center);

    protected override void Draw(ShopItemModel item)
    {
        var main = item.Reward.GetCurrencyRewardModel();
        PackNameText.SetStringID(item.ItemID);
        _picture.Show(item.Reward);
        _mainReward.SetActive(main != null);
        _goldRewardView.BaseModel = main;
        if (main != null)
            _currencyInfoText.SetStringID(GeneralUtil.GetCurrencyType(main.Currency));

        _bonusViews.Show(item.Reward.GetBonusRewardModel(), DrawBonus);
    }

    private static void DrawBonus(ShopRewardView cell, ShopRewardItemModel bonus)
    {
        cell.Init(bonus);
        cell.SetNativeSize();
        cell.SetScale(bonus.Currency == CurrencyType.Gem ? 0.6f : 0.5f);
    }
}
