using Halvyn.Framework.Core;

namespace Halvyn.Framework.Time;

/// <summary>A countdown on the trusted clock that looks at the time once a second. It runs at most once.</summary>
public sealed class Timer
{
    private const float TickSeconds = 1;

    public bool IsEnabled = true;

    private readonly TimeSynchronizer? _sync;
    private readonly long _interval;
    private long _time;

    public Timer(TimeUnit unit, float value, TimeSynchronizer? sync)
    {
        _sync = sync;
        _time = _interval = TimeUtil.GetMiliSeconds(unit, value);
    }

    public delegate void OnTimeCountDown();

    public delegate void OnElapsed();

    /// <summary>Raised at the start and every second while time remains.</summary>
    public event OnTimeCountDown? OnCountDown;

    public event OnElapsed? Elapsed;

    public TimerState State { get; private set; }

    public TimeSpan TimeRemaining => GeneralUtility.ConvertMillisecondToTimeSpan(_time);

    public TimeSpan TimeElpased => GeneralUtility.ConvertMillisecondToTimeSpan(_interval - _time);

    /// <summary>Counts in whole seconds, so a length between two seconds can end above 1.</summary>
    public float Progress => _interval == 0 ? 0 : (float)TimeElpased.TotalMilliseconds / _interval;

    private long Now => _sync?.Now ?? 0;

    public void Start()
    {
        if (State == TimerState.Ready)
            GeneralCoroutine.StartCoroutine(UpdateTime());
    }

    public void Stop()
    {
        ChangeState(TimerState.Off);
        IsEnabled = false;
    }

    private IEnumerable<Wait> UpdateTime()
    {
        ChangeState(TimerState.Ticking);
        var offTime = Now + _time;
        while (_time > 0 && IsEnabled)
        {
            OnCountDown?.Invoke();
            yield return Wait.Seconds(TickSeconds);
            _time = offTime - Now;
        }

        _time = 0;
        if (IsEnabled)
        {
            Elapsed?.Invoke();
            yield return Wait.Frame;
        }
        ChangeState(TimerState.Off);
    }

    private void ChangeState(TimerState state)
    {
        QDX.Log(PackageType.Time, $"Timer State changed to {state}");
        State = state;
    }
}
