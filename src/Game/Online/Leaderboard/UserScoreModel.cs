/*
 * Keeps a user, their score and the flag that a submission is due. Reset puts new objects in place
 * of the old, so a UserData or Score fetched earlier no longer belongs to this model; read them
 * through it each time.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Leaderboard.Model;

/// <summary>A player and their score.</summary>
public sealed class UserScoreModel : BaseModel
{
    public UserModel UserData { get; private set; } = new();
    public ScoreModel Score { get; set; } = new();
    public bool ReadySubmitScore { get; set; }

    public bool IsUserDataSet => UserData.IsSet;

    public int GetScore() => Score.Score;

    public void Reset() => (UserData, Score, ReadySubmitScore) = (new(), new(), false);

    public void MarkSubmitScore()
    {
        ReadySubmitScore = false;
        Score.MarkSubmitScore(GeneralUtility.GetCurrentDeviceTime());
    }
}
