/*
 * Lists the rewards of the first top-up bonus on a banner that has no buy button, since
 * ShopController grants the bonus after a purchase. Init stores the model, and Invalidate passes
 * its reward entries to the shelf. The shelf reuses its cells by index and fills each one in use
 * through DrawReward.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>The banner over the list that promises the first purchase's bonus.</summary>
[Template(TemplateName)]
public sealed class ShopFirstRechargeView : BaseUIView
{
    public const string TemplateName = "Prefab_Shop_1sttopup";
    public const float Height = 260;

    private readonly Shelf<ShopRewardView> _rewardViews;

    public ShopFirstRechargeView()
    {
        var container = new Row(44).Anchored(Anchor.Bottom, 110, 84);
        // The shelf calls this only when there are more rewards than cells. Going from three
        // rewards to two hides the third cell and keeps it for later.
        _rewardViews = new(container, () => new(new Column(-4), 80, 164, TextStyles.Heading with { Size = 36 }));

        var card = new Box(Palette.Sun.Lighter(0.5f), 48)
        {
            BottomColor = Palette.Sun,
            Lip = 12,
            OutlineWidth = 5,
        };
        this.Sized(Screen.Width, Height)
            .With(
                card.Sized(ShopPanels.Width, 220)
                    .Docked(Anchor.Bottom, 0, -2)
                    .With(
                        new Node("Gift")
                            .Anchored(Anchor.Left, 130, 6)
                            .With(Kit.Rays(210, Color.White), Kit.Icon("gift", 164).Wiggling()),
                        Kit.Text("", TextStyles.Heading with { Size = 40 })
                            .SingleLine()
                            .Sized(720, 56)
                            .Docked(Anchor.Top, 110, -10)
                            .Localized(ShopPanels.Texts, "first_topup"),
                        container
                    )
            );
    }

    public void Init(ShopItemModel model) => BaseModel = model;

    public override void Invalidate()
    {
        // With no model, or one of another type, the cells keep what they last showed, and the
        // base call still runs.
        if (BaseModel is ShopItemModel item)
            _rewardViews.Show(item.Reward.GetRewardItemModels(), DrawReward);
        base.Invalidate();
    }

    private static void DrawReward(ShopRewardView cell, ShopRewardItemModel reward)
    {
        cell.Init(reward);
        // A reused cell may have held another currency before, so the scale is set on every draw
        // and not once at creation.
        cell.SetScale(reward.Currency == CurrencyType.Gem ? 0.65f : 0.5f);
    }
}
