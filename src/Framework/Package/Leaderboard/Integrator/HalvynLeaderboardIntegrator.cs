using Halvyn.Framework.Core;
using Halvyn.Framework.Integrator.GFLeaderboard;
using WebClient = HalvynStudio.Gamification.Leaderboard.GFLeaderboard;

namespace Halvyn.Framework.Leaderboard.Integrator;

/// <summary>Our own web service. It has one board, and no call that reads it.</summary>
public sealed class HalvynLeaderboardIntegrator : LeaderboardIntegrator
{
    private static WebClient Client => WebClient.Instance;

    protected override void Init()
    {
        GFLeaderboardIntegrator.Instance.Init();
        GeneralCoroutine.CallNextFrame(FinishInitialize);
    }

    protected override void FetchSessionToken()
    {
        Client.SetPlayerData(_playerData?.PlayerID, _playerData?.FirstName, _playerData?.LastName, _playerData?.Email);
        GeneralCoroutine.WaitUntilReady(() => Client.IsLoggedIn, FetchingSessionTokenSuccess);
    }

    protected override void FetchLeaderboardData(string leaderboardID) =>
        GeneralCoroutine.CallNextFrame(FetchLeaderboardDataFailed);

    // Without a player the client refuses inside the call, which would leave the state at SubmittingScore.
    protected override void SubmitScore(string leaderboardID, int score) =>
        Client.SubmitScore(score, SubmitScoreSuccess, () => GeneralCoroutine.CallNextFrame(SubmitScoreFailed));
}
