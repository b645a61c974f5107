/*
 * Makes UtilityManager.Instance reachable as a static property of QDX.
 */
using Halvyn.Framework.Utility;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static UtilityManager Utility => UtilityManager.Instance;
}
