using System.Globalization;
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.Shop.Model;

/// <summary>One entry of the catalogue, with the prices that the store gave it.</summary>
public sealed class ShopItemModel : ChangeableBaseUIModel
{
    /// <summary>Any permanent product but this one unlocks the early rocket.</summary>
    public const string DOUBLE_COIN_ID = "buff1";

    public ShopItemModel(ShopConfig config)
    {
        ItemID = config.ShopItemID;
        ItemName = config.ItemName;
        ItemType = StringUtil.ToEnum<ShopItemType>(config.ItemType);
        IapNormal = config.IapNormal;
        IapDiscount = config.IapDiscount;
        IsDiscount = StringUtil.ToBoolean(config.IsDiscount);
        IsConsumable = StringUtil.ToBoolean(config.IsConsumable);
        Tag = config.Tag;
        ShowTrigger = config.ShowTrigger;
        LimitTimeInSecond = GetSecondFromStringDatabase(config.LimitTime);
        Reward = IsConsumable ? new ShopRewardModel(config) : new ShopRewardModel(GetBuffTypeById(), true);
        if (StringUtil.ToBoolean(config.IsRemoveAds))
            SetRemoveAds(true);
    }

    /// <summary>Also the text id of the pack's name.</summary>
    public string ItemID { get; }
    public string ItemName { get; }
    public ShopItemType ItemType { get; }
    public bool IsDiscount { get; }

    /// <summary>The store has given both prices.</summary>
    public bool IsReady { get; private set; }
    public bool IsAvailable { get; private set; }
    public bool IsConsumable { get; }
    public bool IsRemoveAds => Reward.IsRemoveAds;
    public string IapNormal { get; }
    public string IapDiscount { get; }
    public string PriceNormal { get; private set; } = "";
    public string PriceDiscount { get; private set; } = "";

    /// <summary>The store's currency code.</summary>
    public string Currency { get; private set; } = "";

    /// <summary>The text id of the pack's ribbon, if it has one.</summary>
    public string? Tag { get; }
    public string? ShowTrigger { get; }

    /// <summary>How long a limited offer lasts; once it has been restored, how long it had left then.</summary>
    public double LimitTimeInSecond { get; private set; }
    public ShopRewardModel Reward { get; }
    public bool IsPriceSet => PriceNormal != "";

    /// <summary>The store product that is bought.</summary>
    public string IapID => IsDiscount ? IapDiscount : IapNormal;
    public string Price => IsDiscount ? PriceDiscount : PriceNormal;

    public static BuffEnum GetBuffTypeById(string id) =>
        id == DOUBLE_COIN_ID ? BuffEnum.DOUBLE_COIN : BuffEnum.EARLY_ROCKET;

    /// <summary>Reads "h:1.5" or "m:30"; any other text is 0 seconds.</summary>
    public static double GetSecondFromStringDatabase(string? strVal)
    {
        if (
            strVal?.Split(':') is not [var unit, var number, ..]
            || !double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var count)
            || !double.IsFinite(count)
        )
            return 0;

        return unit switch
        {
            "h" => count * TimeSpan.SecondsPerHour,
            "m" => count * TimeSpan.SecondsPerMinute,
            _ => 0,
        };
    }

    /// <summary>The 3 of "day;3": the days after the tutorial from which an offer is due. -1 for any other text.</summary>
    public int GetTriggerDay() =>
        ShowTrigger?.Split(';') is ["day", var number, ..] && int.TryParse(number, out var day) ? day : -1;

    public BuffEnum GetBuffTypeById() => GetBuffTypeById(ItemID);

    /// <summary>The id of a buff pack's picture and texts.</summary>
    public string GetAssetVal() => Global.Buff.GetAssetVal(GetBuffTypeById());

    public void SetPrice(string priceNormal, string priceDiscount, string currency) =>
        (PriceNormal, PriceDiscount, Currency, IsReady) = (priceNormal, priceDiscount, currency, true);

    public void SetAvailability(bool val) => IsAvailable = val;

    public void UpdateLimitedRemain(double val) => LimitTimeInSecond = val;

    public void SetRemoveAds(bool status) => Reward.SetBuffReward(BuffEnum.REMOVE_AD, status);
}
