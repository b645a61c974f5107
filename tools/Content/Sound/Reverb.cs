/*
 * Each dry sample feeds eight parallel delay lines, whose low-passed outputs are averaged and then
 * sent through two more lines in series. The lines keep their contents between calls, so one
 * instance serves one continuous signal, its samples passed in order. Each Line is a ring whose
 * cursor marks the oldest sample, the one that the next Push overwrites.
 */
namespace Halvyn.Content.Sound;

/// <summary>A small, dark room: damped echoes in parallel, smeared by two all-pass filters.</summary>
public sealed class Reverb(int rate, double seconds, double size)
{
    private const double Diffusion = 0.6;
    private const double DampingHz = 3200;

    /// <summary>
    /// Damping aside, every echo falls to 0.001 of its level, 60 dB down, in the given seconds:
    /// with size and seconds at 1, the 0.0253 line keeps about 0.84 per pass.
    /// </summary>
    private readonly Line[] _echoes =
    [
        .. new[] { 0.0253, 0.0297, 0.0331, 0.0371, 0.0411, 0.0437, 0.0479, 0.0533 }.Select(delay => new Line(
            (int)(delay * size * rate),
            Math.Pow(0.001, delay * size / seconds)
        )),
    ];
    private readonly Line[] _diffusers =
    [
        new((int)(0.0089 * size * rate), Diffusion),
        new((int)(0.0031 * size * rate), Diffusion),
    ];
    private readonly double _damping = 1 - Math.Exp(-Math.Tau * DampingHz / rate);

    /// <summary>Takes the next dry sample and returns the room's answer alone.</summary>
    public double Next(double dry)
    {
        var wet = 0.0;
        foreach (var echo in _echoes)
        {
            // Filtered is also what is fed back, so each pass round the line loses more treble.
            echo.Filtered += _damping * (echo.Oldest - echo.Filtered);
            wet += echo.Filtered / _echoes.Length;
            echo.Push(dry + echo.Filtered * echo.Feedback);
        }
        foreach (var diffuser in _diffusers)
        {
            var stored = wet + diffuser.Oldest * diffuser.Feedback;
            wet = diffuser.Oldest - stored * diffuser.Feedback;
            diffuser.Push(stored);
        }
        return wet;
    }

    private sealed class Line(int length, double feedback)
    {
        private readonly double[] _samples = new double[length];
        private int _cursor;

        public double Feedback => feedback;
        public double Filtered { get; set; }
        public double Oldest => _samples[_cursor];

        public void Push(double sample)
        {
            _samples[_cursor] = sample;
            _cursor = (_cursor + 1) % length;
        }
    }
}
