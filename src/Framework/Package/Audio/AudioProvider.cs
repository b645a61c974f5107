/*
 * Groups clips by type and name under a provider id, and registers itself with the audio manager,
 * which then loads the listed clips.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Audio;

public sealed record AudioData(AudioType Type, string Name, AudioClip? Audio);

/// <summary>A list of named clips.</summary>
public sealed class AudioProvider(string providerID, IReadOnlyList<AudioData> audioSource)
{
    public string getProviderID() => providerID;

    public IReadOnlyList<AudioData> getAudioData() => audioSource;

    public void Load() => QDX.Audio.RegisterProvider(this);

    public void Unload() => QDX.Audio.UnregisterProvider(this);
}
