/*
 * Holds the web client's Android and iOS settings, which Refresh takes over from the client's own
 * GFLeaderboardConfig instance, replacing whatever was set here before.
 */
using Halvyn.Framework.Integrator;
using Halvyn.Framework.Integrator.GFLeaderboard;

namespace Halvyn.Framework.Leaderboard.Config;

public sealed class HalvynLeaderboardConfig : BaseLeaderboardConfig
{
    public EnvironmentConfig<GFLeaderboardAppConfig> android = new();
    public EnvironmentConfig<GFLeaderboardAppConfig> ios = new();

    public override void Refresh()
    {
        var client = GFLeaderboardConfig.GetInstance();
        (android, ios) = (client.android, client.ios);
    }
}
