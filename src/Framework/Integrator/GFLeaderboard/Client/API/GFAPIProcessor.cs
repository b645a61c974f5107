/*
 * Turns the leaderboard's register, login and score calls into requests for GFWebRequest and sorts
 * their replies into success or failure. Init must come first, as it sets the address and game id
 * that all three use. LoginUser stores the access token that SubmitScore later sends.
 */
using HalvynStudio.Gamification.Leaderboard.Data;

namespace HalvynStudio.Gamification.Leaderboard.API;

/// <summary>The service's three calls, and what counts as success for each.</summary>
public sealed class GFAPIProcessor
{
    private string _serverURL = "";
    private string _gameId = "";
    /// <summary>
    /// Empty until a login succeeds; a refused login keeps the previous token.
    /// </summary>
    private string _accessToken = "";

    public void Init(string serverURL, string gameId) => (_serverURL, _gameId) = (serverURL, gameId);

    /// <param name="onResponse">Takes whether the service says that the player is registered.</param>
    public void RegisterUser(PlayerData playerData, Action<bool> onResponse, Action? onFailure) =>
        GFWebRequest.ProcessAPI<InitData>(
            _serverURL,
            InitRequest.Get(_gameId, playerData),
            reply => onResponse(reply.IsUserRegistered),
            onFailure
        );

    public void LoginUser(PlayerData playerData, Action? onSuccess, Action? onFailure) =>
        GFWebRequest.ProcessAPI<LoginData>(
            _serverURL,
            LoginRequest.Get(_gameId, playerData),
            reply =>
            {
                // The token is stored before onSuccess runs, so that callback can submit a score
                // at once.
                if (reply.IsLoggedIn)
                    _accessToken = reply.access_token;
                (reply.IsLoggedIn ? onSuccess : onFailure)?.Invoke();
            },
            onFailure
        );

    /// <summary>
    /// The token is read when the request is built, so a login that finishes later does not affect
    /// this call. A reply that reports no success ends in onFailure, just like a network error.
    /// </summary>
    public void SubmitScore(PlayerData playerData, int score, Action? onSuccess, Action? onFailure) =>
        GFWebRequest.ProcessAPI<SubmitData>(
            _serverURL,
            SubmitRequest.Get(_gameId, playerData, score, _accessToken),
            reply => (reply.IsSuccess ? onSuccess : onFailure)?.Invoke(),
            onFailure
        );
}
