using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvyn.Services;

/// <summary>The stand-ins' corner of the data folder.</summary>
public static class ServiceFiles
{
    /// <summary>The most that one of the stand-ins' JSON files can hold; they are a few kilobytes.</summary>
    public const long MaxJsonBytes = 4 * 1024 * 1024;

    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    public static string PathOf(string name) => Path.Combine(Stage.Current.Host.DataFolder, "services", name);

    /// <summary>Whether an exception only means that a file is out of reach or malformed.</summary>
    public static bool IsFileFault(Exception fault) =>
        fault is IOException or UnauthorizedAccessException or JsonException;

    /// <summary>Reads a JSON object as texts. A member that is not a string gives its own JSON, so needs no escaping.</summary>
    internal static Dictionary<string, string> ReadTexts(string path)
    {
        if (
            JsonConvert.DeserializeObject<JToken>(BoundedFile.ReadText(path, MaxJsonBytes), Verbatim)
            is not JObject members
        )
            throw new JsonException("Expected one JSON object.");

        return members.Properties().ToDictionary(member => member.Name, member => TextOf(member.Value));
    }

    private static string TextOf(JToken value) =>
        value.Type is JTokenType.String or JTokenType.Null ? value.ToString() : value.ToString(Formatting.None);
}
