using Halvyn.Framework.Pattern;

namespace Halvyn.Framework.Scheduler;

/// <summary>Hosts the scheduler's routines and no others, so that they can all be stopped together.</summary>
public sealed class ScheduleUpdater : PersistentSingletonBehaviour<ScheduleUpdater>
{
    protected override void OnWake() => Node.Name = "Scheduler Updater";
}
