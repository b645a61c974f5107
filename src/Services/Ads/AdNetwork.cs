namespace Halvyn.Services.Ads;

/// <summary>Stands in for the ad network's start-up, which is over at once.</summary>
public static class AdNetwork
{
    public static bool IsStarted { get; private set; }

    public static IReadOnlyList<string> TestDevices { get; private set; } = [];

    public static void Start(IReadOnlyList<string> testDevices) => (TestDevices, IsStarted) = (testDevices, true);
}
