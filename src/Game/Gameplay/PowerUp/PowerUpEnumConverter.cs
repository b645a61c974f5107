/*
 * Maps power-ups to currencies and back with two switches that mirror each other, so a new pair
 * belongs in both. Each falls back to the shuffle pair: Gold, for one, comes back as SHUFFLE.
 */
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.PowerUp.Model;

/// <summary>Pairs each power-up with the currency that holds its free stock.</summary>
public static class PowerUpEnumConverter
{
    public static CurrencyType PowerUpModelToCurrency(PowerUpType type) =>
        type switch
        {
            PowerUpType.LUV => CurrencyType.Hint,
            PowerUpType.FIREWORK => CurrencyType.Rocket,
            _ => CurrencyType.Target,
        };

    public static PowerUpType PowerUpCurrencyToModel(CurrencyType currency) =>
        currency switch
        {
            CurrencyType.Hint => PowerUpType.LUV,
            CurrencyType.Rocket => PowerUpType.FIREWORK,
            _ => PowerUpType.SHUFFLE,
        };
}
