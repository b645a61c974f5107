using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Framework.Parser;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>
/// The player's balances and lifetime totals. The cached balance is the one on screen, which trails the real one
/// while rewards fly to their counter.
/// </summary>
public sealed class CurrencyProgress : BaseProgress, ISerialize
{
    [JsonProperty]
    private readonly Dictionary<CurrencyType, int> currencyCache = [];

    [JsonProperty]
    private readonly Dictionary<CurrencyType, int> currencyGained = [];

    // Always holds the gems, so that a cloud copy replaces their count together with gemConverted.
    [JsonProperty]
    private readonly Dictionary<CurrencyType, int> currencySpent = new() { [CurrencyType.Gem] = 0 };

    /// <summary>Of the gems spent, those that have been paid for in gold.</summary>
    [JsonProperty, AddedLater]
    private int gemConverted;

    public int Gold { get; private set; }
    public int Gem { get; private set; }

    /// <summary>The balance of <see cref="CurrencyType.Progression"/>.</summary>
    public int Pin { get; private set; }
    public int Hint { get; private set; }
    public int Target { get; private set; }
    public int Rocket { get; private set; }

    /// <summary>No play leads below 0, and a debt from a damaged save would swallow all that is earned or bought.</summary>
    public override void Init()
    {
        foreach (var currency in Enum.GetValues<CurrencyType>().Where(currency => GetCurrency(currency) < 0))
        {
            Logger.Warning($"The saved {currency} balance of {GetCurrency(currency)} counts as 0.");
            SetCurrency(currency, 0);
            RefreshCachedCurrency(currency);
        }
    }

    /// <summary>The real balance. Stickers and buffs have none, and read 0.</summary>
    public int GetCurrency(CurrencyType currency) =>
        currency switch
        {
            CurrencyType.Gold => Gold,
            CurrencyType.Gem => Gem,
            CurrencyType.Progression => Pin,
            CurrencyType.Hint => Hint,
            CurrencyType.Target => Target,
            CurrencyType.Rocket => Rocket,
            _ => 0,
        };

    public void SetCurrency(CurrencyType currency, int value)
    {
        switch (currency)
        {
            case CurrencyType.Gold:
                Gold = value;
                break;
            case CurrencyType.Gem:
                Gem = value;
                break;
            case CurrencyType.Progression:
                Pin = value;
                break;
            case CurrencyType.Hint:
                Hint = value;
                break;
            case CurrencyType.Target:
                Target = value;
                break;
            case CurrencyType.Rocket:
                Rocket = value;
                break;
        }
        Save();
    }

    public void AddCurrency(CurrencyType currency, int value)
    {
        currencyGained.Increase(currency, value);
        SetCurrency(currency, GetCurrency(currency).Plus(value));
    }

    /// <summary>The caller makes sure that the balance is enough.</summary>
    public void SpendCurrency(CurrencyType currency, int value)
    {
        currencySpent.Increase(currency, value);
        SetCurrency(currency, GetCurrency(currency) - value);
    }

    public int GetCurrenyGained(CurrencyType currency) => currencyGained.GetValueOrDefault(currency);

    public int GetCurrenySpent(CurrencyType currency) => currencySpent.GetValueOrDefault(currency);

    /// <summary>The gems held, and those spent that no conversion has paid back.</summary>
    public int GetUnconvertedGems() => Gem.Plus(GetUnconvertedSpentGems());

    public int GetUnconvertedSpentGems() => Math.Max(0, GetCurrenySpent(CurrencyType.Gem) - gemConverted);

    public void AddConvertedGems(int count)
    {
        gemConverted += count;
        Save();
    }

    public int GetCachedCurrency(CurrencyType currency) => currencyCache.GetValueOrDefault(currency);

    /// <summary>Snaps the displayed balance to the real one.</summary>
    public void RefreshCachedCurrency(CurrencyType currency)
    {
        currencyCache[currency] = GetCurrency(currency);
        Save();
    }

    public void RefreshCachedCurrency()
    {
        foreach (var currency in Enum.GetValues<CurrencyType>())
            RefreshCachedCurrency(currency);
    }

    /// <summary>Moves the displayed balance, never past the real one and never below 0.</summary>
    public void AddCachedCurrency(CurrencyType currency, int value)
    {
        var before = GetCachedCurrency(currency);
        var after = Math.Max(0, Math.Min(before.Plus(value), GetCurrency(currency)));
        currencyCache[currency] = after;
        if (after != before)
            Save();
    }

    public Dictionary<string, object?> Serialize() =>
        new() { [Constants.Events.GOLD_COUNT] = Gold, [Constants.Events.GEM_COUNT] = Gem };
}
