/*
 * Holds a mute flag and a volume for each audio type, and saves the whole record after each change
 * made through its setters. Pick and Store map a type to its field, for flags and volumes alike.
 * Load fills this same object, so the manager and the player that share it both see the stored
 * values.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Audio;

/// <summary>The stored mute flag and volume of each kind of sound.</summary>
public sealed class AudioSetting
{
    public const string KEYWORD = "_Audio_Setting_";

    public bool muteBGM;
    public bool muteSFX;
    public bool muteVoice;
    public float volumeBGM = 1;
    public float volumeSFX = 1;
    public float volumeVoice = 1;

    public void Load() => StoredRecord.LoadInto(KEYWORD, this);

    public void Save() => StoredRecord.Save(KEYWORD, this);

    /// <summary>
    /// An unknown type counts as not muted, and GetVolume gives it 1.
    /// </summary>
    public bool IsAudioMuted(AudioType type) => Pick(type, muteBGM, muteSFX, muteVoice, false);

    public float GetVolume(AudioType type) => Pick(type, volumeBGM, volumeSFX, volumeVoice, 1);

    public void MuteAudio(AudioType type, bool val) => Store(type, val, ref muteBGM, ref muteSFX, ref muteVoice);

    public void SetVolume(AudioType type, float volume) =>
        Store(type, volume, ref volumeBGM, ref volumeSFX, ref volumeVoice);

    private static T Pick<T>(AudioType type, T music, T effects, T voice, T other) =>
        type switch
        {
            AudioType.BGM => music,
            AudioType.SFX => effects,
            AudioType.Voice => voice,
            _ => other,
        };

    /// <summary>
    /// The fields come by reference, so the assignment changes this object before Save writes it.
    /// </summary>
    private void Store<T>(AudioType type, T value, ref T music, ref T effects, ref T voice)
    {
        if (type == AudioType.BGM)
            music = value;
        else if (type == AudioType.SFX)
            effects = value;
        else if (type == AudioType.Voice)
            voice = value;
        Save();
    }
}
