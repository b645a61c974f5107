namespace Halvyn.Casual.KWX.Currency.Model;

/// <summary>What a reward or price is counted in. The numbers are stored in saves, levels and tables.</summary>
public enum CurrencyType
{
    Gold = 0,
    Gem = 1,
    Progression = 2,
    Hint = 3,
    Target = 4,
    Rocket = 5,
    Sticker = 6,
    Buff = 7,
}
