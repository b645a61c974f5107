namespace Halvyn.Framework.Leaderboard.Config;

public abstract class BaseLeaderboardConfig
{
    /// <summary>Copies the settings of the vendor's SDK, for editing tools to show.</summary>
    public abstract void Refresh();
}
