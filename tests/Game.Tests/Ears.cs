using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

/// <summary>Records the sounds that start from now on.</summary>
internal static class Ears
{
    /// <summary>A list that gains the key of every sound started from now on.</summary>
    public static List<string> Listen(this Driver game)
    {
        var sounds = new List<string>();
        game.Stage.Mixer.ClipStarted += clip => sounds.Add(Path.GetFileNameWithoutExtension(clip.Name));
        return sounds;
    }

    /// <summary>A list that gains the time of each playing of a sound.</summary>
    public static List<double> Listen(this Driver game, string sound)
    {
        List<double> times = [];
        game.Stage.Mixer.ClipStarted += clip =>
        {
            if (clip.Name.EndsWith(sound, StringComparison.Ordinal))
                times.Add(Clock.Time);
        };
        return times;
    }
}
