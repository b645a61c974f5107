namespace Halvyn.Services.Device;

/// <summary>Stands in for the phone's network state.</summary>
public static class Network
{
    public static bool IsConnected => !Launch.Offline;

    /// <summary>Whether the clock is set from the network, and so can be trusted. A desktop's counts as such.</summary>
    public static bool SetsClock { get; set; } = true;
}
