using Halvyn.Casual.KWX.PowerUp.Model;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>The player's progress in a level of a map. Every call raises its event, whatever the flag was before.</summary>
public class LevelProgress : BoardProgress
{
    public LevelProgress() { }

    public LevelProgress(string levelID) => Init(levelID);

    public static event Action? OnlevelPlayed;
    public static event Action? OnLevelComplete;

    /// <summary>Raised with the power-up and how often it has now been used in the level.</summary>
    public static event Action<PowerUpType, int>? OnPowerUpUsed;

    public bool IsUnlocked { get; private set; }
    public int UsedAskFriend { get; private set; }

    public void Init(string levelId)
    {
        LevelID = levelId;
        IsFirstPlay = true;
        UsedAskFriend = 0;
    }

    public override void AddCompleteWord(int wordID)
    {
        if (_completedWords.AddIfAbsent(wordID))
            Save();
    }

    public override void MarkFirstTimePlay()
    {
        IsFirstPlay = false;
        OnlevelPlayed?.Invoke();
        Save();
    }

    public void UnlockLevel()
    {
        IsUnlocked = true;
        Save();
    }

    public void CompleteLevel()
    {
        IsCompleted = true;
        OnLevelComplete?.Invoke();
        Save();
    }

    /// <summary>Empties the board for a replay. Flags, time and power-up counts stay.</summary>
    public void Resetlevel(bool isSave = true)
    {
        ClearBoard();
        if (isSave)
            Save();
    }

    public void AddGameplayTime(float time) => SetGameplayTime(GameplayTime + time);

    public void AddAskFriendUsage()
    {
        UsedAskFriend++;
        Save();
    }

    public override Dictionary<string, object?> Serialize() =>
        new(base.Serialize())
        {
            [Constants.Events.USED_HINT] = GetUsedPowerup(PowerUpType.LUV),
            [Constants.Events.USED_ROCKET] = GetUsedPowerup(PowerUpType.FIREWORK),
            [Constants.Events.USED_ASKFRIEND] = UsedAskFriend,
        };

    protected override void RaisePowerUpUsed(PowerUpType powerupType, int count) =>
        OnPowerUpUsed?.Invoke(powerupType, count);
}
