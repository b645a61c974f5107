using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Time.Example;

/// <summary>Trusted time, with a retry when it fails to sync, and a timer that runs on it.</summary>
public sealed class TimeExample() : PackageExample("Example/Time")
{
    private const float RetryDelay = 1;

    private TimeUnit _unit = TimeUnit.Second;
    private float _value = 10;
    private bool _testValue;

    /// <summary>Whether the entries that need the time manager are there.</summary>
    public bool IsLoaded { get; private set; }

    protected override void OnStart()
    {
        QDX.Time.OnSyncStateChanged += RetryOnFailure;
        Panel.AddButton("Init", TabName, Init);
    }

    protected override void OnDestroy() => QDX.Time.OnSyncStateChanged -= RetryOnFailure;

    private static void RetryOnFailure(TimeSyncState state)
    {
        if (state != TimeSyncState.FailedToSync)
            return;

        QDX.Log("Failed To Sync, Try to sync time again");
        QDX.Scheduler.WaitForSeconds(RetryDelay, QDX.Time.SyncTime, isRealtime: true);
    }

    private void Init()
    {
        QDX.Time.Init();
        if (IsLoaded)
            return;

        IsLoaded = true;
        Panel.AddInspector("Sync Status", TabName, () => QDX.Time.SyncState);
        Panel.AddInspector("Now", TabName, () => TimeUtil.GetTimeString(QDX.Time.Now, isDetail: true));
        AddTimerTab($"{TabName}/Timer");
    }

    private void AddTimerTab(string tab)
    {
        var timer = CreateTimer();
        Panel.AddInspector("Timer State", tab, () => timer.State);
        Panel.AddEnumDropdown("Time Unit", tab, () => _unit, unit => _unit = unit);
        Panel.AddDecimalInput("Time Value", tab, () => _value, value => _value = value);
        Panel.AddButton("Create Timer", tab, () => timer = CreateTimer());
        Panel.AddButton("Start Timer", tab, () => timer.Start());
        Panel.AddButton("Stop Timer", tab, () => timer.Stop());
        Panel.AddInspector("Test Value", tab, () => _testValue);
        Panel.AddInspector("Time Remaining", tab, () => timer.TimeRemaining);
        Panel.AddInspector("Time Elapsed", tab, () => timer.TimeElpased);
        Panel.AddInspector("Progress", tab, () => timer.Progress.ToString("0.##"));
    }

    private Timer CreateTimer()
    {
        var timer = QDX.Time.CreateTimer(_unit, _value);
        timer.Elapsed += () =>
        {
            _testValue = !_testValue;
            QDX.Log("Timer Elapsed Event executed");
        };
        return timer;
    }
}
