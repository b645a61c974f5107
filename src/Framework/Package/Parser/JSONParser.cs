using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Halvyn.Framework.Parser;

/// <summary>
/// JSON of public fields, public properties and members marked <c>[JsonProperty]</c>. Empty text reads as nothing;
/// malformed text throws a <see cref="JsonException"/>.
/// </summary>
public static class JSONParser
{
    private static readonly JsonSerializerSettings setting = CreateSetting(Formatting.None);
    private static readonly JsonSerializerSettings indentedSetting = CreateSetting(Formatting.Indented);

    /// <summary>Decides which members are written, and how.</summary>
    public static IContractResolver ContractResolver => setting.ContractResolver!;

    public static string ToJSON(object? obj, bool isPrettyPrint = false) =>
        JsonConvert.SerializeObject(obj, isPrettyPrint ? indentedSetting : setting);

    /// <summary>The bytes of a JSON text, with every character outside ASCII as a <c>\uXXXX</c> escape.</summary>
    public static byte[] ToASCII(string json)
    {
        var ascii = new StringBuilder(json.Length);
        foreach (var character in json)
        {
            if (char.IsAscii(character))
                ascii.Append(character);
            else
                ascii.Append($"\\u{(int)character:x4}");
        }
        return Encoding.ASCII.GetBytes(ascii.ToString());
    }

    public static T? FromJSON<T>(string? json) =>
        string.IsNullOrEmpty(json) ? default : JsonConvert.DeserializeObject<T>(json, setting);

    public static T[]? FromJSONArray<T>(string? json) => FromJSON<List<T>>(json)?.ToArray();

    /// <summary>Reads text of unknown shape as a token tree.</summary>
    public static JToken? FromJSON(string? json) => FromJSON<JToken>(json);

    public static object? FromJSON(string? json, Type type) =>
        string.IsNullOrEmpty(json) ? null : JsonConvert.DeserializeObject(json, type, setting);

    /// <summary>
    /// Fills an existing object. Absent members keep their values, lists are appended to, arrays are replaced and
    /// dictionaries are merged key by key.
    /// </summary>
    public static void FromJSONOverwrite(string? json, object obj)
    {
        if (!string.IsNullOrEmpty(json))
            JsonConvert.PopulateObject(json, obj, setting);
    }

    /// <summary>Takes null members and entries out of a tree, so that the defaults stand when it is read.</summary>
    public static void RemoveNulls(JContainer tree, Predicate<JToken>? keep = null)
    {
        foreach (var value in tree.Descendants().Where(token => token.Type == JTokenType.Null).ToList())
        {
            if (keep?.Invoke(value) != true)
                (value.Parent as JProperty ?? value).Remove();
        }
    }

    /// <summary>An object as a dictionary, an array as a list of dictionaries, anything else as its token.</summary>
    public static object? ParseGenericJSON(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;

        return JToken.Parse(json) switch
        {
            JArray array => array.ToObject<List<Dictionary<string, object?>>>(),
            JObject members => members.ToObject<Dictionary<string, object?>>(),
            var token => token,
        };
    }

    private static JsonSerializerSettings CreateSetting(Formatting formatting) =>
        new()
        {
            ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
            ContractResolver = new CustomResolver(),
            TypeNameHandling = TypeNameHandling.None,
            // Otherwise a text that looks like a date comes out of a token tree reformatted.
            DateParseHandling = DateParseHandling.None,
            Formatting = formatting,
        };
}
