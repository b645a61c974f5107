/*
 * Runs the state machine that the vendors share. A public request stores its callbacks, calls the
 * vendor's abstract method and then sets a waiting state; the vendor later calls one of the
 * protected finishing methods, which sets the next state and invokes the stored callback. Each
 * change goes out through OnStateChanged, which LeaderboardManager mirrors.
 */
using Halvyn.Framework.Leaderboard.Config;

namespace Halvyn.Framework.Leaderboard.Integrator;

/// <summary>
/// Base of the leaderboard vendors, which must answer on a later frame than they are asked. A new request's callbacks
/// replace those of the last one of its kind.
/// </summary>
public abstract class LeaderboardIntegrator
{
    protected LeaderboardConfig? _config;
    protected PlayerData? _playerData;

    private OnDataFetched? _onDataFetchSuccess;
    private OnFailure? _onDataFetchFailed;
    private OnSuccess? _onSubmitScoreSuccess;
    private OnFailure? _onSubmitScoreFailed;

    public event OnStateChanged? OnStateChanged;

    public LeaderboardState State { get; private set; }

    public void Init(LeaderboardConfig config)
    {
        _config = config;
        // Set before the vendor starts, unlike the requests below, where the state follows the
        // vendor call.
        ChangeState(LeaderboardState.Initializing);
        Init();
    }

    public void SetPlayerData(PlayerData playerData)
    {
        _playerData = playerData;
        FetchSessionToken();
        // An answer given inside the call above would be overwritten here: Ready would turn back
        // into FetchingSessionToken and stay there.
        ChangeState(LeaderboardState.FetchingSessionToken);
    }

    public void RemovePlayerData()
    {
        _playerData = null;
        ChangeState(LeaderboardState.WaitingForPlayerData);
    }

    public void FetchLeaderboardData(string leaderboardID, OnDataFetched? onLeaderboardFetched, OnFailure? onFailure)
    {
        (_onDataFetchSuccess, _onDataFetchFailed) = (onLeaderboardFetched, onFailure);
        FetchLeaderboardData(leaderboardID);
        ChangeState(LeaderboardState.FetchingLeaderboardData);
    }

    public void SubmitScore(string leaderboardID, int score, OnSuccess? onSuccess, OnFailure? onFailure)
    {
        (_onSubmitScoreSuccess, _onSubmitScoreFailed) = (onSuccess, onFailure);
        SubmitScore(leaderboardID, score);
        ChangeState(LeaderboardState.SubmittingScore);
    }

    public void ChangeState(LeaderboardState state)
    {
        // Assigned before the event, so handlers that read State see the new value. A repeated
        // state is announced again, since nothing compares it with the old one.
        State = state;
        OnStateChanged?.Invoke(state);
    }

    protected abstract void Init();

    protected abstract void FetchSessionToken();

    protected abstract void FetchLeaderboardData(string leaderboardID);

    protected abstract void SubmitScore(string leaderboardID, int score);

    protected void FinishInitialize() => ChangeState(LeaderboardState.WaitingForPlayerData);

    protected void FetchingSessionTokenSuccess() => ChangeState(LeaderboardState.Ready);

    protected void FetchLeaderboardDataSuccess(LeaderboardData? fetchedData)
    {
        // Ready comes before the callback, so a callback can start another request and that
        // request's state will stand.
        ChangeState(LeaderboardState.Ready);
        _onDataFetchSuccess?.Invoke(fetchedData);
    }

    protected void FetchLeaderboardDataFailed()
    {
        ChangeState(LeaderboardState.Ready);
        _onDataFetchFailed?.Invoke();
    }

    protected void SubmitScoreSuccess()
    {
        ChangeState(LeaderboardState.Ready);
        _onSubmitScoreSuccess?.Invoke();
    }

    protected void SubmitScoreFailed()
    {
        ChangeState(LeaderboardState.Ready);
        _onSubmitScoreFailed?.Invoke();
    }
}
