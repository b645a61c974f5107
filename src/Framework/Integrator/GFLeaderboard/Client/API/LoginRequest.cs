/*
 * Builds the login request, which carries the same fields as the registration request and differs
 * from it only in its mode.
 */
using HalvynStudio.Gamification.Leaderboard.Data;

namespace HalvynStudio.Gamification.Leaderboard.API;

public sealed class LoginRequest : APIRequest
{
    public const string MODE = "mobilelogin";

    private LoginRequest(string gameId, PlayerData player)
        : base(("mode", MODE), ("game_id", gameId), ("user_data", player.ToJSON())) { }

    public static LoginRequest Get(string gameId, PlayerData player) => new(gameId, player);
}
