/*
 * Plays clips of a constant level through a mixer without a sound device and checks how long they
 * last and which samples come out. Run stands for a stretch of playing time: it has the mixer take
 * up pending changes, renders if there is an output, then moves the time on. Because the level is
 * constant, a jump, a fade or a limit shows directly in the samples.
 */
namespace Halvyn.Engine.Tests;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClipEndsOnTimeWithOrWithoutADevice(bool hasOutput)
    {
        _mixer.HasOutput = hasOutput;
        var once = new AudioSource(_mixer) { Clip = Level(0.1f), Mute = true };
        var looping = new AudioSource(_mixer) { Clip = Level(0.1f), Loop = true };
        var oneShot = new AudioSource(_mixer) { Loop = true };
        var paused = new AudioSource(_mixer) { Clip = Level(0.1f) };
        once.Play();
        looping.Play();
        oneShot.PlayOneShot(Level(0.1f));
        paused.Play();

        // The clips last one second. At 0.95 those not paused still play, and at 1.05 the muted
        // one and the one-shot are over, the latter although its source loops. The paused one
        // stopped at 0.5, so after resuming it still plays at 0.9 and is over at 1.05. Resuming a
        // clip that has ended does not start it again.
        Run(0.5f);
        paused.Pause();
        Run(0.45f);
        Assert.Equal([true, true, true, false], Playing());
        Run(0.1f);
        paused.Resume();
        once.Resume();
        Assert.Equal([false, true, false, true], Playing());
        Run(0.4f);
        Assert.True(paused.IsPlaying);
        Run(0.15f);
        looping.Stop();
        Assert.DoesNotContain(true, Playing());

        bool[] Playing() => [once.IsPlaying, looping.IsPlaying, oneShot.IsPlaying, paused.IsPlaying];
    }

    [Fact]
    public void ChangesOfLevelNeverClick()
    {
        _mixer.HasOutput = true;
        var source = new AudioSource(_mixer) { Clip = Level(0.5f), Loop = true };
        source.Play();
        // The stretches are joined into one list so that the steps between them are compared too.
        // With less than 0.002 between neighbours, going from 0.5 to silence takes more than 250
        // values, yet it must be done by the end of its stretch.
        List<float> heard = [.. Run(0.05f)];
        (Action Change, float Level)[] steps =
        [
            (() => source.Volume = 0.2f, 0.1f),
            (() => source.Volume = 7, 0.5f),
            (() => source.Mute = true, 0),
            (() => source.Mute = false, 0.5f),
            (source.Pause, 0),
            (source.Resume, 0.5f),
            (source.Stop, 0),
        ];

        foreach ((Action change, float level) in steps)
        {
            change();
            heard.AddRange(Run(0.05f));
            Assert.Equal(level, heard[^1], 0.001f);
        }

        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.002f);
    }

    [Fact]
    public void AVolumeSetJustAfterPlayCountsFromTheFirstSample()
    {
        _mixer.HasOutput = true;
        var source = new AudioSource(_mixer) { Clip = Level(0.5f) };
        var meanwhile = new float[64];
        source.Play();
        // Rendered before any Update, so the new sound is not heard yet. The volume set afterwards
        // must apply at once, since a fade down from full volume would leave samples above zero.
        _mixer.Render(meanwhile);
        source.Volume = 0;
        Assert.All(meanwhile.Concat(Run(0.01f)), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ALoudMixIsLimitedSoftly()
    {
        _mixer.HasOutput = true;
        var source = new AudioSource(_mixer);
        // Together the two make -1.1. A hard cut would give -1, which lies outside the accepted
        // range.
        source.PlayOneShot(Level(-0.55f));
        source.PlayOneShot(Level(-0.55f));
        Assert.InRange(Run(0.01f)[^1], -0.99f, -0.9f);
    }

    [Fact]
    public void AStereoWavKeepsItsSidesAndABrokenOneIsRefused()
    {
        byte[] wav =
        [
            .. "RIFF\0\0\0\0WAVE"u8,
            .. Convert.FromHexString("4C495354" + "01000000" + "0000"),
            .. Convert.FromHexString("666D7420" + "10000000" + "0100" + "0200" + "C05D0000" + "00770100" + "04001000"),
            .. Convert.FromHexString("64617461" + "08000000" + "00000000" + "004000C0"),
        ];
        new AudioSource(_mixer).PlayOneShot(AudioClip.FromWav("sides", wav));
        // Without this the clip would not have begun when Render is called.
        _mixer.Update(0);
        var heard = new float[10];
        _mixer.Render(heard);

        Assert.Equal([0, 0, 0.25f, -0.25f, 0.5f, -0.5f, 0.5f, -0.5f, 0, 0], heard);
        // Tries each length from nothing up to nine bytes short of the whole.
        for (var length = 0; length < wav.Length - 8; length++)
            Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("cut", wav.AsSpan(0, length)));
    }

    /// <summary>One second of a constant level, at a rate other than the mixer's.</summary>
    private static AudioClip Level(float level) =>
        new("level", [.. Enumerable.Repeat((short)(level * 32768), 22050)], channels: 1, sampleRate: 22050);

    private float[] Run(float seconds)
    {
        // The cast comes before the multiplication so that the buffer holds whole frames for all
        // channels. Without an output it stays at zero.
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        _mixer.Update(0);
        if (_mixer.HasOutput)
            _mixer.Render(output);
        _mixer.Update(seconds);
        return output;
    }
}
