using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>One entry of a bundle: its icon, and its amount or the buff's name.</summary>
public sealed class ShopRewardView : BaseUIView
{
    private const float BuffNameSize = 32;

    /// <summary>A buff that is the whole bundle has the card to itself.</summary>
    private const float LoneBuffGrowth = 2;
    private const float LoneBuffNameSize = 44;

    private readonly Label _rewardValueText;
    private readonly Image _icon;
    private readonly AssetChanger _rewardIconAssetChanger;
    private readonly TextStyle _amountStyle;
    private readonly Node _room;
    private readonly float _roomSide;
    private float _scale = 1;

    /// <param name="layout">A row or a column, which places the icon and the amount.</param>
    /// <param name="room">The side of the square kept for the icon, whatever its size and scale.</param>
    public ShopRewardView(LayoutGroup layout, float room, float iconSize, TextStyle style)
    {
        _amountStyle = style;
        _icon = new Image().Sized(iconSize);
        _rewardIconAssetChanger = _icon.FromCatalogue(AssetTypes.UI);
        _roomSide = room;
        _room = new Node("Icon").Sized(room).With(_icon);
        this.Having(layout).With(_room, _rewardValueText = Kit.Text("", style));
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

    /// <summary>Set before <see cref="Init"/>: the entry is the bundle's only one.</summary>
    public bool IsAlone { get; set; }

    private float Growth =>
        IsAlone && BaseModel is ShopRewardItemModel { Currency: CurrencyType.Buff } ? LoneBuffGrowth : 1;

    public void Init(ShopRewardItemModel model) => BaseModel = model;

    public void SetScale(float scale)
    {
        _scale = scale;
        _icon.Scaled(scale * Growth);
    }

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
        _room.Size = new(_roomSide * Growth);
        _icon.Scaled(_scale * Growth);
        _rewardValueText.Style = isBuff
            ? _amountStyle with
            {
                Size = IsAlone ? LoneBuffNameSize : BuffNameSize,
            }
            : _amountStyle;
        _rewardValueText.Text = isBuff
            ? Global.Localization.GetLocalizedString(ShopPanels.PackNames, iconID)
            : reward.Value.ToString();
    }
}
