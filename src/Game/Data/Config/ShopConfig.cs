namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>A row of the "ShopConfig" table. Its flags and its time are texts, which the shop interprets.</summary>
public sealed class ShopConfig : BaseConfig, ICheckedContent
{
    public string ShopItemID { get; init; } = "";

    /// <summary>"Limited" marks a limited offer.</summary>
    public string ItemType { get; init; } = "";
    public string ItemName { get; init; } = "";

    /// <summary>The store's product id at the normal price.</summary>
    public string IapNormal { get; init; } = "";
    public string IapDiscount { get; init; } = "";
    public string IsDiscount { get; init; } = "";
    public string Tag { get; init; } = "";
    public string ShowTrigger { get; init; } = "";
    public int RewardCoin { get; init; }
    public int RewardGem { get; init; }
    public int RewardHint { get; init; }
    public int RewardTarget { get; init; }
    public int RewardRocket { get; init; }
    public string LimitTime { get; init; } = "";
    public string IsConsumable { get; init; } = "";
    public string IsRemoveAds { get; init; } = "";

    public string? FindFault() => FindNegative(RewardCoin, RewardGem, RewardHint, RewardTarget, RewardRocket);
}
