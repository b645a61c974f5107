using Halvyn.Framework.Time;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static TimeManager Time => TimeManager.Instance;
}
