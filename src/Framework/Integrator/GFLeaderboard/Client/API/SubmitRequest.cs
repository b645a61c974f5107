/*
 * Builds the request that submits a score, sending the score and the login's access token along
 * with the game id and the player's JSON.
 */
using HalvynStudio.Gamification.Leaderboard.Data;

namespace HalvynStudio.Gamification.Leaderboard.API;

public sealed class SubmitRequest : APIRequest
{
    public const string MODE = "mobilesubmitscore";
    /// <summary>
    /// Public, so that other code can name this field without repeating the literal.
    /// </summary>
    public const string TokenField = "access_token";

    private SubmitRequest(string gameId, PlayerData player, int score, string token)
        : base(
            ("mode", MODE),
            ("user_data", player.ToJSON()),
            ("game_id", gameId),
            ("score", score),
            (TokenField, token)
        ) { }

    public static SubmitRequest Get(string gameId, PlayerData player, int score, string accessToken) =>
        new(gameId, player, score, accessToken);
}
