/*
 * Names the leaderboard's stages; a fresh State is NotInitialized, the zero value.
 */
namespace Halvyn.Framework.Leaderboard;

public enum LeaderboardState
{
    NotInitialized = 0,
    Initializing = 1,
    Ready = 2,
    WaitingForPlayerData = 3,
    FetchingSessionToken = 4,
    FetchingLeaderboardData = 5,
    SubmittingScore = 6,
}
