namespace Halvyn.Services.Device;

/// <summary>Stands in for the phone's network state.</summary>
public static class Network
{
    public static bool IsConnected => !Launch.Offline;

    /// <summary>Automatic time is on, so the clock can be trusted. Always so on a desktop.</summary>
    public static bool SetsClock { get; set; } = true;
}
