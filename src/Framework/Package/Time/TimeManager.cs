using Halvyn.Framework.Core;
using Halvyn.Framework.Time.Config;

namespace Halvyn.Framework.Time;

/// <summary>
/// The trusted clock, which follows a server rather than the device's setting. It stops while the player is away,
/// when that setting could be changed, and fetches again on their return.
/// </summary>
public sealed class TimeManager : BaseManager<TimeManager>
{
    private readonly TimeSynchronizer _sync = new();
    private readonly TimeCheat _cheat;

    public TimeManager() => _cheat = new TimeCheat(_sync);

    public delegate void OnSyncStateChange(TimeSyncState state);

    public event OnSyncStateChange? OnSyncStateChanged;

    public bool IsInitialized { get; private set; }

    public TimeSyncState SyncState { get; private set; }

    public bool IsTimeOnSync => SyncState == TimeSyncState.OnSync;

    /// <summary>Milliseconds since 1970, UTC. Until the first fetch succeeds it is the last run's time, or 0.</summary>
    public long Now => _sync.Now;

    public void Init()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        var cache = new TimeCache();
        cache.Load();
        _sync.Init(cache);
        TimeUpdater.Instance.SetMethod(_sync.Refresh, PauseSync, ResumeSync);
        new TimeDebug(this, _sync).Init();
        Log("Time Sync Initialized");
        SyncServerTime();
    }

    /// <summary>Fetches again, unless a fetch is under way or the clock is in sync.</summary>
    public void SyncTime()
    {
        if (SyncState is TimeSyncState.FetchingServerTime or TimeSyncState.OnSync)
            Log("Cannot Sync Time while time is onSync or onFetching");
        else if (IsInitialized)
            SyncServerTime();
        else
            Init();
    }

    /// <summary>A countdown on this clock, not yet started.</summary>
    public Timer CreateTimer(TimeUnit unit, float value) => new(unit, value, _sync);

    public void AddCheatTime(TimeUnit unit, long value) => AddCheatTime(unit, (float)value);

    public void AddCheatTime(TimeUnit unit, float value)
    {
        // A shift is saved together with the cached time, which therefore has to be loaded first.
        Init();
        _cheat.AddCheatTime(unit, value);
        Log($"Add Cheat Time {value} {unit}");
    }

    public void ResetCheatTime()
    {
        Init();
        _cheat.ResetCheatTime();
        Log("Reset Cheat Time");
    }

    private void SyncServerTime()
    {
        Log("Trying to Fetch Server Time");
        SetSyncState(TimeSyncState.FetchingServerTime);
        var config = TimeConfig.Instance;
        if (config.AllowCheat)
            FinishFetchingServerTime(true, TimeUtil.GetCurrentDeviceTime());
        else
            new TimeServerRequest(config).FetchServerTime(FinishFetchingServerTime);
    }

    private void FinishFetchingServerTime(bool success, long timestamp)
    {
        if (success)
            _sync.SyncServerTime(timestamp);
        SetSyncState(success ? TimeSyncState.OnSync : TimeSyncState.FailedToSync);
        Log(success ? "Fetching Server Time Success" : "Failed to Fetch Server Time");
    }

    private void SetSyncState(TimeSyncState state)
    {
        if (state == SyncState)
            return;

        SyncState = state;
        Log($"Sync State Changed to {state}");
        OnSyncStateChanged?.Invoke(state);
    }

    private void PauseSync()
    {
        if (!IsTimeOnSync)
            return;

        _sync.Unsync();
        _sync.SaveToCache();
        SetSyncState(TimeSyncState.OutOfSync);
        Log("Pause Syncing...");
    }

    private void ResumeSync()
    {
        if (SyncState != TimeSyncState.OutOfSync)
            return;

        SyncServerTime();
        Log("Resume Syncing...");
    }

    private void Log(string message) => Log(PackageType.Time, message);
}
