/*
 * Fetches the design-event service's settings record from ConfigRecords by its custom and default
 * paths. The inherited Get then picks one environment's values.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Integrator.GameAnalytics;

/// <summary>The settings for the design-event service.</summary>
public sealed class GameAnalyticsConfig : SdkConfig<GameAnalyticsAppConfig>
{
    public const string CUSTOM = "GameAnalytics/GameAnalyticsConfig";
    public const string DEFAULT = "_GameAnalytics_/GameAnalyticsConfig";

    public static GameAnalyticsConfig GetInstance() => ConfigRecords.Get<GameAnalyticsConfig>(CUSTOM, DEFAULT);
}
