/*
 * Answers from the device service's network flag and keeps no state.
 */
using Halvyn.Services.Device;

namespace Halvyn.Framework.Connectivity;

/// <summary>The platform's probe.</summary>
public sealed class ConnectivityHandler
{
    public bool IsConnectedToNetwork() => Network.IsConnected;
}
