/*
 * Checks the recordings kept under ContentFolders.Root against the SoundBank entries that make
 * them. The theory runs once per bank key, compares the loaded recording with a freshly made one,
 * then judges its samples for loudness, offset and jumps, with SharpestKink as the measure. The
 * second test reads the C# sources as text and requires a bank entry for each quoted BGM_ or SFX_
 * key it finds.
 */
using System.Text.RegularExpressions;
using Halvyn.Content.Sound;

namespace Halvyn.Game.Tests;

public sealed class SoundTests
{
    public static TheoryData<string> Sounds => [.. SoundBank.All.Keys];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void TheCommittedSoundIsFreshAudibleAndClean(string name)
    {
        var sound = Recording.Load(Path.Combine(ContentFolders.Root, name));
        var fresh = SoundBank.All[name]();
        Assert.Equal(fresh.SampleRate, sound.SampleRate);
        Assert.Equal(fresh.Seconds, sound.Seconds, 0.01);
        Assert.InRange(sound.Peak, 0.1, 0.85);
        Assert.InRange(sound.Loudness, -23, -13);

        foreach (var (channel, expected) in sound.Channels.Zip(fresh.Channels))
        {
            // Zip stops at the shorter channel, so a difference in length shows only in the
            // Seconds check above.
            Assert.InRange(channel.Zip(expected, (a, b) => Math.Abs(a - b)).Max(), 0, 0.002);
            Assert.InRange(channel.Average(), -0.005, 0.005);

            // Joined end to start, as a loop is; an effect must then meet itself at silence.
            double[] joined = [.. channel, .. channel[..8]];
            Assert.InRange(SharpestKink(joined), 0, 0.06);
            // Holds the last four and first four samples, so each window of five crosses the seam.
            Assert.InRange(SharpestKink(joined.AsSpan(channel.Length - 4, 8)), 0, 0.002);
            if (name.Contains("BGM_"))
                Assert.True(
                    sound.Seconds >= 40 && channel[^2000..].Max() > 0.01,
                    "Music is long and plays to its end."
                );
            else
                Assert.Equal((0, 0), (channel[0], channel[^1]));
        }
    }

    [Fact]
    public void EveryKeyInTheCodeHasASound()
    {
        // The last character may not be an underscore, which leaves out prefixes that code
        // completes at run time.
        var keys = Directory
            .EnumerateFiles(Path.Combine(ContentFolders.Root, "../src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), "\"((?:BGM|SFX)_\\w*[^_\\W])\""))
            .Select(match => SoundBank.PathOf(match.Groups[1].Value))
            .ToList();

        Assert.NotEmpty(keys);
        Assert.Empty(keys.Except(SoundBank.All.Keys));
    }

    /// <summary>The largest fourth difference, scaled so that a jump shows at its own height and a tone barely at all.</summary>
    private static double SharpestKink(ReadOnlySpan<double> s)
    {
        var sharpest = 0.0;
        // A step from 0 to h gives h, -3h, 3h and -h in turn, so dividing by 3 returns h. Fewer
        // than five samples give 0.
        for (var i = 4; i < s.Length; i++)
            sharpest = Math.Max(sharpest, Math.Abs(s[i] - 4 * s[i - 1] + 6 * s[i - 2] - 4 * s[i - 3] + s[i - 4]) / 3);
        return sharpest;
    }
}
