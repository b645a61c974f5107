/*
 * Creates the SDK's node, starts the analytics on the next frame, and lists the game's title and
 * key, but not the secret key, in the debug panel.
 */
using Halvyn.Framework.Core;
using Halvyn.Services.Analytics;

namespace Halvyn.Framework.Integrator.GameAnalytics;

/// <summary>Starts the design-event analytics SDK, a frame after putting its node on the stage.</summary>
public sealed class GameAnalyticsIntegrator : BaseIntegrator<GameAnalyticsIntegrator>
{
    private const string Tab = "QDX/Thirdparty/GameAnalytics";

    protected override void InitSDK()
    {
        CreateSdkNode().Persist();
        // Only schedules the start, so InitSDK returns before the analytics is running.
        GeneralCoroutine.CallNextFrame(DesignAnalytics.Start);
    }

    protected override void InitDebug()
    {
        var app = GameAnalyticsConfig.GetInstance().Get(AppConfig.ENVIRONMENT);
        QDX.Debug.AddInspector("Game Title", Tab, () => app.gameTitle);
        QDX.Debug.AddInspector("Game Key", Tab, () => app.gameKey);
    }

    [Template("GameAnalytics/GameAnalytics")]
    private static Node CreateSdkNode() => new("Game Analytics");
}
