namespace Halvyn.Engine;

/// <summary>A sound held in memory as 16-bit samples, mono or stereo, at any rate.</summary>
public sealed class AudioClip
{
    private const float FullScale = 32768f;

    private static readonly Dictionary<string, AudioClip> Cache = [];

    private readonly short[] _samples;

    /// <param name="samples">Left and right take turns when there are two channels.</param>
    public AudioClip(string name, short[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        FrameCount = samples.Length / channels;
        _samples = samples;
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount { get; }

    /// <summary>The length in seconds.</summary>
    public float Duration => (float)FrameCount / SampleRate;

    /// <summary>
    /// The clip at a resource path without extension, such as "Audio/SFX/click", read once.
    /// Null when there is no such file, or when it is unreadable, which is logged.
    /// </summary>
    public static AudioClip? Load(string resourcePath)
    {
        if (Resources.Locate(resourcePath + ".wav") is not { } file)
            return null;
        if (Cache.TryGetValue(file, out var clip))
            return clip;

        try
        {
            return Cache[file] = FromWav(
                Path.GetFileName(resourcePath),
                BoundedFile.ReadBytes(file, Resources.MaxMediaBytes)
            );
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Logger.Error($"The sound {resourcePath} cannot be read: {e.Message}");
            return null;
        }
    }

    /// <exception cref="InvalidDataException">The bytes are not a 16-bit PCM WAV file with one or two channels.</exception>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> file) => WavReader.Read(name, file);

    /// <summary>The left and right sample of a frame, from -1 to 1.</summary>
    internal Vector2 this[int frame] =>
        new Vector2(_samples[frame * Channels], _samples[frame * Channels + Channels - 1]) / FullScale;
}
