using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.LevelCompletion.Controller;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Currency.Controller;

/// <summary>
/// The one place where balances move. Each kind also has a cached balance, the one on screen, which catches up as
/// rewards reach their counter. Sources and purposes only say, at the call, why an amount moves.
/// </summary>
public sealed class CurrencyController : GlobalController<CurrencyController>
{
    private const int PinsPerCompletion = 1;

    public delegate void CurrencyChanged(CurrencyType currency, int value);

    /// <summary>Carries the new real balance.</summary>
    public event CurrencyChanged? OnCurrencyChanged;

    /// <summary>Carries the new displayed balance.</summary>
    public event CurrencyChanged? OnCachedCurrencyChanged;

    private static CurrencyProgress Record => Global.UserProgress.Currency;

    private static RewardConfig Rewards => Global.Config.Reward;

    public void Init()
    {
        LevelCompletionController.OnLevelCompleted += OnLevelCompleted;
        LevelCompletionController.OnAreaCompleted += OnAreaCompleted;
        LevelCompletionController.OnMapCompleted += OnMapCompleted;
    }

    public int GetCurrency(CurrencyType currency) => Record.GetCurrency(currency);

    public void AddCurrency(CurrencyType currency, int value, CurrencySource currencySource)
    {
        var balance = GetCurrency(currency);
        Record.AddCurrency(currency, value);
        OnCurrencyChanged?.Invoke(currency, balance.Plus(value));
    }

    /// <summary>Does nothing when the balance is too small: the caller checks first and offers its own way out.</summary>
    public void SpendCurrency(CurrencyType currency, int value, CurrencySpendPurpose spendPurpose)
    {
        var balance = GetCurrency(currency);
        if (balance < value)
            return;

        Record.SpendCurrency(currency, value);
        OnCurrencyChanged?.Invoke(currency, balance - value);
    }

    public void EmptyCurrency(CurrencyType currency, CurrencySpendPurpose emptyPurpose) =>
        SpendCurrency(currency, GetCurrency(currency), emptyPurpose);

    public int GetCachedCurrency(CurrencyType currency) => Record.GetCachedCurrency(currency);

    /// <summary>Snaps the displayed balance to the real one.</summary>
    public void RefreshCachedCurrency(CurrencyType currency)
    {
        var shown = GetCachedCurrency(currency);
        Record.RefreshCachedCurrency(currency);
        AnnounceCached(currency, shown);
    }

    public void RefreshCachedCurrency()
    {
        foreach (var currency in Enum.GetValues<CurrencyType>())
            RefreshCachedCurrency(currency);
    }

    public void RefreshGoldCurrency() => RefreshCachedCurrency(CurrencyType.Gold);

    /// <summary>Moves the displayed balance, never past the real one.</summary>
    public void AddCachedCurrency(CurrencyType currency, int value)
    {
        var shown = GetCachedCurrency(currency);
        Record.AddCachedCurrency(currency, value);
        AnnounceCached(currency, shown);
    }

    public void AddFirstTimeReward()
    {
        AddCurrency(CurrencyType.Gold, Rewards.FirstTimeReward, CurrencySource.FirstTimePlay);
        RefreshGoldCurrency();
    }

    // Completions leave the displayed balance to the result screens, whose coins fly to the counter.
    public void OnLevelCompleted(string levelID) =>
        AddCurrency(CurrencyType.Gold, Rewards.LevelCompleteGold, CurrencySource.CompleteLevel);

    public void OnAreaCompleted(string areaID) => PayWithPin(Rewards.AreaCompleteGold, CurrencySource.CompleteArea);

    public void OnMapCompleted(string mapID) => PayWithPin(Rewards.MapCompleteGold, CurrencySource.CompleteMap);

    private void PayWithPin(int gold, CurrencySource source)
    {
        AddCurrency(CurrencyType.Gold, gold, source);
        AddCurrency(CurrencyType.Progression, PinsPerCompletion, source);
    }

    private void AnnounceCached(CurrencyType currency, int before)
    {
        var now = GetCachedCurrency(currency);
        if (now != before)
            OnCachedCurrencyChanged?.Invoke(currency, now);
    }
}
