using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>The player's progress in a level of a special event.</summary>
public sealed class EventLevelProgress : LevelProgress
{
    // Not stored: the totals only go into the activity log.
    private readonly Dictionary<CurrencyType, int> _tileBonuses = [];

    public EventLevelProgress() { }

    public EventLevelProgress(string levelId)
        : base(levelId) { }

    public void AddTileBonusClaim(CurrencyType currType, int amount)
    {
        _tileBonuses.Increase(currType, amount);
        Save();
    }

    /// <summary>The tile bonuses claimed in this level since the game was started.</summary>
    public int GetBonusObtained(CurrencyType currType) => _tileBonuses.GetValueOrDefault(currType);

    public override Dictionary<string, object?> Serialize() =>
        new(base.Serialize())
        {
            [Constants.Events.BONUS_TILE_GOLD] = GetBonusObtained(CurrencyType.Gold),
            [Constants.Events.BONUS_TILE_HINT] = GetBonusObtained(CurrencyType.Hint),
        };
}
