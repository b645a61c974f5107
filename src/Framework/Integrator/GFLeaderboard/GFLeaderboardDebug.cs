/*
 * Shows the leaderboard's game name and id in the debug panel, through getters that read the
 * settings object given at construction.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Integrator.GFLeaderboard;

internal sealed class GFLeaderboardDebug(GFLeaderboardAppConfig app)
{
    private const string Tab = "QDX/Thirdparty/GFLeaderboard";

    public void Init()
    {
        QDX.Debug.AddInspector("Game Name", Tab, () => app.gameName);
        QDX.Debug.AddInspector("Game ID", Tab, () => app.gameId);
    }
}
