/*
 * Builds the registration request: Get hands the base request the mode, the game id and the
 * player, serialised to JSON as a single field.
 */
using HalvynStudio.Gamification.Leaderboard.Data;

namespace HalvynStudio.Gamification.Leaderboard.API;

public sealed class InitRequest : APIRequest
{
    public const string MODE = "getmobileuserdata";

    private InitRequest(string gameId, PlayerData player)
        : base(("mode", MODE), ("game_id", gameId), ("user_data", player.ToJSON())) { }

    public static InitRequest Get(string gameId, PlayerData player) => new(gameId, player);
}
