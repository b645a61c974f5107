using Halvyn.Casual.KWX.DailyLevel;
using Halvyn.Casual.KWX.PowerUp.Model;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>The generated daily level: its words and dates, and the player's progress in it.</summary>
public sealed class DailyLevelProgress : BoardProgress
{
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<DailyWordData> _words = [];

    // Never filled, but part of the stored form.
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<Point> _completeWordsPoint = [];

    /// <summary>Raised with the power-up and how often it has now been used in daily levels.</summary>
    public static event Action<PowerUpType, int>? OnPowerUpUsed;

    public bool IsOverDue { get; private set; }

    /// <summary>True from a level's generation until its first play is reported.</summary>
    public bool IsJustGenerated { get; private set; }
    public string? LastActiveTime { get; private set; }
    public string? DateCreated { get; private set; }
    public string? MapID { get; private set; }
    public string? AreaID { get; private set; }

    public override void AddCompleteWord(int wordID)
    {
        _completedWords.AddIfAbsent(wordID);
        Save();
    }

    public override void MarkFirstTimePlay()
    {
        IsFirstPlay = false;
        Save();
    }

    public void AddRevealedPoint(Point p)
    {
        _revealedLetters.AddIfAbsent(p);
        Save();
    }

    public bool IsNeedGenerate()
    {
        CheckOverDue();
        return IsOverDue || IsCompleted;
    }

    /// <summary>The level is overdue a full day after it was made, or when its date is missing or unreadable.</summary>
    public void CheckOverDue()
    {
        IsOverDue = DailyChecker.DayElapsed(DateCreated) > 0;
        Save();
    }

    public void SetOverDue()
    {
        IsOverDue = true;
        Save();
    }

    /// <summary>Completes the level if no word is left to solve, then reports whether it is complete.</summary>
    public void CheckPendingData(Action<bool>? OnCheckComplete)
    {
        if (_words.TrueForAll(word => word is not null && IsWordComplete(word.DailyWordID)))
            SetComplete();
        OnCheckComplete?.Invoke(IsCompleted);
    }

    public void SetComplete()
    {
        IsCompleted = true;
        Save();
    }

    public void SetLastActiveTime() => SetLastActiveTime(DailyChecker.NowText());

    public void SetLastActiveTime(string lastTime)
    {
        LastActiveTime = lastTime;
        Save();
    }

    public void SetDateCreated()
    {
        DateCreated = DailyChecker.NowText();
        Save();
    }

    public void SetLevelData(string levelId, string mapId, string areaId)
    {
        LevelID = levelId;
        MapID = mapId;
        AreaID = areaId;
        Save();
    }

    /// <summary>Takes over the list itself, which <see cref="Reset"/> later empties.</summary>
    public void AddWord(List<DailyWordData> datas)
    {
        _words = datas;
        Save();
    }

    /// <summary>Numbers the words by their position and returns the record's own list.</summary>
    public List<DailyWordData> GetDailyWords()
    {
        for (var i = 0; i < _words.Count; i++)
            _words[i].DailyWordID = i;
        return _words;
    }

    public void SetIsJustGenerated(bool value)
    {
        IsJustGenerated = value;
        Save();
    }

    /// <summary>Makes room for the next daily level. Ids, creation date, time and power-up counts stay.</summary>
    public void Reset()
    {
        IsOverDue = false;
        IsCompleted = false;
        LastActiveTime = "";
        _words.Clear();
        ClearBoard();
        Save();
    }

    protected override void RaisePowerUpUsed(PowerUpType powerupType, int count) =>
        OnPowerUpUsed?.Invoke(powerupType, count);
}
