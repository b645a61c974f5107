using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Halvyn.Framework.Parser;

/// <summary>
/// Holds a stored text to the form that <see cref="JSONParser"/> writes for a type, for data whose loss the library
/// would not notice: it reads a missing member or a null as the default, and a name given twice as the last one.
/// </summary>
public static class StoredForm
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<JsonProperty, bool> _nullableMembers = new();

    private static readonly JsonLoadSettings Load = new()
    {
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    /// <summary>The text as a token tree, in which no object names a member twice.</summary>
    /// <exception cref="JsonException">The text is not JSON, or names a member twice.</exception>
    public static JToken Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var token = JToken.ReadFrom(reader, Load);
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                throw new JsonReaderException($"Something follows the JSON, at {reader.Path}.");
        }
        return token;
    }

    /// <summary>
    /// Fails unless <paramref name="token"/> is as the writer leaves <paramref name="type"/>: an object for an
    /// object, with every member that is always written, none of them given twice (in any case, as the reader matches
    /// them), and a null only where a text or a nullable value stands, down to the entries of lists and maps. The token itself may
    /// be null only in such a place.
    /// </summary>
    /// <exception cref="JsonSerializationException">What is wrong, and where.</exception>
    public static void Check(JToken token, Type type) => Check(token, type, MayBeNull(type));

    private static void Check(JToken token, Type type, bool mayBeNull)
    {
        if (token.Type == JTokenType.Null)
        {
            if (!mayBeNull)
                throw Fault(token, "is null");
            return;
        }

        var contract = JSONParser.ContractResolver.ResolveContract(type);
        // A converter reads its own form, and throws where it can't.
        if (contract.Converter is not null)
            return;

        switch (contract)
        {
            case JsonObjectContract members:
                if (token is not JObject stored)
                    throw Fault(token, "is not an object");
                foreach (var member in members.Properties.Where(member => !member.Ignored))
                    CheckMember(stored, member, members);
                break;
            case JsonDictionaryContract entries when token is JObject map:
                foreach (var entry in map.Properties())
                    Check(entry.Value, entries.DictionaryValueType!);
                break;
            case JsonArrayContract items when token is JArray list:
                foreach (var item in list)
                    Check(item, items.CollectionItemType!);
                break;
        }
    }

    private static void CheckMember(JObject value, JsonProperty member, JsonObjectContract owner)
    {
        var named = value
            .Properties()
            .Where(stored => stored.Name.Equals(member.PropertyName, StringComparison.OrdinalIgnoreCase))
            .Take(2)
            .ToList();
        switch (named)
        {
            case []:
                if (IsAlwaysWritten(member, owner))
                    throw Fault(value, $"lacks {member.PropertyName}");
                break;
            case [var only]:
                Check(only.Value, member.PropertyType!, MayBeNull(member));
                break;
            default:
                throw Fault(named[1], "is given twice");
        }
    }

    private static bool MayBeNull(Type type) => type == typeof(string) || Nullable.GetUnderlyingType(type) is not null;

    /// <summary>Also a member of a class type that its declaration lets be null.</summary>
    private static bool MayBeNull(JsonProperty member) =>
        MayBeNull(member.PropertyType!)
        || _nullableMembers.GetOrAdd(
            member,
            member =>
                member.DeclaringType?.GetMember(member.UnderlyingName!, Instance) switch
                {
                    [PropertyInfo property, ..] => new NullabilityInfoContext().Create(property).ReadState,
                    [FieldInfo field, ..] => new NullabilityInfoContext().Create(field).ReadState,
                    _ => NullabilityState.Unknown,
                } != NullabilityState.NotNull
        );

    private static bool IsAlwaysWritten(JsonProperty member, JsonObjectContract owner) =>
        member.Readable
        && member.ShouldSerialize is null
        && (member.NullValueHandling ?? owner.ItemNullValueHandling) != NullValueHandling.Ignore
        && (member.DefaultValueHandling ?? DefaultValueHandling.Include) == DefaultValueHandling.Include
        && member.AttributeProvider?.GetAttributes(typeof(AddedLaterAttribute), inherit: true) is not [_, ..];

    private static JsonSerializationException Fault(JToken token, string what) =>
        new($"{(token.Path.Length > 0 ? token.Path : "The text")} {what}.");
}

/// <summary>
/// Marks a stored member that earlier versions did not write, so that a text without it still reads, with the
/// member's default.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AddedLaterAttribute : Attribute;
