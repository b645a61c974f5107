/*
 * Passes the player and score held in Global.UserScore.UserScoreData to the framework's
 * leaderboard. Init must run first, since the other public methods do nothing before it.
 * SubmitScore holds isBusy from acceptance until OnSubmitted or OnRefused releases it, so one
 * submission runs at a time.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Leaderboard.Model;
using Halvyn.Framework.Core;
using Halvyn.Framework.Leaderboard;

namespace Halvyn.Casual.KWX.Leaderboard.Controller;

/// <summary>Hands the player and their total to the leaderboard. Start-up leaves it off.</summary>
public sealed class LeaderboardController : GlobalController<LeaderboardController>
{
    private const string BoardId = "0";

    private readonly LeaderboardManager leaderboard = QDX.Leaderboard;
    private bool isInitialized;
    private bool isBusy;

    public static event Action? OnSubmitScoreSuccess;

    public static event Action? OnSubmitScoreFailed;

    private static UserScoreModel Model => Global.UserScore.UserScoreData;

    public void Init()
    {
        // A repeated Init still frees a submission that got no reply, but does not subscribe
        // again.
        isBusy = false;
        if (isInitialized)
            return;

        leaderboard.Init();
        leaderboard.OnLeaderboardReady += OnLeaderboardReady;
        isInitialized = true;
    }

    public void SetPlayerData()
    {
        // The player is handed over only while the leaderboard is not ready yet, and only with an
        // account id.
        if (isInitialized && !leaderboard.IsReady && Model.UserData is { IsSet: true } user)
            leaderboard.SetPlayerData(user.AccountId, user.FirstName, user.LastName, user.Email);
    }

    public void RemovePlayerData()
    {
        if (isInitialized)
            leaderboard.RemovePlayerData();
    }

    /// <summary>Waits for the leaderboard for as long as it takes. Ignored while another submission is under way.</summary>
    public void SubmitScore()
    {
        if (!isInitialized || isBusy || !Model.ReadySubmitScore)
            return;

        isBusy = true;
        // The score is read when the second lambda runs, not now: a total that grows from 100 to
        // 150 during the wait is sent as 150.
        QDX.Scheduler.WaitUntilReady(
            () => leaderboard.IsReady,
            () => leaderboard.SubmitScore(BoardId, Model.GetScore(), OnSubmitted, OnRefused)
        );
    }

    private static void OnLeaderboardReady() => Global.UserProgress.Leaderboard.MarkLeaderboardLogin();

    private void OnSubmitted()
    {
        // The flag is cleared before listeners run, and isBusy only after them, so a SubmitScore
        // called from a listener is ignored.
        Model.MarkSubmitScore();
        OnSubmitScoreSuccess?.Invoke();
        isBusy = false;
    }

    /// <summary>
    /// ReadySubmitScore stays set, so a later SubmitScore can try again.
    /// </summary>
    private void OnRefused()
    {
        OnSubmitScoreFailed?.Invoke();
        isBusy = false;
    }
}
