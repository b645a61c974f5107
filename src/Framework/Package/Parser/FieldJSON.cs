using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Halvyn.Framework.Parser;

/// <summary>
/// The JSON of the small preference records: public fields and fields marked <c>[JsonProperty]</c>, never properties
/// or dictionaries. Malformed text throws a <see cref="JsonException"/>.
/// </summary>
public static class FieldJSON
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        ContractResolver = new FieldResolver(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        TypeNameHandling = TypeNameHandling.None,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>For converters whose member names differ between the two dialects.</summary>
    public static bool IsDialectOf(JsonSerializer serializer) => serializer.ContractResolver is FieldResolver;

    public static string ToJSON(object obj, bool isPrettyPrint = false) =>
        JsonConvert.SerializeObject(obj, isPrettyPrint ? Formatting.Indented : Formatting.None, Settings);

    public static T? FromJSON<T>(string? json) =>
        string.IsNullOrEmpty(json) ? default : JsonConvert.DeserializeObject<T>(json, Settings);

    /// <summary>
    /// Replaces the fields named in the text, lists included, and leaves the others. Text that can't be read
    /// changes nothing.
    /// </summary>
    public static void FromJSONOverwrite(string? json, object obj)
    {
        if (string.IsNullOrEmpty(json))
            return;

        // A dry run, so that a fault half-way through the text never leaves the record half-filled.
        var scratch = RuntimeHelpers.GetUninitializedObject(obj.GetType());
        JsonConvert.PopulateObject(json, scratch, Settings);
        JsonConvert.PopulateObject(json, obj, Settings);
    }
}
