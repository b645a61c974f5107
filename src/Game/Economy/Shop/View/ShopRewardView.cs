using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>One entry of a bundle: its icon, and its amount or the buff's name.</summary>
public sealed class ShopRewardView : BaseUIView
{
    private const float BuffNameSize = 32;

    private readonly Label _rewardValueText;
    private readonly Image _icon;
    private readonly AssetChanger _rewardIconAssetChanger;
    private readonly TextStyle _amountStyle;

    /// <param name="layout">A row or a column, which places the icon and the amount.</param>
    /// <param name="room">The side of the square kept for the icon, whatever its size and scale.</param>
    public ShopRewardView(LayoutGroup layout, float room, float iconSize, TextStyle style)
    {
        _amountStyle = style;
        _icon = new Image().Sized(iconSize);
        _rewardIconAssetChanger = _icon.FromCatalogue(AssetTypes.UI);
        this.Having(layout).With(new Node("Icon").Sized(room).With(_icon), _rewardValueText = Kit.Text("", style));
    }

    /// <summary>Gold and gems come in heaps that grow with the amount.</summary>
    public static string GetIconID(ShopRewardItemModel reward)
    {
        var kind = reward.Currency.ToString().ToLowerInvariant();
        return reward switch
        {
            { Currency: CurrencyType.Buff } => Global.Buff.GetAssetVal(reward.Buff),
            { Currency: not (CurrencyType.Gold or CurrencyType.Gem) } or { Value: <= 100 } => kind,
            { Value: <= 500 } => $"{kind}_double",
            { Value: < 1000 } => $"{kind}_triple",
            _ => $"{kind}_quarduple",
        };
    }

    public void Init(ShopRewardItemModel model) => BaseModel = model;

    public void SetScale(float scale) => _icon.Scaled(scale);

    public void SetNativeSize()
    {
        if (_icon.Sprite != null)
            _icon.SetNativeSize();
    }

    public override void Invalidate()
    {
        if (BaseModel is not ShopRewardItemModel reward)
            return;

        var iconID = GetIconID(reward);
        var isBuff = reward.Currency == CurrencyType.Buff;
        _rewardIconAssetChanger.SetValue(iconID);
        _rewardValueText.Style = isBuff ? _amountStyle with { Size = BuffNameSize } : _amountStyle;
        _rewardValueText.Text = isBuff
            ? Global.Localization.GetLocalizedString(ShopPanels.PackNames, iconID)
            : reward.Value.ToString();
    }
}
