/*
 * NotInitialized is the default value, so the first probe counts as a change.
 */
namespace Halvyn.Framework.Connectivity;

public enum ConnectivityState
{
    NotInitialized = 0,
    Connected = 1,
    NotConnected = 2,
}
