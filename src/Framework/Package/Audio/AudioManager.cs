/*
 * Keeps the audio settings, the player and the registered providers together, and turns calls by
 * type and name into calls on the player. Init reads the stored settings before it makes the
 * player, because new sources take their mute flag and volume from them. Registering a provider
 * passes its clips to LoadAudio, which needs the player, so Init has to come first. Mute and
 * volume changes go to the live sources and then to the settings, which save them at once.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Audio;

/// <summary>Music, effects and voice by name, under the player's stored settings. Playing needs <see cref="Init"/> first.</summary>
public sealed class AudioManager : BaseManager<AudioManager>
{
    private readonly AudioSetting _setting = new();
    private readonly List<AudioProvider> _providerList = [];
    private AudioPlayer? _player;

    public bool IsInitialized => _player != null;

    /// <summary>
    /// Throws before Init, so a call that needs sources fails at once instead of passing in
    /// silence. IsAudioMuted and GetVolume read only the settings, and don't need the player.
    /// </summary>
    private AudioPlayer Player =>
        _player ?? throw new InvalidOperationException("The audio manager is not initialised.");

    public void Init()
    {
        // A second player would start without the clips already loaded, so a repeated call keeps
        // the first.
        if (IsInitialized)
            return;

        _setting.Load();
        _player = new AudioPlayer(_setting).Named("AudioManager");
        _player.Node.Persist();
        AudioDebug.Init(this);
    }

    public bool IsAudioMuted(AudioType type) => _setting.IsAudioMuted(type);

    public void MuteAudio(AudioType type, bool val)
    {
        // The player comes first: before Init it throws, and the stored setting is left unchanged.
        Player.MuteAudio(type, val);
        _setting.MuteAudio(type, val);
    }

    public void ToggleMuteAudio(AudioType type) => MuteAudio(type, !IsAudioMuted(type));

    public float GetVolume(AudioType type) => _setting.GetVolume(type);

    public void SetVolume(AudioType type, float val)
    {
        Player.SetVolume(type, val);
        _setting.SetVolume(type, val);
    }

    public void LoadAudio(string name, string path, AudioType type) => LoadAudio(name, AudioClip.Load(path), type);

    /// <summary>A name that is already loaded keeps its clip.</summary>
    public void LoadAudio(string name, AudioClip? clip, AudioType type)
    {
        // Names are separate for each type, so one name can be both an effect and a voice. A name
        // its type already holds fails the guard and falls to the default, which warns and returns
        // before the success message.
        switch (type)
        {
            case AudioType.BGM when !Player.IsBGMLoaded(name):
                Player.LoadBGM(name, clip);
                break;
            case AudioType.SFX when !Player.IsSFXLoaded(name):
                Player.LoadSFX(name, clip);
                break;
            case AudioType.Voice when !Player.IsVoiceLoaded(name):
                Player.LoadVoice(name, clip);
                break;
            default:
                LogWarning(PackageType.Audio, $"Load Failed Found Duplicate Audio : [{type}] {name}");
                return;
        }
        Log(PackageType.Audio, $"[{type}] {name} was successfully loaded");
    }

    public void UnloadAll(AudioType type)
    {
        if (type == AudioType.BGM)
            Player.UnloadAllBGM();
        else if (type == AudioType.SFX)
            Player.UnloadAllSFX();
        else if (type == AudioType.Voice)
            Player.UnloadAllVoice();
    }

    /// <summary>
    /// The stored music volume is passed along as the level at which the fade-in ends.
    /// </summary>
    public void PlayBGM(string name, float fadeDuration = 0) =>
        Player.PlayBGM(name, GetVolume(AudioType.BGM), fadeDuration);

    public void StopBGM(string name, float fadeDuration = 0) => Player.StopBGM(name, fadeDuration);

    public void StopAllBGM() => Player.StopAllBGM();

    /// <summary>
    /// Acts on the track last started, and does nothing when there is none.
    /// </summary>
    public void PauseBGM() => Player.currentBGM?.Pause();

    public void ResumeBGM() => Player.currentBGM?.Resume();

    /// <summary>Returns the id by which a looping effect is stopped.</summary>
    public int PlaySFX(string name, bool isLooping = false) => Player.PlaySFX(name, isLooping);

    /// <summary>
    /// The ids are dropped here, so loops started this way are best stopped by name or all
    /// together.
    /// </summary>
    public void PlayMultipleSFX(IEnumerable<string> nameSFX, bool isLooping = false)
    {
        foreach (var name in nameSFX)
            PlaySFX(name, isLooping);
    }

    public void SetSFXVolume(int sfxID, float val) => Player.SetSFXVolume(sfxID, val);

    public void StopSFX(int sfxID) => Player.StopSFX(sfxID);

    public void StopSFX(string sfxID) => Player.StopSFX(sfxID);

    public void StopAllSFX() => Player.StopAllSFX();

    public void PlayVoice(string name) => Player.PlayVoice(name);

    public void PauseVoice(string name) => Player.PauseVoice(name);

    public void ResumeVoice(string name) => Player.ResumeVoice(name);

    public void StopVoice(string name) => Player.StopVoice(name);

    public void StopAllVoice() => Player.StopAllVoice();

    public void RegisterProvider(AudioProvider provider)
    {
        // The same provider object is taken once. Different providers may list the same name and
        // type, and then the clip loaded first stays.
        if (_providerList.Contains(provider))
            return;

        _providerList.Add(provider);
        Log(PackageType.Audio, $"Provider {provider.getProviderID()}has been loaded");
        foreach (var data in provider.getAudioData())
            LoadAudio(data.Name, data.Audio, data.Type);
    }

    /// <summary>Its clips stay loaded.</summary>
    public void UnregisterProvider(AudioProvider provider)
    {
        if (_providerList.Remove(provider))
            Log(PackageType.Audio, $"Provider {provider.getProviderID()}has been unloaded");
    }
}
