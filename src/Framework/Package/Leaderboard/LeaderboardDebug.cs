/*
 * Shows the manager's state and readiness in the developer panel, through getters that ask the
 * manager itself.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Leaderboard;

internal sealed class LeaderboardDebug(LeaderboardManager manager)
{
    private const string Tab = "QDX/Package/Leaderboard";

    public void Init()
    {
        QDX.Debug.AddInspector("State", Tab, () => manager.State);
        QDX.Debug.AddInspector("Is Ready", Tab, () => manager.IsReady);
    }
}
