/*
 * Carries a player's identity, in which any part may be null.
 */
namespace Halvyn.Framework.Leaderboard;

public sealed class PlayerData
{
    public string? PlayerID;
    public string? FirstName;
    public string? LastName;
    public string? Email;
}
