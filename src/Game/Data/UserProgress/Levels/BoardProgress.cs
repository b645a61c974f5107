/*
 * Holds the solved words, revealed cells, power-up counts and play time that map, event and daily
 * levels share. Subclasses decide how a solved word is added, what ends the first play and which
 * static event a power-up use raises. Changes are stored through the inherited Save, which
 * SavePendingData withholds once the level is completed.
 */
using Halvyn.Casual.KWX.PowerUp.Model;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>What every kind of level remembers, so that a board left half-done opens as it was left.</summary>
public abstract class BoardProgress : BaseProgress, ILevelProgress
{
    /// <summary>
    /// Replace makes loading build a new list instead of appending to one already there, which
    /// could duplicate entries.
    /// </summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private protected List<int> _completedWords = [];

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private protected List<Point> _revealedLetters = [];

    [JsonProperty("UsedPowerup")]
    private readonly Dictionary<PowerUpType, int> _usedPowerup = [];

    public string? LevelID { get; protected set; }
    public bool IsCompleted { get; protected set; }
    public bool IsFirstPlay { get; protected set; } = true;

    /// <summary>Seconds played.</summary>
    public float GameplayTime { get; private set; }

    public int[] GetCompletedWords() => [.. _completedWords];

    public Point[] GetRevealedLetters() => [.. _revealedLetters];

    public bool IsWordComplete(int wordID) => _completedWords.Contains(wordID);

    public bool IsLetterRevealed(Point p) => _revealedLetters.Contains(p);

    public abstract void AddCompleteWord(int wordID);

    public void AddRevealedWord(Point p, bool isImmediateSave)
    {
        // The add stands first so that the cell is recorded even when isImmediateSave is false; a
        // repeated cell asks for no save.
        if (_revealedLetters.AddIfAbsent(p) && isImmediateSave)
            SavePendingData();
    }

    /// <summary>Asks for a save, unless the level is completed and only being played again.</summary>
    public void SavePendingData()
    {
        if (!IsCompleted)
            Save();
    }

    public abstract void MarkFirstTimePlay();

    public float GetGamePlayTime() => GameplayTime;

    public void SetGameplayTime(float time)
    {
        // Replaces the total rather than adding to it, and saves even for a completed level.
        GameplayTime = time;
        Save();
    }

    public int GetUsedPowerup(PowerUpType powerupType) => _usedPowerup.GetValueOrDefault(powerupType);

    public void AddPowerupUsage(PowerUpType powerupType)
    {
        RaisePowerUpUsed(powerupType, _usedPowerup.Increase(powerupType));
        Save();
    }

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds are reported as 59.
    /// </summary>
    public virtual Dictionary<string, object?> Serialize() =>
        new() { [Constants.Events.LEVEL_ID] = LevelID, [Constants.Events.PLAY_TIME_SECOND] = (int)GameplayTime };

    protected abstract void RaisePowerUpUsed(PowerUpType powerupType, int count);

    /// <summary>
    /// Asks for no save, which is left to the caller.
    /// </summary>
    protected void ClearBoard()
    {
        _completedWords.Clear();
        _revealedLetters.Clear();
    }
}
