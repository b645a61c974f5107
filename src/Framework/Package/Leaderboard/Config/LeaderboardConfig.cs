/*
 * Loads the leaderboard settings on the first use of Instance and keeps them for the rest of the
 * run, with the vendor's part refreshed before Instance hands them out.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Leaderboard.Integrator;

namespace Halvyn.Framework.Leaderboard.Config;

public sealed class LeaderboardConfig
{
    public const string CUSTOM = "Leaderboard/LeaderboardConfig";
    public const string DEFAULT = "_Leaderboard_/LeaderboardConfig";

    public SimulationConfig simulation = new();

    /// <summary>A number outside the enumeration chooses the simulated vendor.</summary>
    public Vendor vendorUsed = Vendor.Halvyn;

    public HalvynLeaderboardConfig halvyn = new();

    public static LeaderboardConfig Instance => field ??= Load();

    private static LeaderboardConfig Load()
    {
        var config = ConfigRecords.Get<LeaderboardConfig>(CUSTOM, DEFAULT);
        // Replaces any platform settings that came with the record.
        config.halvyn.Refresh();
        return config;
    }
}
