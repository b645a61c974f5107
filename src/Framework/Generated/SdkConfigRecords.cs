/*
 * Supplies one settings record for each of six third-party SDKs. Each method fills only the
 * android slot, and passes Both a function that turns an id into that SDK's app settings. Both
 * calls it once for the sandbox and once for production, so the two forms differ only in values
 * built from the id. Names come from Launch.ProductName and ids from Launch.PackageId, both read
 * when a record is created.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Integrator;
using Halvyn.Framework.Integrator.Admob;
using Halvyn.Framework.Integrator.Facebook;
using Halvyn.Framework.Integrator.Firebase;
using Halvyn.Framework.Integrator.GameAnalytics;
using Halvyn.Framework.Integrator.GFLeaderboard;
using Halvyn.Framework.Integrator.VostraService;
using Halvyn.Services;

namespace Halvyn.Framework.Generated;

/// <summary>The stand-ins check no ids and need no secrets, so these only say what they are.</summary>
internal static class SdkConfigRecords
{
    [ConfigRecord(FirebaseConfig.CUSTOM)]
    private static FirebaseConfig Backend() =>
        new() { android = Both<FirebaseAppConfig>(id => new() { projectName = Launch.ProductName, projectID = id }) };

    [ConfigRecord(FacebookConfig.CUSTOM)]
    private static FacebookConfig Social() =>
        new() { android = Both<FacebookAppConfig>(id => new() { appName = Launch.ProductName, appId = id }) };

    /// <summary>
    /// The ad unit ids are derived from the app id: with the package id com.example.game, the
    /// sandbox banner becomes com.example.game.sandbox/banner and the production one
    /// com.example.game/banner.
    /// </summary>
    [ConfigRecord(AdmobConfig.CUSTOM)]
    private static AdmobConfig Ads() =>
        new()
        {
            testDeviceIds = ["00000000000000000000000000000000"],
            android = Both<AdmobAppConfig>(id =>
                new()
                {
                    appName = Launch.ProductName,
                    appID = id,
                    bannerID = $"{id}/banner",
                    interstitialID = $"{id}/interstitial",
                    videoRewardedID = $"{id}/rewarded",
                }
            ),
        };

    [ConfigRecord(GameAnalyticsConfig.CUSTOM)]
    private static GameAnalyticsConfig DesignEvents() =>
        new() { android = Both<GameAnalyticsAppConfig>(id => new() { gameTitle = Launch.ProductName, gameKey = id }) };

    [ConfigRecord(VostraServiceConfig.CUSTOM)]
    private static VostraServiceConfig EngineServices() =>
        new()
        {
            android = Both<VostraCloudConfig>(id =>
                new()
                {
                    companyName = "Halvyn",
                    projectName = Launch.ProductName,
                    vostraProjectID = id,
                }
            ),
        };

    /// <summary>
    /// The server URL does not use the id, so sandbox and production share one address and are told
    /// apart by gameId.
    /// </summary>
    [ConfigRecord(GFLeaderboardConfig.CUSTOM)]
    private static GFLeaderboardConfig Leaderboard() =>
        new()
        {
            android = Both<GFLeaderboardAppConfig>(id =>
                new()
                {
                    gameName = Launch.ProductName,
                    gameId = id,
                    serverURL = "https://leaderboard.example.com/api",
                }
            ),
        };

    /// <summary>
    /// Two calls to withId give each environment an object of its own, so a later edit to one
    /// leaves the other alone. The new() constraint is there because EnvironmentConfig demands it.
    /// </summary>
    private static EnvironmentConfig<TApp> Both<TApp>(Func<string, TApp> withId)
        where TApp : new() =>
        new() { sandbox = withId($"{Launch.PackageId}.sandbox"), production = withId(Launch.PackageId) };
}
