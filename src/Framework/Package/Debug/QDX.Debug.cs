/*
 * Gives callers a short way to the shared debug manager.
 */
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static DebugManager Debug => DebugManager.Instance;
}
