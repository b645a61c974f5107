/*
 * Adds a mute toggle and a volume slider for each audio type to the debug panel. Getters and
 * setters go through the manager, so a change reaches both the live sources and the stored
 * settings. The setters need the manager's player, which exists before the manager calls Init
 * here.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Audio;

internal static class AudioDebug
{
    private const string Tab = "QDX/Package/Audio";

    public static void Init(AudioManager manager)
    {
        QDX.Debug.Init();
        foreach (var type in Enum.GetValues<AudioType>())
            AddMuteAndVolume(manager, type, Tab);
    }

    public static void AddMuteAndVolume(AudioManager manager, AudioType type, string tab)
    {
        var name = type == AudioType.Voice ? "VoiceOver" : type.ToString();
        QDX.Debug.AddToggle(
            $"Toggle Mute {name}",
            tab,
            () => manager.IsAudioMuted(type),
            muted => manager.MuteAudio(type, muted)
        );
        QDX.Debug.AddSlider(
            $"Set {name} Volume",
            tab,
            () => manager.GetVolume(type),
            volume => manager.SetVolume(type, volume)
        );
    }
}
