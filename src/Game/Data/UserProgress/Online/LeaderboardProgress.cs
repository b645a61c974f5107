namespace Halvyn.Casual.KWX.UserProgress.Model;

public sealed class LeaderboardProgress : BaseProgress
{
    /// <summary>Whether the leaderboard service has ever been ready for this player.</summary>
    public bool IsLeaderboardLoggedIn { get; private set; }

    /// <summary>Asks for no save.</summary>
    public void MarkLeaderboardLogin() => IsLeaderboardLoggedIn = true;
}
