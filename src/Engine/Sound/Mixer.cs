using System.Runtime.InteropServices;
using System.Threading;

namespace Halvyn.Engine;

/// <summary>
/// Sums the playing clips into one stereo stream. A sound device pulls that from its own thread, so a slow frame
/// is not heard; without a device the frame clock moves the clips along, and they still end on time.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Below this level the limiter leaves the signal alone.</summary>
    private const float Knee = 0.8f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Set while a device calls <see cref="Render"/>, which then is what moves the clips along.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Raised on the frame thread for every clip that is started.</summary>
    public event Action<AudioClip>? ClipStarted;

    /// <summary>Called at the end of every frame, with the real time that it took.</summary>
    public void Update(float seconds)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (!HasOutput)
                    voice.Skip(seconds);
                voice.Start();
            }

            _voices.RemoveAll(static voice => voice.IsFinished);
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Any thread may call it.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(output));
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal void Play(AudioSource source, AudioClip? clip, bool isOneShot)
    {
        if (clip is not { FrameCount: > 0 })
            return;

        lock (_lock)
            _voices.Add(new Voice(source, clip, isOneShot));
        ClipStarted?.Invoke(clip);
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source && voice.State == VoiceState.Playing)
                    return true;
            }

            return false;
        }
    }

    internal void SetState(AudioSource source, VoiceState state, bool includeOneShots = true)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (
                    voice.Source == source
                    && voice.State != VoiceState.Stopped
                    && (includeOneShots || !voice.IsOneShot)
                )
                    voice.State = state;
            }
        }
    }

    /// <summary>Bends what lies above the knee smoothly towards full scale, where cutting it off would crackle.</summary>
    private static float Limit(float sample)
    {
        const float headroom = 1 - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
