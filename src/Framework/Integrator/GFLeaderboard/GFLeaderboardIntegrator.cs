/*
 * Passes the current environment's settings to the web client and the debug panel. The client logs
 * in every build mode but Release, and it ignores a repeated Init, so the first id and URL stay.
 */
using Halvyn.Framework.Core;
using WebClient = HalvynStudio.Gamification.Leaderboard.GFLeaderboard;

namespace Halvyn.Framework.Integrator.GFLeaderboard;

/// <summary>Starts the leaderboard's web client.</summary>
public sealed class GFLeaderboardIntegrator : BaseIntegrator<GFLeaderboardIntegrator>
{
    private static GFLeaderboardAppConfig App => GFLeaderboardConfig.GetInstance().Get(AppConfig.ENVIRONMENT);

    protected override void InitSDK() =>
        WebClient.Instance.Init(App.gameId, App.serverURL, enableLog: AppConfig.BUILD_MODE != BuildMode.Release);

    protected override void InitDebug() => new GFLeaderboardDebug(App).Init();
}
