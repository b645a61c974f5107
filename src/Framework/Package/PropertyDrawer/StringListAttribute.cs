using System.Reflection;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.PropertyDrawer;

/// <summary>The texts that an editing tool offers for a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringListAttribute : Attribute
{
    public StringListAttribute(params string[] list) => List = list;

    /// <summary>Takes the texts from a static method without parameters.</summary>
    public StringListAttribute(Type type, string methodName)
    {
        const BindingFlags anyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        if (type.GetMethod(methodName, anyStatic, Type.EmptyTypes) is { } method)
            List = method.Invoke(null, null) as string[];
        else
            QDX.LogError($"NO SUCH METHOD {methodName} FOR {type}");
    }

    public string[]? List { get; }
}
