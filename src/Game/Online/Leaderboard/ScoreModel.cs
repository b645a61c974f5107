/*
 * Carries a total with its rank and submission times. The constructor only fills in values, as
 * when the saved record is read back, while the two methods that set a time also mark the event in
 * Global.UserProgress.Score.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Leaderboard.Model;

/// <summary>A total score. Times are device milliseconds.</summary>
public sealed class ScoreModel(int rank = 0, int score = 0, long firstSubmitTime = 0, long lastSubmitTime = 0)
    : BaseModel
{
    public int Rank { get; } = rank;
    public int Score { get; set; } = score;
    public long FirstSubmitTime { get; private set; } = firstSubmitTime;
    public long LastSubmitTime { get; private set; } = lastSubmitTime;

    public void SetFirstSubmitTime(long time)
    {
        FirstSubmitTime = time;
        Global.UserProgress.Score.MarkFirstTimeSubmitScore();
    }

    public void MarkSubmitScore(long time)
    {
        LastSubmitTime = time;
        Global.UserProgress.Score.MarkSubmitScore();
    }
}
