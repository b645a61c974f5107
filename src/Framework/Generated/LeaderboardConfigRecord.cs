using Halvyn.Framework.Core;
using Halvyn.Framework.Leaderboard.Config;

namespace Halvyn.Framework.Generated;

internal static class LeaderboardConfigRecord
{
    /// <summary>No server stands behind the address of the web client, and nothing is to leave the machine.</summary>
    [ConfigRecord(LeaderboardConfig.CUSTOM)]
    private static LeaderboardConfig Create() => new() { simulation = { enableSimulation = true } };
}
