/*
 * Fetches the leaderboard's settings record from ConfigRecords, which is given both a custom and a
 * default path. The inherited Get then picks one environment's values.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Integrator.GFLeaderboard;

/// <summary>The settings for the leaderboard's web service.</summary>
public sealed class GFLeaderboardConfig : SdkConfig<GFLeaderboardAppConfig>
{
    public const string CUSTOM = "GFLeaderboard/GFLeaderboardConfig";
    public const string DEFAULT = "_GFLeaderboard_/GFLeaderboardConfig";

    public static GFLeaderboardConfig GetInstance() => ConfigRecords.Get<GFLeaderboardConfig>(CUSTOM, DEFAULT);
}
