namespace Halvyn.Content.Sound;

public static class Envelope
{
    /// <summary>Fades both ends to zero in place, so that neither clicks.</summary>
    public static double[] Taper(double[] samples, int rate, double attack, double release)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Ramp(i / (attack * rate)) * Ramp((samples.Length - 1 - i) / (release * rate));
        return samples;
    }

    private static double Ramp(double t) => t >= 1 ? 1 : (1 - Math.Cos(Math.PI * t)) / 2;
}
