using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>An ordinary pack: an upright card, three to a line.</summary>
[Template(TemplateName)]
public sealed class ShopNormalPackView : ShopBaseUIView
{
    public const string TemplateName = "Prefab_Shop_Common_Small";

    private static readonly Vector2 GemRectSize = new(150, 132);
    private static readonly Vector2 GoldRectSize = new(230);

    private readonly PackPicture _rewardIcon = new(GoldRectSize.X);
    private readonly ShopRewardView _goldRewardView = new(new Row(8), 56, 56, TextStyles.Heading);
    private readonly Image _bonusPackContainer = Kit.Icon("gift", 64);

    public ShopNormalPackView()
        : base(TextStyles.Note with { Size = 32 }, priceWidth: 284) =>
        this.Sized(320, 566)
            .With(
                Kit.Panel().Stretched(),
                Showcase(Palette.Sea.Lighter(0.35f), 44)
                    .Sized(292, 244)
                    .Docked(Anchor.Top, 0, -14)
                    .With(Kit.Icon("glow", 240))
                    .With(Tickets)
                    .With(_rewardIcon, _bonusPackContainer.Docked(Anchor.BottomRight, -8, 8)),
                PackNameText.Sized(300, 46).Anchored(Anchor.Top, 0, -290),
                _goldRewardView.Anchored(Anchor.Top, 0, -346),
                Price.Docked(Anchor.Bottom, 0, 34),
                Ribbon.Anchored(Anchor.Top, 0, -4)
            );

    protected override void Draw(ShopItemModel item)
    {
        var main = item.Reward.GetCurrencyRewardModel();
        var isGem = main?.Currency == CurrencyType.Gem;
        PackNameText.SetStringID(item.ItemID);
        ShowTickets(isGem ? "normal_pack1" : "normal_pack2");
        _rewardIcon.Show(item.Reward);
        _rewardIcon.Node.Size = isGem ? GemRectSize : GoldRectSize;
        _bonusPackContainer.SetActive(item.Reward.GetBonusRewardModel().Length > 0);
        _goldRewardView.SetActive(main != null);
        _goldRewardView.BaseModel = main;
    }
}
