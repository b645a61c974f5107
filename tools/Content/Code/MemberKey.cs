using System.Reflection;

namespace Halvyn.Content.Code;

/// <summary>Identifies a field or a method, whatever type arguments it is used with.</summary>
internal readonly record struct MemberKey(Module Module, int Token)
{
    public static MemberKey Of(MemberInfo member) => new(member.Module, member.MetadataToken);
}
