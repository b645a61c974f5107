/*
 * Adjusts two kinds of Json.NET contract after the base class has built them: single properties
 * and dictionaries.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Halvyn.Framework.Parser;

/// <summary>Fills properties through non-public setters, and writes enum dictionary keys as numbers.</summary>
public sealed class CustomResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // A property with no setter at all stays read-only.
        if (!property.Writable && member is PropertyInfo info)
            property.Writable = info.GetSetMethod(nonPublic: true) is not null;
        return property;
    }

    protected override JsonDictionaryContract CreateDictionaryContract(Type objectType)
    {
        var contract = base.CreateDictionaryContract(objectType);
        // The resolver receives the key's name and looks its number up again, so a member worth 2
        // is written as "2". Renaming enum members then keeps saved data readable, but renumbering
        // them does not.
        if (contract.DictionaryKeyType is { IsEnum: true } keyType)
            contract.DictionaryKeyResolver = name => ((Enum)Enum.Parse(keyType, name)).ToString("D");
        return contract;
    }
}
