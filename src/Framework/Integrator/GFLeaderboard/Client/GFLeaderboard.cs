using HalvynStudio.Gamification.Leaderboard.API;
using HalvynStudio.Gamification.Leaderboard.Data;

namespace HalvynStudio.Gamification.Leaderboard;

/// <summary>The client of the leaderboard's web service: it registers the player, logs in and submits scores.</summary>
public sealed class GFLeaderboard
{
    private const float RetryDelay = 1;

    private readonly GFAPIProcessor _api = new();
    private PlayerData? _playerData;

    public static GFLeaderboard Instance => field ??= new GFLeaderboard();

    public static bool ENABLE_LOG { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Once true it stays so, also while another player is being logged in.</summary>
    public bool IsLoggedIn { get; private set; }

    private PlayerData Player => _playerData ?? throw new InvalidOperationException("No player has been set.");

    public static void Log(string str, bool isError = false)
    {
        if (!ENABLE_LOG)
            return;

        var line = $"GFLeaderboard : {str}";
        if (isError)
            Logger.Error(line);
        else
            Logger.Info(line);
    }

    public void Init(string gameId, string serverURL, bool enableLog)
    {
        if (IsInitialized)
            return;

        ENABLE_LOG = enableLog;
        _api.Init(serverURL, gameId);
        IsInitialized = true;
        Log("Initialized success");
    }

    /// <summary>Registers the player and logs in, trying each step again until it succeeds.</summary>
    public void SetPlayerData(string? playerId, string? firstName, string? lastName, string? email)
    {
        if (!IsInitialized)
            return;

        _playerData = new PlayerData(playerId ?? "", firstName ?? "", lastName ?? "", email ?? "");
        Log("Player Data has been set");
        RegisterUser();
    }

    /// <summary>Waits for the login if that is still under way. A failure is not tried again.</summary>
    public void SubmitScore(int score, Action? onSuccess, Action? onFailure)
    {
        if (!IsInitialized || _playerData is null)
        {
            var reason = IsInitialized ? "user is not set" : "system is not initialized";
            Log($"Cannot Submit Score because {reason}", isError: true);
            onFailure?.Invoke();
        }
        else if (IsLoggedIn)
        {
            Log("Submitting Score");
            _api.SubmitScore(_playerData, score, onSuccess, onFailure);
        }
        else
        {
            Log("Pending Submit Score after login success");
            GFCoroutine.WaitUntil(() => IsLoggedIn, () => SubmitScore(score, onSuccess, onFailure));
        }
    }

    private static void Retry(string message, Action step)
    {
        Log(message);
        GFCoroutine.WaitForSecond(RetryDelay, step);
    }

    // The steps read the player afresh, so that a retry never logs in one who has since been replaced.
    private void RegisterUser()
    {
        Log("Registering User ...");
        _api.RegisterUser(
            Player,
            _ =>
            {
                Log("User Register Success. Getting Access Token");
                Login();
            },
            () => Retry("User Register Failed. Re-register user ...", RegisterUser)
        );
    }

    private void Login()
    {
        Log("Logging in user ...");
        _api.LoginUser(
            Player,
            () =>
            {
                Log("Finish Login Success");
                IsLoggedIn = true;
            },
            () => Retry("Login Failed, Retrying login ...", Login)
        );
    }
}
