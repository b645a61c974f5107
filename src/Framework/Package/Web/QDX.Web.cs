/*
 * Makes WebManager.Instance reachable as a static property of QDX.
 */
using Halvyn.Framework.Web;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static WebManager Web => WebManager.Instance;
}
