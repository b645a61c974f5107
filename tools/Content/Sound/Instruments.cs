namespace Halvyn.Content.Sound;

/// <summary>One note or noise, rendered at a sample rate. It starts and ends at zero.</summary>
public delegate double[] Voice(int sampleRate);

/// <summary>Struck instruments as sums of decaying partials, and a few glides and noises.</summary>
public static class Instruments
{
    /// <summary>Time constants after which a partial has dropped some 50 dB.</summary>
    private const double Audible = 6;

    public static Voice Marimba(double hz) =>
        Struck(
            hz,
            0.26 * Math.Pow(440 / hz, 0.4),
            0.003,
            [(1, 1, 1), (2, 0.05, 0.6), (4, 0.22, 0.22), (9.2, 0.05, 0.07)]
        );

    /// <summary>A marimba bar stopped by hand: short enough to repeat quickly.</summary>
    public static Voice Pluck(double hz) => Struck(hz, 0.055, 0.002, [(1, 1, 1), (2, 0.12, 0.7), (4, 0.14, 0.3)]);

    public static Voice Kalimba(double hz) =>
        Struck(hz, 0.42, 0.004, [(1, 1, 1), (2, 0.14, 0.5), (3, 0.05, 0.3), (6.1, 0.06, 0.06)]);

    /// <summary>A bronze bar; its slightly detuned twin gives the shimmer of a gamelan pair.</summary>
    public static Voice Gong(double hz) =>
        Struck(hz, 0.7, 0.006, [(1, 0.8, 1), (1 + 3 / hz, 0.2, 1), (2, 0.08, 0.5), (4, 0.07, 0.18)]);

    public static Voice Bell(double hz) => Chime(hz, 0.26);

    public static Voice Tinkle(double hz) => Chime(hz, 0.09);

    /// <summary>Rich in low overtones, so that small speakers still carry the line.</summary>
    public static Voice Bass(double hz) =>
        Struck(hz, 0.48, 0.014, [(1, 1, 1), (2, 0.42, 0.7), (3, 0.14, 0.45), (4, 0.05, 0.3)]);

    public static Voice Woodblock(double hz) =>
        Struck(hz, 0.02, 0.0015, [(1, 1, 1), (1.6, 0.35, 0.6), (2.7, 0.15, 0.4)]);

    /// <summary>A slow, chorused swell that overlaps the chord after it.</summary>
    public static Voice Pad(double hz, double seconds) =>
        rate =>
        {
            const double Swell = 0.7;
            var samples = new double[(int)((seconds + Swell) * rate)];
            foreach (var (ratio, level) in new[] { (1, 0.6), (1.003, 0.2), (0.997, 0.2), (2.002, 0.18), (3, 0.05) })
                AddPartial(samples, rate, hz * ratio, level, decay: 8);
            return Envelope.Taper(samples, rate, Swell, Swell);
        };

    /// <summary>A sine that slides between two pitches as it dies: a bubble upwards, a drum downwards.</summary>
    public static Voice Drop(double fromHz, double toHz, double seconds) =>
        Glide(fromHz, toHz, seconds, t => Math.Exp(-4 * t));

    /// <summary>A sliding tone that swells and fades.</summary>
    public static Voice Whistle(double fromHz, double toHz, double seconds) =>
        Glide(fromHz, toHz, seconds, t => Math.Pow(Math.Sin(Math.PI * t), 2));

    /// <summary>Moving air: noise through a sweeping band, loudest at the fraction <paramref name="peak"/>.</summary>
    public static Voice Whoosh(double fromHz, double toHz, double seconds, double peak = 0.45) =>
        rate =>
        {
            const double Damping = 0.7;
            var random = new Random((int)(fromHz + toHz));
            var samples = new double[(int)(seconds * rate)];
            double low = 0,
                band = 0,
                smooth = 0,
                smoother = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                var t = (double)i / samples.Length;
                var cutoff = 2 * Math.Sin(Math.PI * Math.Min(fromHz * Math.Pow(toHz / fromHz, t), rate / 6.0) / rate);
                low += cutoff * band;
                band += cutoff * (random.NextDouble() * 2 - 1 - low - Damping * band);
                var follow = 1 - Math.Exp(-1.5 * cutoff);
                smooth += follow * (band - smooth);
                smoother += follow * (smooth - smoother);
                var swell = t < peak ? t / peak : (1 - t) / (1 - peak);
                samples[i] = smoother / Math.Sqrt(cutoff) * swell * swell;
            }
            return samples;
        };

    public static Voice Shaker() => Whoosh(2700, 2900, 0.09, peak: 0.2);

    private static Voice Chime(double hz, double decay) =>
        Struck(hz, decay, 0.002, [(1, 1, 1), (2, 0.16, 0.6), (2.76, 0.1, 0.3), (5.4, 0.03, 0.15)]);

    private static Voice Struck(
        double hz,
        double decay,
        double attack,
        (double Ratio, double Level, double Life)[] partials
    ) =>
        rate =>
        {
            var samples = new double[(int)(decay * Audible * rate)];
            foreach (var (ratio, level, life) in partials)
                AddPartial(samples, rate, hz * ratio, level, decay * life);
            return Envelope.Taper(samples, rate, attack, decay);
        };

    private static Voice Glide(double fromHz, double toHz, double seconds, Func<double, double> envelope) =>
        rate =>
        {
            var samples = new double[(int)(seconds * rate)];
            var phase = 0.0;
            for (var i = 0; i < samples.Length; i++)
            {
                var t = (double)i / samples.Length;
                phase += Math.Tau * fromHz * Math.Pow(toHz / fromHz, t * (2 - t)) / rate;
                samples[i] = (Math.Sin(phase) + 0.12 * Math.Sin(2 * phase)) * envelope(t);
            }
            return Envelope.Taper(samples, rate, 0.003, seconds / 4);
        };

    /// <summary>Adds a decaying sine by recurrence. Partials that would alias or sound shrill are left out.</summary>
    private static void AddPartial(double[] samples, int rate, double hz, double level, double decay)
    {
        if (hz > Math.Min(rate * 0.4, 10_000))
            return;
        var (sin, cos) = Math.SinCos(Math.Tau * hz / rate);
        var loss = Math.Exp(-1 / (decay * rate));
        double current = 0,
            next = level * loss * sin;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += current;
            (current, next) = (next, 2 * loss * cos * next - loss * loss * current);
        }
    }
}
