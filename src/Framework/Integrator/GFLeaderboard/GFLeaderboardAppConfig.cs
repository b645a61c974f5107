/*
 * Holds one environment's leaderboard settings: the game's name and id and the server's URL.
 */
namespace Halvyn.Framework.Integrator.GFLeaderboard;

public sealed class GFLeaderboardAppConfig
{
    public string gameName = "";
    public string gameId = "";
    public string serverURL = "";
}
