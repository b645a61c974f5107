/*
 * Pairs each player with a score and rank; the parameterless constructors fill in empty values
 * instead of nulls.
 */
namespace Halvyn.Framework.Leaderboard;

/// <summary>One board's ranks.</summary>
public sealed record LeaderboardData(string LeaderboardID, PlayerRankData[] PlayerRank)
{
    public LeaderboardData()
        : this("", []) { }
}

public sealed record PlayerRankData(PlayerData Player, int Score, int Rank)
{
    public PlayerRankData()
        : this(new PlayerData(), 0, 0) { }
}
