/*
 * Replaces Json.NET's choice of members with a walk over the fields of a type and its base types,
 * filtered by IsStored.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Halvyn.Framework.Parser;

/// <summary>Picks the members of <see cref="FieldJSON"/>: base class first, each in declaration order.</summary>
internal sealed class FieldResolver : DefaultContractResolver
{
    /// <summary>
    /// DeclaredOnly keeps an inherited field from being listed again at each level.
    /// </summary>
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    protected override List<MemberInfo> GetSerializableMembers(Type objectType)
    {
        var members = objectType.BaseType is { } baseType ? GetSerializableMembers(baseType) : [];
        // Reflection promises no order for fields, so the metadata token supplies it.
        members.AddRange(objectType.GetFields(DeclaredFields).Where(IsStored).OrderBy(field => field.MetadataToken));
        return members;
    }

    /// <summary>
    /// Backing fields of auto-properties are private and unmarked, so they drop out here. Lists
    /// pass, dictionaries and delegates don't, even when marked.
    /// </summary>
    private static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(JsonPropertyAttribute)))
        && !field.FieldType.IsAssignableTo(typeof(IDictionary))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));
}
