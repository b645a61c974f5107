using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Database;

/// <summary>The shipped list of music and sound effects.</summary>
public sealed class AudioDatabase
{
    public const string ResourcePath = "DataScriptObject/Audio Database";

    [JsonProperty("_audioData")]
    public AudioData[] AudioData { get; private set; } = [];
}
