/*
 * Fronts the leaderboard for the rest of the program. Init chooses a vendor integrator and copies
 * its state changes into State, announcing them again through its own event. Players, scores and
 * requests for board data pass to that integrator; before Init they are only logged, and a failure
 * callback is run if one was given. LeaderboardProgress keeps the player between runs, so the
 * stored one is logged in again once the integrator waits for a player.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Leaderboard.Config;
using Halvyn.Framework.Leaderboard.Integrator;

namespace Halvyn.Framework.Leaderboard;

/// <summary>Keeps the player's identity for the leaderboard, logs them in with the vendor and submits their scores.</summary>
public sealed class LeaderboardManager : BaseManager<LeaderboardManager>
{
    private readonly LeaderboardProgress _progress = new();
    private LeaderboardIntegrator? _integrator;

    public event OnStateChanged? OnStateChanged;

    /// <summary>Only for the first <see cref="LeaderboardState.Ready"/> of the run.</summary>
    public event OnReady? OnLeaderboardReady;

    public LeaderboardState State { get; private set; }

    public bool IsInitialized => State != LeaderboardState.NotInitialized;

    public bool IsReady => State == LeaderboardState.Ready;

    public void Init()
    {
        if (IsInitialized)
            return;

        var config = LeaderboardConfig.Instance;
        // The web service needs simulation off and vendorUsed at Halvyn; enableSimulation set to
        // true, or a vendorUsed of 1, gives the fake.
        _integrator = config is { simulation.enableSimulation: false, vendorUsed: Vendor.Halvyn }
            ? new HalvynLeaderboardIntegrator()
            : new FakeLeaderboardIntegrator();
        // Subscribed before the integrator's Init, which raises Initializing at once; that event
        // makes IsInitialized true, so a second Init returns early.
        _integrator.OnStateChanged += ChangeState;
        _integrator.Init(config);
        new LeaderboardDebug(this).Init();
        _progress.Init();

        // With a stored player the path is WaitingForPlayerData, ReLogin, FetchingSessionToken,
        // then Ready when the vendor answers; with none it rests at WaitingForPlayerData until
        // SetPlayerData is called.
        GeneralCoroutine.WaitUntilReady(() => State == LeaderboardState.WaitingForPlayerData, ReLogin);
        GeneralCoroutine.WaitUntilReady(() => IsReady, LeaderboardReady);
        Log("Initialize Leaderboard Success");
    }

    /// <summary>The player is remembered at once, whether or not the service accepts them.</summary>
    public void SetPlayerData(string? playerID, string? firstName, string? lastname, string? email)
    {
        if (_integrator is null)
        {
            Log("Cannot Set Player Data because integrator does not exist");
            return;
        }

        var player = new PlayerData
        {
            PlayerID = playerID,
            FirstName = firstName,
            LastName = lastname,
            Email = email,
        };
        _progress.Login(player);
        _integrator.SetPlayerData(player);
        Log($"Setting Player Data. Id: {playerID} Name: {firstName} {lastname}");
    }

    public void RemovePlayerData()
    {
        if (_integrator is null)
            return;

        _integrator.RemovePlayerData();
        // Without this, ReLogin would bring the removed player back at the next start.
        _progress.Logout();
    }

    public void SubmitScore(string leaderboardID, int score, OnSuccess? onSuccess = null, OnFailure? onFailure = null)
    {
        if (_integrator is null)
        {
            Log("Cannot submit score, because integrator does not exist");
            // Runs inside the call, whereas the integrator's answers come on a later frame.
            onFailure?.Invoke();
            return;
        }

        _integrator.SubmitScore(leaderboardID, score, onSuccess, onFailure);
        Log($"Submitting Score : Leaderboard ID: {leaderboardID} Score: {score}");
    }

    public void FetchLeaderboardData(
        string leaderboardID,
        OnDataFetched? onLeaderboardFetched,
        OnFailure? onFailure = null
    )
    {
        if (_integrator is null)
        {
            Log("Cannot Fetch Data, because integrator does not exist");
            onFailure?.Invoke();
            return;
        }

        _integrator.FetchLeaderboardData(leaderboardID, onLeaderboardFetched, onFailure);
        Log($"Fetching Data. Leaderboard ID: {leaderboardID}");
    }

    private void ChangeState(LeaderboardState state)
    {
        Log($"State changed to {state}");
        State = state;
        OnStateChanged?.Invoke(state);
    }

    private void ReLogin()
    {
        // Both the flag and a player are required, so a null player ends here even when the flag
        // is set.
        if (_progress is not { LoggedIn: true, PlayerData: { } player })
            return;

        _integrator?.SetPlayerData(player);
        Log($"Relogging Player Data. Id: {player.PlayerID}");
    }

    private void LeaderboardReady()
    {
        Log("leaderboard is Ready to use");
        OnLeaderboardReady?.Invoke();
    }

    private void Log(string message) => Log(PackageType.Leaderboard, message);
}
