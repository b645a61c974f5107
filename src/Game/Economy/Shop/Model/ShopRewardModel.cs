using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.Shop.Model;

/// <summary>A bundle of rewards: an amount per currency, in the order they were set, and buffs.</summary>
public sealed class ShopRewardModel : BaseUIModel
{
    private readonly OrderedDictionary<CurrencyType, ShopRewardItemModel> _rewards = [];
    private readonly Dictionary<BuffEnum, bool> _buffs = [];
    private ShopRewardItemModel? _mainReward;

    public ShopRewardModel() { }

    public ShopRewardModel(ShopConfig config)
    {
        Set(CurrencyType.Gold, config.RewardCoin);
        Set(CurrencyType.Gem, config.RewardGem);
        Set(CurrencyType.Hint, config.RewardHint);
        Set(CurrencyType.Target, config.RewardTarget);
        Set(CurrencyType.Rocket, config.RewardRocket);
        ShopItemName = config.ItemName;
        ShopItemType = StringUtil.ToEnum<ShopItemType>(config.ItemType);
    }

    /// <summary>The bundle of a buff pack.</summary>
    public ShopRewardModel(BuffEnum buff, bool status)
    {
        SetBuffReward(buff, status);
        ShopItemType = buff == BuffEnum.DOUBLE_COIN ? ShopItemType.DoubleCoin : ShopItemType.EarlyRocket;
        IsBuffPurchase = true;
    }

    /// <summary>The bundle of a rewarded video.</summary>
    public ShopRewardModel(CurrencyType currency, int value)
    {
        Set(currency, value);
        ShopItemType = ShopItemType.Video;
    }

    public string ShopItemName { get; } = "";
    public ShopItemType ShopItemType { get; }
    public bool IsBuffPurchase { get; }
    public bool IsRemoveAds => _buffs.GetValueOrDefault(BuffEnum.REMOVE_AD);

    /// <summary>Replaces the amount of that kind. Nothing happens for an amount below 1.</summary>
    public void Set(CurrencyType currency, int value)
    {
        if (value > 0)
            _rewards[currency] = new ShopRewardItemModel(currency, value);
    }

    public void SetBuffReward(BuffEnum buffType, bool isActive) => _buffs[buffType] = isActive;

    public int GetValue(CurrencyType currency) => _rewards.GetValueOrDefault(currency)?.Value ?? 0;

    /// <summary>The first gold or gem entry, which becomes the main reward.</summary>
    public ShopRewardItemModel? GetCurrencyRewardModel() =>
        ChooseMain(_rewards.Values.FirstOrDefault(entry => entry.Currency is CurrencyType.Gold or CurrencyType.Gem));

    /// <summary>The entry of that kind, which becomes the main reward.</summary>
    public ShopRewardItemModel? GetCurrencyRewardModel(CurrencyType currency) =>
        ChooseMain(_rewards.GetValueOrDefault(currency));

    /// <summary>Every amount but the main reward last chosen.</summary>
    public ShopRewardItemModel[] GetBonusRewardModel() =>
        [.. _rewards.Values.Where(entry => entry.Currency != _mainReward?.Currency)];

    public ShopRewardItemModel? GetFirstRewardItemModel() => _rewards.Values.FirstOrDefault();

    public ShopRewardItemModel? GetBuffReward() => IsBuffPurchase ? new ShopRewardItemModel(GetBuffType()) : null;

    public BuffEnum GetBuffType() =>
        ShopItemType == ShopItemType.DoubleCoin ? BuffEnum.DOUBLE_COIN : BuffEnum.EARLY_ROCKET;

    /// <summary>What a result screen lists.</summary>
    public ShopRewardItemModel[] GetRewardItemModels()
    {
        if (GetBuffReward() is { } buff)
            return [buff];

        return IsRemoveAds ? [.. _rewards.Values, new(BuffEnum.REMOVE_AD)] : [.. _rewards.Values];
    }

    /// <summary>Pays the amounts into the real balances. Every kind is announced, also one that the bundle lacks.</summary>
    public void Credit(CurrencySource source)
    {
        foreach (var currency in Enum.GetValues<CurrencyType>())
            Global.Currency.AddCurrency(currency, GetValue(currency), source);
    }

    private ShopRewardItemModel? ChooseMain(ShopRewardItemModel? entry)
    {
        _mainReward = entry ?? _mainReward;
        return entry;
    }
}
