namespace Halvyn.Framework.Core;

/// <summary>Marks a static method without parameters as the maker of the configuration record at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConfigRecordAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
