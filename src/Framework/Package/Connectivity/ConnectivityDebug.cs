/*
 * Puts two connectivity read-outs on the developer panel, passed as lambdas so that each call
 * reads the manager's current value.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Connectivity;

internal static class ConnectivityDebug
{
    private const string Tab = "QDX/Package/Connectivity";

    public static void Init()
    {
        QDX.Debug.AddInspector("State", Tab, () => QDX.Connectivity.State);
        QDX.Debug.AddInspector("Is Connected", Tab, () => QDX.Connectivity.IsConnected);
    }
}
