/*
 * Shows the connectivity package through a set-up button and a read-out of its state.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;

namespace Halvyn.Framework.Connectivity.Example;

public sealed class ConnectivityExample() : PackageExample("Example/Connectivity")
{
    protected override void OnStart()
    {
        AddSetUpButton("Init", Init);
        Panel.AddInspector("State", TabName, () => QDX.Connectivity.State);
    }

    private static void Init()
    {
        // Subscribed before Init, which probes at once and raises the first change before it
        // returns.
        QDX.Connectivity.OnConnectivityStateChanged += state => QDX.Log($"State Changed : {state}");
        QDX.Connectivity.Init();
    }
}
