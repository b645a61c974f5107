using System.Globalization;

namespace Halvyn.Content.Sound;

/// <summary>A stereo piece in four-four time. What rings past its end sounds at its start, so it has no seam.</summary>
public sealed class Loop(double beatsPerMinute, int bars)
{
    public const int BeatsPerBar = 4;

    private const int SampleRate = 22_050;
    private const double HallSeconds = 1.9;
    private const double HallLevel = 0.42;

    private readonly double[][] _channels = [Silence(beatsPerMinute, bars), Silence(beatsPerMinute, bars)];
    private readonly Random _touch = new(bars * (int)beatsPerMinute);

    public double SecondsPerBeat => 60 / beatsPerMinute;

    /// <summary>Plays a voice with the small unevenness of a hand. Pan runs from -1, left, to 1.</summary>
    public void Play(double beat, Voice voice, double level, double pan = 0)
    {
        var start = (int)((beat * SecondsPerBeat + 0.008 * _touch.NextDouble()) * SampleRate);
        level *= 0.88 + 0.12 * _touch.NextDouble();
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var samples = voice(SampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var at = (start + i) % _channels[0].Length;
            _channels[0][at] += samples[i] * level * left;
            _channels[1][at] += samples[i] * level * right;
        }
    }

    /// <summary>Holds a chord's lowest three tones for a bar, spread from left to right.</summary>
    public void Hold(double beat, Chord chord, double level)
    {
        foreach (var (index, hz) in chord.Tones[..3].Index())
            Play(beat, Instruments.Pad(hz, BeatsPerBar * SecondsPerBeat), level, pan: 0.6 * (index - 1));
    }

    /// <summary>Plays bars written as "E5:1.5 G5:.5 -:2", each entry a note or a rest and its beats.</summary>
    public void Melody(int firstBar, string[] tune, Func<double, Voice> instrument, double level, double pan = 0)
    {
        foreach (var (index, bar) in tune.Index())
        {
            var beat = 0.0;
            foreach (var entry in bar.Split(' ').Select(entry => entry.Split(':')))
            {
                var accent = beat % 1 == 0 ? 1 : 0.8;
                if (entry[0] != "-")
                    Play((firstBar + index) * BeatsPerBar + beat, instrument(Pitch.Of(entry[0])), level * accent, pan);
                beat += double.Parse(entry[1], CultureInfo.InvariantCulture);
            }
            if (beat != BeatsPerBar)
                throw new FormatException($"The bar '{bar}' has {beat} beats.");
        }
    }

    public Recording Render(double loudness) =>
        new Recording(SampleRate, [InHall(_channels[0], size: 1.3), InHall(_channels[1], size: 1.41)]).AtLoudness(
            loudness
        );

    private static double[] Silence(double beatsPerMinute, int bars) =>
        new double[(int)Math.Round(bars * BeatsPerBar * 60 / beatsPerMinute * SampleRate)];

    private static double[] InHall(double[] dry, double size)
    {
        // The hall hears the ending first, as it will when the loop comes round.
        var hall = new Reverb(SampleRate, HallSeconds, size);
        foreach (var sample in dry[^(int)(3 * HallSeconds * SampleRate)..])
            hall.Next(sample);
        return Array.ConvertAll(dry, sample => sample + HallLevel * hall.Next(sample));
    }
}
