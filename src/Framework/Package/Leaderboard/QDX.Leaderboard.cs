/*
 * Gives QDX a shorthand for the shared LeaderboardManager instance.
 */
using Halvyn.Framework.Leaderboard;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static LeaderboardManager Leaderboard => LeaderboardManager.Instance;
}
