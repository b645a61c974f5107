using Halvyn.Casual.KWX;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

internal static class HeaderRun
{
    /// <summary>Plays a script on the English edition's header, with no screen under it.</summary>
    public static void Play(Action<Driver> script)
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.PlayUnlaunched(script);
    }
}
