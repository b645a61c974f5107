namespace Halvyn.Content.Sound;

/// <summary>A mono sound effect, built up voice by voice.</summary>
/// <param name="loudness">In dB; the more often an effect is heard, the softer it should be.</param>
public sealed class Effect(double loudness)
{
    private const int SampleRate = 44_100;
    private const double RoomSeconds = 0.7;
    private const double RoomLevel = 0.3;
    private const double InaudibleShare = 0.008;

    private readonly List<(double At, Voice Voice, double Level)> _voices = [];

    public Effect Add(double at, Voice voice, double level = 1)
    {
        _voices.Add((at, voice, level));
        return this;
    }

    /// <summary>Plays notes <paramref name="step"/> seconds apart; a tiny step strums them as a chord.</summary>
    public Effect Run(double at, Func<double, Voice> instrument, string notes, double step, double level = 1)
    {
        foreach (var (index, hz) in Pitch.All(notes).Index())
            Add(at + index * step, instrument(hz), level);
        return this;
    }

    public Recording Render()
    {
        var samples = MixDown();
        var room = new Reverb(SampleRate, RoomSeconds, size: 0.8);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += RoomLevel * room.Next(samples[i]);

        var floor = samples.Max(Math.Abs) * InaudibleShare;
        samples = samples[..Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor)];
        Envelope.Taper(samples, SampleRate, attack: 0.0005, release: 0.2 * samples.Length / SampleRate);
        return new Recording(SampleRate, [samples]).AtLoudness(loudness);
    }

    private double[] MixDown()
    {
        var parts = _voices.ConvertAll(v => (Start: (int)(v.At * SampleRate), Samples: v.Voice(SampleRate), v.Level));
        var mix = new double[parts.Max(part => part.Start + part.Samples.Length) + (int)(RoomSeconds * SampleRate)];
        foreach (var (start, samples, level) in parts)
        {
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += samples[i] * level;
        }
        return mix;
    }
}
