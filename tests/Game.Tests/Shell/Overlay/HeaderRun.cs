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

    /// <summary>A list that gains the key of every sound started from now on.</summary>
    public static List<string> Listen(this Driver game)
    {
        var sounds = new List<string>();
        game.Stage.Mixer.ClipStarted += clip => sounds.Add(Path.GetFileNameWithoutExtension(clip.Name));
        return sounds;
    }
}
