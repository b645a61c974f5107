using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.Shop.Model;

/// <summary>One entry of a bundle: an amount of a currency, or a buff.</summary>
public sealed class ShopRewardItemModel(CurrencyType currency, int value) : BaseUIModel
{
    public ShopRewardItemModel(BuffEnum buff)
        : this(CurrencyType.Buff, 1) => Buff = buff;

    public CurrencyType Currency { get; } = currency;
    public int Value { get; } = value;

    /// <summary>Only means something when <see cref="Currency"/> is <see cref="CurrencyType.Buff"/>.</summary>
    public BuffEnum Buff { get; }
}
