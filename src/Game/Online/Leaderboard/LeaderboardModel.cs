/*
 * Holds a board's id and its players' scores, both fixed at creation and empty by default.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Leaderboard.Model;

/// <summary>One board's ranks.</summary>
public sealed class LeaderboardModel : BaseModel
{
    public string LeaderboardId { get; init; } = "";
    public UserScoreModel[] UserRanks { get; init; } = [];
}
