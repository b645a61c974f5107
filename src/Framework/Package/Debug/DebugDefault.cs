/*
 * Registers the standard rows of the developer panel: two buttons, then tabs about the app, its
 * configuration, the device and the screen. Values are handed over as functions and not as
 * results, so a row can show the present state and not the one at the time of Init.
 */
using Halvyn.Framework.Core;
using Halvyn.Services.Device;

namespace Halvyn.Framework.Debug;

/// <summary>The tabs that every development build has.</summary>
public static class DebugDefault
{
    /// <summary>
    /// The number of touch rows, captioned "Touch 0" to "Touch 2".
    /// </summary>
    private const int TouchesShown = 3;

    private static DebugManager Panel => QDX.Debug;

    /// <summary>
    /// Looked up at each use, so the rows follow the current stage instead of holding on to the one
    /// present at Init.
    /// </summary>
    private static DisplayInfo Display => Stage.Current.Display;

    public static void Init()
    {
        Panel.AddButton("Show Console", "QDX/Default", () => DebugPluginIntegrator.ShowConsole(true));
        Panel.AddButton("Disable Debug Panel", "QDX/Default", () => Panel.Enable(false));
        AddAppData("QDX/Core/App Data");
        AddAppConfig("QDX/Core/App Config");
        AddDevice("QDX/Core/Device");
        AddScreen("QDX/Core/Screen");
    }

    private static void AddAppData(string tab)
    {
        // The version of the assembly that defines Stage, not that of the game.
        Panel.AddInspector("Engine Version", tab, () => typeof(Stage).Assembly.GetName().Version);
        Panel.AddInspector("Target Frame Rate", tab, () => Clock.TargetFrameRate);
        // The getter is constantly false, so the switch falls back at the next refresh; the setter
        // only tells the user why.
        Panel.AddToggle("Multi Touch", tab, () => false, _ => Toast.Show("The engine follows a single pointer."));
    }

    private static void AddAppConfig(string tab)
    {
        Panel.AddInspector("Build Mode", tab, () => AppConfig.BUILD_MODE);
        Panel.AddInspector("Environment", tab, () => AppConfig.ENVIRONMENT);
        Panel.AddInspector("Build Version", tab, () => AppConfig.Instance.version.buildVersion);
        Panel.AddInspector("App Version", tab, () => AppConfig.Instance.version.appVersion);
        Panel.AddInspector("Version Code", tab, () => AppConfig.Instance.version.versionCode);
    }

    private static void AddDevice(string tab)
    {
        Panel.AddInspector("Device ID", tab, () => DeviceInfo.Id);
        Panel.AddInspector("Operating System", tab, () => DeviceInfo.OperatingSystem);
        Panel.AddInspector("Processor Type", tab, () => DeviceInfo.Processor);
        Panel.AddInspector("Memory Size", tab, () => $"{DeviceInfo.MemoryMegabytes} MB");
        Panel.AddInspector("System Language", tab, () => DeviceInfo.Language);
        Panel.AddInspector("Internet Reachability", tab, () => Network.IsConnected);
    }

    private static void AddScreen(string tab)
    {
        Panel.AddInspector("Screen Size", tab, () => Describe(Screen.Size));
        Panel.AddInspector("Current Resolution", tab, () => Describe(Display.WindowPixels));
        Panel.AddInspector("DPI", tab, () => Display.Dpi);
        Panel.AddInspector("Full Screen", tab, () => Display.IsFullScreen);
        Panel.AddInspector("Safe Area", tab, () => Describe(Screen.Size));
        // The foreach variable is new in each round, so every lambda keeps its own number. A
        // shared counter, as in a for loop, would leave them all with the final value. Only row 0
        // can show a position, rounded to whole units and only while the pointer is down; the
        // others stay empty.
        foreach (var touch in Enumerable.Range(0, TouchesShown))
            Panel.AddInspector(
                $"Touch {touch}",
                tab,
                () => touch == 0 && Input.IsPointerDown ? $"{Input.PointerPosition:0}" : ""
            );
    }

    private static string Describe(Vector2 size) => $"{size.X} x {size.Y}";
}
