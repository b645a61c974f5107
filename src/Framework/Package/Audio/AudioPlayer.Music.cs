/*
 * Plays music tracks, each on its own looping source held by name. PlayBGM makes a track current
 * and raises it from silence, while StopBGM lowers a track before stopping it. Both use one fade
 * routine, so starting either ends the fade in progress. A pause or a loss of focus pauses the
 * current track, and the return resumes it.
 */
namespace Halvyn.Framework.Audio;

public sealed partial class AudioPlayer
{
    private const int FadeSteps = 10;

    private readonly Dictionary<string, AudioSource> _bgmPool = [];
    private Routine? _fadeTransition;

    /// <summary>The track last faded in; the one that pauses with the game.</summary>
    public AudioSource? currentBGM { get; private set; }

    public string currentBGMName { get; private set; } = "";

    public bool IsBGMLoaded(string name) => _bgmPool.ContainsKey(name);

    public void LoadBGM(string name, AudioClip? clip)
    {
        if (clip != null && !IsBGMLoaded(name))
            _bgmPool[name] = CreateAudioSource(AudioType.BGM, clip);
    }

    public void PlayBGM(string name, float volume, float fadeDuration)
    {
        // An unknown name or a track already playing is ignored, so asking again for the same
        // music doesn't restart it.
        if (_bgmPool.GetValueOrDefault(name) is not { IsPlaying: false } source)
            return;

        (currentBGM, currentBGMName) = (source, name);
        FadeInBGM(source, volume, fadeDuration);

        // Frames go on behind other windows, so a new screen may start its music while the player is away.
        if (!Stage.Current.IsFocused || Stage.Current.IsPaused)
            source.Pause();
    }

    public void StopBGM(string name, float fadeDuration)
    {
        if (_bgmPool.GetValueOrDefault(name) is { IsPlaying: true } source)
            StartFade(FadeOutBGM(source, fadeDuration));
    }

    public void StopAllBGM() => Stop(_bgmPool.Values);

    public void UnloadAllBGM()
    {
        // Stopping comes first, because clearing the pool drops the references needed to stop the
        // sources.
        StopAllBGM();
        _bgmPool.Clear();
        (currentBGM, currentBGMName) = (null, "");
    }

    protected override void OnPause(bool paused) => OnFocus(!paused);

    protected override void OnFocus(bool focused)
    {
        if (focused)
            currentBGM?.Resume();
        else
            currentBGM?.Pause();
    }

    private static IEnumerable<Wait> Fade(AudioSource source, float target, float duration)
    {
        // Read when the routine first runs, so a fade-out begins at whatever level the track has
        // then.
        var start = source.Volume;
        // From 0 to 1 over 2 seconds, the volume rises by 0.1 every 0.2 seconds, and step 10 lands
        // on the target. A track already at its target takes no steps and no time.
        for (var step = 1; step <= FadeSteps && start != target; step++)
        {
            source.Volume = float.Lerp(start, target, (float)step / FadeSteps);
            yield return Wait.Seconds(duration / FadeSteps);
        }
    }

    private static IEnumerable<Wait> FadeOutBGM(AudioSource source, float duration)
    {
        yield return Wait.For(Fade(source, 0, duration));
        source.Stop();
    }

    private void FadeInBGM(AudioSource source, float volume, float duration)
    {
        source.Volume = 0;
        source.Play();
        StartFade(Fade(source, volume, duration));
    }

    /// <summary>One fade at a time: a new one leaves the last one's track at the volume it had reached.</summary>
    private void StartFade(IEnumerable<Wait> fade)
    {
        _fadeTransition?.Stop();
        _fadeTransition = StartRoutine(fade);
    }
}
