/*
 * Saves the player and a logged-in flag, and keeps them out of cloud save. Login and Logout set
 * both fields together and save at once, so neither needs a separate Save.
 */
using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Framework.Leaderboard;

/// <summary>The player to log in again at the next start.</summary>
public sealed class LeaderboardProgress : BaseProgress
{
    /// <summary>
    /// Json.NET by default leaves out private fields that aren't marked.
    /// </summary>
    [JsonProperty]
    private PlayerData? _playerData;

    [JsonProperty]
    private bool _loggedIn;

    public override string KEYWORD => "_Leaderboard_Progress_";

    public override bool SyncWithCloudSave => false;

    public PlayerData? PlayerData => _playerData;

    public bool LoggedIn => _loggedIn;

    public void Login(PlayerData data)
    {
        (_playerData, _loggedIn) = (data, true);
        Save();
    }

    public void Logout()
    {
        (_playerData, _loggedIn) = (null, false);
        Save();
    }
}
