/*
 * Loads, plays and stops clips by name, with a separate store for each type. Music and voice clips
 * get their source on loading, while effects only cache the clip, and PlaySFX borrows an idle
 * source or adds one. An effect's id is its index in that pool, so the pool must not be reordered
 * or have single sources removed. New sources start with the stored mute flag and volume, and
 * later changes reach them through SourcesOf.
 */
namespace Halvyn.Framework.Audio;

/// <summary>Owns the sources: one per music track, one per voice clip, and a growing pool for effects.</summary>
public sealed partial class AudioPlayer(AudioSetting setting) : Component
{
    private readonly Dictionary<string, AudioClip?> _sfxCache = [];
    private readonly List<AudioSource> _sfxPool = [];
    private readonly Dictionary<string, AudioSource> _voicePool = [];

    public bool IsSFXLoaded(string name) => _sfxCache.ContainsKey(name);

    public bool IsVoiceLoaded(string name) => _voicePool.ContainsKey(name);

    /// <summary>A missing clip is remembered too, and plays as silence.</summary>
    public void LoadSFX(string name, AudioClip? clip) => _sfxCache.TryAdd(name, clip);

    /// <summary>Returns the slot it plays on; 0 for an effect that isn't loaded.</summary>
    public int PlaySFX(string name, bool isLooping)
    {
        if (!_sfxCache.TryGetValue(name, out var clip))
            return 0;

        // Takes the first idle source. With slots 0 and 1 both playing, the search gives -1 and a
        // new source becomes slot 2.
        var slot = _sfxPool.FindIndex(source => !source.IsPlaying);
        if (slot < 0)
        {
            slot = _sfxPool.Count;
            _sfxPool.Add(CreateAudioSource(AudioType.SFX));
        }

        // The clip is set for a one-shot too, because StopSFX finds sources by clip. An id stands
        // for the slot, so once its effect ends, a later one may play under the same id.
        var source = _sfxPool[slot];
        (source.Clip, source.Loop) = (clip, isLooping);
        if (isLooping)
            source.Play();
        else
            source.PlayOneShot(clip);
        return slot;
    }

    public void StopSFX(string name)
    {
        // Matching is by clip, so an effect loaded from the same clip under another name stops as
        // well.
        if (_sfxCache.TryGetValue(name, out var clip))
            Stop(_sfxPool.Where(source => source.Clip == clip));
    }

    /// <summary>
    /// An id outside the pool, such as -1, finds no source and does nothing.
    /// </summary>
    public void StopSFX(int id) => _sfxPool.ElementAtOrDefault(id)?.Stop();

    /// <summary>
    /// Changes this one source and leaves the stored volume alone.
    /// </summary>
    public void SetSFXVolume(int id, float volume) => _sfxPool.ElementAtOrDefault(id)?.Volume = volume;

    public void StopAllSFX() => Stop(_sfxPool);

    public void UnloadAllSFX()
    {
        StopAllSFX();
        _sfxPool.Clear();
        _sfxCache.Clear();
    }

    public void LoadVoice(string name, AudioClip? clip)
    {
        // A missing clip makes no source, so the name stays free for a later load.
        if (clip != null && !IsVoiceLoaded(name))
            _voicePool[name] = CreateAudioSource(AudioType.Voice, clip);
    }

    public void PlayVoice(string name)
    {
        if (_voicePool.GetValueOrDefault(name) is { IsPlaying: false } source)
            source.Play();
    }

    public void PauseVoice(string name) => _voicePool.GetValueOrDefault(name)?.Pause();

    public void ResumeVoice(string name) => _voicePool.GetValueOrDefault(name)?.Resume();

    public void StopVoice(string name) => _voicePool.GetValueOrDefault(name)?.Stop();

    public void StopAllVoice() => Stop(_voicePool.Values);

    public void UnloadAllVoice()
    {
        StopAllVoice();
        _voicePool.Clear();
    }

    public void MuteAudio(AudioType type, bool val)
    {
        foreach (var source in SourcesOf(type))
            source.Mute = val;
    }

    public void SetVolume(AudioType type, float val)
    {
        foreach (var source in SourcesOf(type))
            source.Volume = val;
    }

    private static void Stop(IEnumerable<AudioSource> sources)
    {
        foreach (var source in sources)
            source.Stop();
    }

    /// <summary>
    /// An unknown type gives an empty sequence, so muting it or setting its volume touches no
    /// source.
    /// </summary>
    private IEnumerable<AudioSource> SourcesOf(AudioType type) =>
        type switch
        {
            AudioType.BGM => _bgmPool.Values,
            AudioType.SFX => _sfxPool,
            AudioType.Voice => _voicePool.Values,
            _ => [],
        };

    /// <summary>
    /// Music loops from the start. For effects, PlaySFX sets the clip and the loop flag at each
    /// play.
    /// </summary>
    private AudioSource CreateAudioSource(AudioType type, AudioClip? clip = null) =>
        new()
        {
            Clip = clip,
            Loop = type == AudioType.BGM,
            Mute = setting.IsAudioMuted(type),
            Volume = setting.GetVolume(type),
        };
}
