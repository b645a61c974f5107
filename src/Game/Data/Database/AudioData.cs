using Halvyn.Framework.Audio;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Database;

/// <summary>One sound of the audio table.</summary>
public sealed class AudioData
{
    public string Key;
    public AudioType Type;

    public AudioData(string key, AudioType type)
    {
        Key = key;
        Type = type;
        InitializePath();
    }

    /// <summary>The resource path of the clip.</summary>
    [JsonIgnore]
    public string Path { get; private set; } = "";

    public void InitializePath() => Path = (Type == AudioType.BGM ? "Audio/BGM/" : "Audio/SFX/") + Key;
}
