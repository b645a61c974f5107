/*
 * Holds one environment's settings for the design-event service: title, game key and secret key.
 */
namespace Halvyn.Framework.Integrator.GameAnalytics;

public sealed class GameAnalyticsAppConfig
{
    public string gameTitle = "";
    public string gameKey = "";
    public string secretKey = "";
}
