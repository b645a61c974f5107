using Halvyn.Framework.Scheduler;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static SchedulerManager Scheduler => SchedulerManager.Instance;
}
