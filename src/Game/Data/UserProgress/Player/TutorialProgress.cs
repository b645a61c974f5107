/*
 * Keeps what the player has already done in the tutorials: flags that this class only ever raises,
 * and lists that take an entry only if it is absent. Callers report a step, which changes the
 * record and then calls the inherited Save, and read it back through the matching question.
 * EndTutorial also marks the day in the player's record and raises a static event.
 */
using Halvyn.Casual.KWX.PowerUp.Model;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>How far the player has come in the tutorials.</summary>
public sealed class TutorialProgress : BaseProgress
{
    [JsonProperty]
    private bool _usedSwitchQuestion;

    [JsonProperty]
    private bool _usedAskAFriend;

    [JsonProperty]
    private bool _tutorialEnd;

    /// <summary>
    /// Replace makes Json.NET assign a new list on loading. By default it would append to the
    /// existing one, so reading [1, 2] into a record that already holds [1] would leave [1, 1, 2].
    /// </summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<PowerUpType> _usedPowerUps = [];

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<int> _completedTutorial = [];

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<int> _addedTutorialCompensation = [];

    [JsonProperty]
    private bool _isLevelProgressionTutorialComplete;

    // The wrong-answer counters are not stored: every run starts them at 0.
    private int _maxWrong;
    private int _wrongTreshold;

    public static event Action? OnTutorialEndEvent;

    private static PlayerProgress Player => Global.UserProgress.Player;

    /// <summary>
    /// Recorded as LUV, so that is the value to ask IsHasUsedPowerUp about.
    /// </summary>
    public void UseHint() => UsePowerUp(PowerUpType.LUV);

    public void UseFirework() => UsePowerUp(PowerUpType.FIREWORK);

    public void UseShuffle() => UsePowerUp(PowerUpType.SHUFFLE);

    public bool IsHasUsedPowerUp(PowerUpType powerUpType) => _usedPowerUps.Contains(powerUpType);

    public void UseAskAFriend() => RaiseOnce(ref _usedAskAFriend);

    public bool IsHasAskedAFriend() => _usedAskAFriend;

    public void UseSwitchQuestion() => RaiseOnce(ref _usedSwitchQuestion);

    public bool IsHasUsedSwitchQuestion() => _usedSwitchQuestion;

    public void CompleteTutorial(int tutorialID)
    {
        _completedTutorial.AddIfAbsent(tutorialID);
        Save();
    }

    public bool IsTutorialComplete(int tutorialID) => _completedTutorial.Contains(tutorialID);

    public void AddTutorialCompensation(int compensationID)
    {
        _addedTutorialCompensation.AddIfAbsent(compensationID);
        Save();
    }

    public bool IsCompensationAdded(int compensationID) => _addedTutorialCompensation.Contains(compensationID);

    public void EndTutorial()
    {
        if (_tutorialEnd)
            return;

        Player.MarkDayTutorialComplete();
        // Set before the event, so a handler that asks IsTutorialEnd gets true and one that calls
        // EndTutorial again returns at once.
        _tutorialEnd = true;
        OnTutorialEndEvent?.Invoke();
        Save();
    }

    public bool IsTutorialEnd()
    {
        // Saves of older builds lack the time at which the tutorial ended.
        if (_tutorialEnd && Player.DateTimeTutorialDoneStamp <= 0)
            Player.MarkDayTutorialComplete();
        return _tutorialEnd;
    }

    public void MarkTutorialLevelProgressionEnd()
    {
        _isLevelProgressionTutorialComplete = true;
        Save();
    }

    public bool IsLevelProgressTutorialComplete() => _isLevelProgressionTutorialComplete;

    public int GetMaxWrong() => _maxWrong;

    /// <summary>
    /// Overwrites unconditionally, a lower number included, and asks for no save.
    /// </summary>
    public void TrySetMaxWrong(int newWrongCount) => _maxWrong = newWrongCount;

    public void ResetMaxWrong() => _maxWrong = 0;

    public int GetWrongTreshold() => _wrongTreshold;

    public void SetWrongTreshold(int wrongTreshold)
    {
        _wrongTreshold = wrongTreshold;
        Save();
    }

    public void ResetWrongTreshold() => SetWrongTreshold(0);

    private void UsePowerUp(PowerUpType powerUpType)
    {
        // Only the first use of a power-up asks for a save; a repeat leaves the list as it was.
        if (_usedPowerUps.AddIfAbsent(powerUpType))
            Save();
    }

    /// <summary>
    /// Takes the field by reference, so the caller's own flag changes; once it is raised, further
    /// calls save nothing.
    /// </summary>
    private static void RaiseOnce(ref bool flag)
    {
        if (flag)
            return;

        flag = true;
        Save();
    }
}
