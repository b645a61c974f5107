/*
 * Looks up audio keys in a table read from JSON and passes playback to QDX.Audio. PlayBGM and
 * PlaySFX both go through Find, which runs Init first, so the table is there on first use even
 * without an earlier Init. The calls for stopping effects and for muting don't consult the table.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Database;
using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using AudioType = Halvyn.Framework.Audio.AudioType;

namespace Halvyn.Casual.KWX.GlobalManager;

/// <summary>Plays the music and effects of the audio table by key.</summary>
public sealed class AudioController : GlobalController<AudioController>
{
    private const float MusicFadeIn = 0.25f;

    private Dictionary<string, AudioData>? _audioDictionary;

    public void Init()
    {
        QDX.Audio.Init();
        // Init runs at every lookup, but the file is read only while the field is null. Keys must
        // be unique in the table, since ToDictionary throws on a duplicate.
        _audioDictionary ??= LoadDatabase().AudioData.ToDictionary(entry => entry.Key);
    }

    /// <summary>Starts the track afresh, in place of whatever music is playing.</summary>
    public void PlayBGM(string key)
    {
        // Checked before the music is stopped, so an unknown key, or the key of an effect, leaves
        // the current track playing.
        if (Find(key, AudioType.BGM) is not { } entry)
            return;

        QDX.Audio.StopAllBGM();
        QDX.Audio.LoadAudio(key, entry.Path, AudioType.BGM);
        QDX.Audio.PlayBGM(key, MusicFadeIn);
    }

    /// <summary>Returns the id that stops it, or -1 when the key is no effect.</summary>
    public int PlaySFX(string key, string? name = null, bool loop = false)
    {
        if (Find(key, AudioType.SFX) is not { } entry)
            return -1;

        // A given name replaces the key as the id for loading and playing, while the path still
        // comes from the key's entry.
        QDX.Audio.LoadAudio(name ?? key, entry.Path, AudioType.SFX);
        return QDX.Audio.PlaySFX(name ?? key, loop);
    }

    public void StopSFX(int idKey) => QDX.Audio.StopSFX(idKey);

    public bool IsSoundActive(AudioType type) => !QDX.Audio.IsAudioMuted(type);

    public void SetSoundActive(AudioType type, bool isActive) => QDX.Audio.MuteAudio(type, !isActive);

    private static AudioDatabase LoadDatabase() =>
        JSONParser.FromJSON<AudioDatabase>(Resources.LoadText(AudioDatabase.ResourcePath + ".json")) ?? new();

    private AudioData? Find(string key, AudioType type)
    {
        Init();
        return _audioDictionary?.GetValueOrDefault(key) is { } entry && entry.Type == type ? entry : null;
    }
}
