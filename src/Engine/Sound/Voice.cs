namespace Halvyn.Engine;

internal enum VoiceState
{
    Playing,
    Paused,
    Stopped,
}

/// <summary>One clip on its way through the mixer. Only touched under the mixer's lock.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot)
{
    /// <summary>Gain never jumps, which would click: it takes this long to cross the whole range.</summary>
    private const float RampSeconds = 0.015f;
    private const float GainStep = 1 / (RampSeconds * Mixer.SampleRate);

    private double _position;
    private float _gain;
    private bool _started;

    public AudioSource Source => source;
    public bool IsOneShot => isOneShot;
    public VoiceState State { get; set; }

    /// <summary>Stopped, and faded out too.</summary>
    public bool IsFinished => State == VoiceState.Stopped && _gain == 0;

    private bool Loops => source.Loop && !isOneShot;
    private float TargetGain => State == VoiceState.Playing && !source.Mute ? source.Volume : 0;

    /// <summary>Lets the voice be heard. This waits for the frame's end, so a volume set just after Play counts from the first sample.</summary>
    public void Start()
    {
        if (!_started)
            _gain = TargetGain;
        _started = true;
    }

    /// <summary>Moves on without producing sound.</summary>
    public void Skip(double seconds)
    {
        _gain = TargetGain;
        if (_started && State == VoiceState.Playing)
            Advance(seconds * clip.SampleRate);
    }

    public void AddTo(Span<Vector2> output)
    {
        if (!_started)
            return;

        var target = TargetGain;
        var step = (double)clip.SampleRate / Mixer.SampleRate;
        foreach (ref Vector2 frame in output)
        {
            if (State != VoiceState.Playing && _gain == 0)
                return;

            _gain = _gain < target ? Math.Min(target, _gain + GainStep) : Math.Max(target, _gain - GainStep);
            frame += Sample() * _gain;
            Advance(step);
        }
    }

    private Vector2 Sample()
    {
        var index = (int)_position;
        var next =
            index + 1 < clip.FrameCount ? index + 1
            : Loops ? 0
            : index;
        return Vector2.Lerp(clip[index], clip[next], (float)(_position - index));
    }

    private void Advance(double frames)
    {
        _position += frames;
        if (_position < clip.FrameCount)
            return;

        _position %= clip.FrameCount;
        if (!Loops)
        {
            State = VoiceState.Stopped;
            _gain = 0;
        }
    }
}
