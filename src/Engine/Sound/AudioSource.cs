namespace Halvyn.Engine;

/// <summary>Plays one clip, and any number of one-shot sounds over it, under one volume. Ignores the time scale.</summary>
public sealed class AudioSource(Mixer mixer)
{
    public AudioSource()
        : this(Stage.Current.Mixer) { }

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the clip repeats. One-shot sounds never do.</summary>
    public bool Loop { get; set; }

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Kept between 0 and 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>True while the clip or a one-shot sound is running; false while paused.</summary>
    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>Starts the clip from its beginning. Without a clip nothing sounds.</summary>
    public void Play()
    {
        mixer.SetState(this, VoiceState.Stopped, includeOneShots: false);
        mixer.Play(this, Clip, isOneShot: false);
    }

    /// <summary>Plays a sound once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip) => mixer.Play(this, clip, isOneShot: true);

    public void Pause() => mixer.SetState(this, VoiceState.Paused);

    /// <summary>Continues what was paused; what was stopped stays stopped.</summary>
    public void Resume() => mixer.SetState(this, VoiceState.Playing);

    /// <summary>Ends the clip and the one-shot sounds.</summary>
    public void Stop() => mixer.SetState(this, VoiceState.Stopped);
}
