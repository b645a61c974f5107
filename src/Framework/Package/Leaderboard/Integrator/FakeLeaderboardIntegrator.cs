/*
 * Answers each request through the base class's success methods after a realtime delay, half a
 * second for start and login and one second for data and scores. The delay is needed because the
 * base sets its waiting state after the request call returns.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Leaderboard.Integrator;

/// <summary>Lets everything succeed after a moment, and keeps nothing.</summary>
public sealed class FakeLeaderboardIntegrator : LeaderboardIntegrator
{
    private const float StartTime = 0.5f;
    private const float RequestTime = 1;

    protected override void Init() => After(StartTime, FinishInitialize);

    protected override void FetchSessionToken() => After(StartTime, FetchingSessionTokenSuccess);

    protected override void FetchLeaderboardData(string leaderboardID) =>
        After(RequestTime, () => FetchLeaderboardDataSuccess(null));

    protected override void SubmitScore(string leaderboardID, int score) => After(RequestTime, SubmitScoreSuccess);

    private static void After(float seconds, Action completion) =>
        GeneralCoroutine.WaitForSeconds(seconds, completion, isRealtime: true);
}
