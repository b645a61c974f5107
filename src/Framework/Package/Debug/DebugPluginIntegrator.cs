namespace Halvyn.Framework.Debug;

/// <summary>Where an in-game console would be hooked in. On the desktop the log is in the terminal.</summary>
public static class DebugPluginIntegrator
{
    public static void Init() { }

    public static void ShowConsole(bool val) { }
}
