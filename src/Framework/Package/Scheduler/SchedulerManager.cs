using Halvyn.Framework.Core;
using Halvyn.Framework.Time;

namespace Halvyn.Framework.Scheduler;

/// <summary>
/// Deferred callbacks for game code. Unlike <see cref="GeneralCoroutine"/> it resumes at the end of this frame, and
/// doesn't defer at all for a condition that is met from the start. A scheduler name only labels the log line.
/// </summary>
public sealed class SchedulerManager : BaseManager<SchedulerManager>
{
    public enum ScheduleType
    {
        WaitForSeconds = 0,
        CallNextFrame = 1,
        AsyncProcess = 2,
        WaitUntilReady = 3,
        WaitForTimer = 4,
    }

    public Routine WaitForSeconds(float time, Action callback, bool isRealtime = false, string schedulerName = "")
    {
        LogSchedule(ScheduleType.WaitForSeconds, callback, schedulerName);
        return Run(Deferred.AfterSeconds(time, isRealtime, callback));
    }

    /// <summary>In spite of its name, calls back at the end of this frame.</summary>
    public Routine CallNextFrame(Action callback, string schedulerName = "")
    {
        LogSchedule(ScheduleType.CallNextFrame, callback, schedulerName);
        return Run(Deferred.After(Wait.EndOfFrame, callback));
    }

    /// <summary>Runs the actions now and calls back at the end of this frame.</summary>
    public Routine AsyncProcess(IEnumerable<Action> process, Action callback, string schedulerName = "")
    {
        LogSchedule(ScheduleType.AsyncProcess, callback, schedulerName);
        return Run(Deferred.AfterActions(process, Wait.EndOfFrame, callback));
    }

    /// <summary>When the condition already holds, calls back inside the call and returns no routine.</summary>
    public Routine? WaitUntilReady(Func<bool> checker, Action callback, string schedulerName = "")
    {
        LogSchedule(ScheduleType.WaitUntilReady, callback, schedulerName);
        if (!checker())
            return Run(Deferred.AfterCondition(checker, Wait.EndOfFrame, callback));

        callback();
        return null;
    }

    public Routine WaitForTimer(TimeUnit unit, float value, Action callback, out Timer timer, string schedulerName = "")
    {
        timer = QDX.Time.CreateTimer(unit, value);
        return WaitForTimer(timer, callback, schedulerName);
    }

    /// <summary>Starts the timer, checks it as each frame ends, and calls back once it has run out.</summary>
    public Routine WaitForTimer(Timer timer, Action callback, string schedulerName = "")
    {
        var hasElapsed = false;
        timer.Elapsed += () => hasElapsed = true;
        timer.Start();
        LogSchedule(ScheduleType.WaitForTimer, callback, schedulerName);
        return Run(Deferred.AfterCondition(() => hasElapsed, Wait.EndOfFrame, callback));
    }

    public void StopCoroutine(Routine? handle) => handle?.Stop();

    public void StopAllCoroutines() => ScheduleUpdater.Instance.StopAllRoutines();

    private static Routine Run(IEnumerable<Wait> routine) => ScheduleUpdater.Instance.StartRoutine(routine);

    private void LogSchedule(ScheduleType type, Action callback, string schedulerName)
    {
        if (!QDX.IsLogging)
            return;

        var method = callback.Method.Name;
        if (schedulerName == "")
            Log(PackageType.Scheduler, $"Method {method} scheduled onto {LabelOf(type)}");
        else if (method.StartsWith('<'))
            LogWarning(PackageType.Scheduler, $"Anonymous Method {method} scheduled onto {schedulerName}");
        else
            Log(PackageType.Scheduler, $"Method {method} scheduled onto {schedulerName}");
    }

    private static string LabelOf(ScheduleType type) =>
        type switch
        {
            ScheduleType.WaitForSeconds => "Wait For Seconds",
            ScheduleType.CallNextFrame => "Call Next Frame",
            ScheduleType.AsyncProcess => "Async Process",
            ScheduleType.WaitUntilReady => "Wait Until Ready",
            ScheduleType.WaitForTimer => "Wait Until Timer",
            _ => "",
        };
}
