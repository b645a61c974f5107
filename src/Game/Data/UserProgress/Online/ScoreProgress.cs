using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>The leaderboard score, and the counts of the level being scored. Times are device milliseconds.</summary>
public sealed class ScoreProgress : BaseProgress, ISerialize
{
    // Never filled, but part of the stored form.
    [JsonProperty]
    private readonly Dictionary<string, int> _scoreLog = [];

    public int TotalScore { get; private set; }

    /// <summary>When the score was last submitted.</summary>
    public long LastSubmittedScore { get; private set; }

    /// <summary>When a level score or the starter score was last added.</summary>
    public long LastSavedScore { get; private set; }

    /// <summary>Whether the starter score has been granted.</summary>
    public bool FirstTimeSaveScore { get; private set; }
    public bool FirstTimeSubmitScore { get; private set; }
    public bool IsSubmitPending { get; private set; }

    public string? LastPlayedLevelId { get; private set; }
    public int CorrectAnswerInOneLevel { get; private set; }
    public int WrongAnswerInOneLevel { get; private set; }
    public double StartLevelTime { get; private set; }
    public double StartCompensationTime { get; private set; }
    public int CompensationTime { get; private set; }
    public int TimePenaltyInOneLevel { get; private set; }

    private static ScoreConfig Rules => Global.Config.Score;

    public bool IsNewLevel(string? levelId) =>
        string.IsNullOrEmpty(LastPlayedLevelId) || (!string.IsNullOrEmpty(levelId) && levelId != LastPlayedLevelId);

    /// <summary>Starts scoring a level, unless it is the one already being scored.</summary>
    public void SetScoreInit(string levelId, double currentTime)
    {
        if (IsNewLevel(levelId))
            StartNewLevel(levelId, currentTime);
    }

    public void StartNewLevel(string levelId, double startTime)
    {
        LastPlayedLevelId = levelId;
        StartLevelTime = startTime;
        CorrectAnswerInOneLevel = 0;
        WrongAnswerInOneLevel = 0;
        StartCompensationTime = 0;
        CompensationTime = 0;
        TimePenaltyInOneLevel = 0;
        Save();
    }

    /// <summary>Asks for no save.</summary>
    public void UpdateAnswerStatus(bool isCorrect)
    {
        if (isCorrect)
            CorrectAnswerInOneLevel++;
        else
            WrongAnswerInOneLevel++;
    }

    /// <summary>Asks for no save.</summary>
    public void SetPenalty(int penalty) => TimePenaltyInOneLevel = penalty;

    /// <summary>Adds the level's score to the total. Its counts stay until another level starts.</summary>
    public void CalculateScoreData()
    {
        var answers = CorrectAnswerInOneLevel * Rules.CorrectScore + WrongAnswerInOneLevel * Rules.WrongScore;
        var time = Math.Min(0, CompensationTime + TimePenaltyInOneLevel * Rules.SecondPenalty);
        AddScore(answers + time);
    }

    public void SetScoreData(string levelId, int correct, int wrong, int penalty)
    {
        CorrectAnswerInOneLevel = correct;
        WrongAnswerInOneLevel = wrong;
        SetScoreData(levelId, penalty);
    }

    public void SetScoreData(string levelId, int penalty)
    {
        LastPlayedLevelId = levelId;
        SetPenalty(penalty);
        CalculateScoreData();
    }

    public void AddScore(int score)
    {
        TotalScore += score;
        LastSavedScore = GeneralUtility.GetCurrentDeviceTime();
        Save();
    }

    /// <summary>Adds the bonus for a completed area.</summary>
    public void AddLevelBonusScore()
    {
        TotalScore += Rules.AreaCompleteScore;
        Save();
    }

    public void StartCompensation(double startTime)
    {
        StartCompensationTime = startTime;
        Save();
    }

    /// <summary>Adds to the level's compensation, which offsets its time penalty.</summary>
    public void SetCompensation(int compensation)
    {
        CompensationTime += compensation;
        Save();
    }

    public void MarkFirstTimeSaveScore()
    {
        FirstTimeSaveScore = true;
        AddScore(Rules.StarterScore);
    }

    public void MarkFirstTimeSubmitScore()
    {
        FirstTimeSubmitScore = true;
        MarkSubmitScore();
    }

    public void MarkSubmitScore()
    {
        LastSubmittedScore = GeneralUtility.GetCurrentDeviceTime();
        Save();
    }

    public void SetSubmitScoreFlag(bool isSuccess)
    {
        IsSubmitPending = !isSuccess;
        Save();
    }

    public Dictionary<string, object?> Serialize() => [];
}
