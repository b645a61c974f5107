using Halvyn.Casual.KWX.Base;
using Halvyn.Framework.Core;
using Halvyn.Framework.Time;

namespace Halvyn.Casual.KWX.TimeSync.Controller;

/// <summary>Starts the trusted clock and keeps trying until it is in sync.</summary>
public sealed class TimeSyncController : GlobalController<TimeSyncController>
{
    private const float RetrySeconds = 5;

    private TimeSyncState _currentState = TimeSyncState.FailedToSync;

    public void Init()
    {
        // First, because the sync may already end inside Init.
        QDX.Time.OnSyncStateChanged += DetectSyncFailure;
        QDX.Time.Init();
    }

    public TimeSyncState GetCurrentState() => _currentState;

    /// <summary>Milliseconds since 1970; 0 while the clock has not been started.</summary>
    public long Now() => QDX.Time.IsInitialized ? QDX.Time.Now : 0;

    public void OnStateChangeAddAction(TimeManager.OnSyncStateChange action) => QDX.Time.OnSyncStateChanged += action;

    private void DetectSyncFailure(TimeSyncState state)
    {
        _currentState = state;
        if (state == TimeSyncState.FailedToSync)
            Framework.Core.GeneralCoroutine.WaitForSeconds(RetrySeconds, QDX.Time.SyncTime, isRealtime: true);
    }
}
