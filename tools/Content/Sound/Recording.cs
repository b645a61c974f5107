namespace Halvyn.Content.Sound;

/// <summary>A finished sound: one array of samples in -1..1 for each channel.</summary>
public sealed record Recording(int SampleRate, double[][] Channels)
{
    private const int HeaderBytes = 44;
    private const double Ceiling = 0.8;

    public double Seconds => (double)Channels[0].Length / SampleRate;

    public double Peak => Channels.Max(channel => channel.Max(Math.Abs));

    /// <summary>The level in dB of the loudest tenth of a second, which is about how loud it seems.</summary>
    public double Loudness
    {
        get
        {
            var window = SampleRate / 10;
            double energy = 0,
                most = 0;
            for (var i = 0; i < Channels[0].Length; i++)
            {
                foreach (var channel in Channels)
                    energy += channel[i] * channel[i] - (i >= window ? channel[i - window] * channel[i - window] : 0);
                most = Math.Max(most, energy);
            }
            return 10 * Math.Log10(most / window / Channels.Length);
        }
    }

    /// <summary>Reads a file as <see cref="Save"/> writes it.</summary>
    public static Recording Load(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var count = BitConverter.ToInt16(bytes, 22);
        var channels = new double[count][];
        for (var c = 0; c < count; c++)
        {
            channels[c] = new double[(bytes.Length - HeaderBytes) / 2 / count];
            for (var i = 0; i < channels[c].Length; i++)
                channels[c][i] =
                    BitConverter.ToInt16(bytes, HeaderBytes + 2 * (i * count + c)) / (double)short.MaxValue;
        }
        return new Recording(BitConverter.ToInt32(bytes, 24), channels);
    }

    /// <summary>The same sound at a given <see cref="Loudness"/>, or as near as it gets with headroom left.</summary>
    public Recording AtLoudness(double decibels)
    {
        var gain = Math.Min(Math.Pow(10, (decibels - Loudness) / 20), Ceiling / Peak);
        return this with { Channels = [.. Channels.Select(channel => Array.ConvertAll(channel, s => s * gain))] };
    }

    /// <summary>Writes a 16-bit PCM wave file.</summary>
    public void Save(string path)
    {
        var frameBytes = 2 * Channels.Length;
        var dataBytes = frameBytes * Channels[0].Length;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels.Length);
        writer.Write(SampleRate);
        writer.Write(SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < Channels[0].Length; i++)
        {
            foreach (var channel in Channels)
                writer.Write((short)Math.Round(channel[i] * short.MaxValue));
        }
    }
}
