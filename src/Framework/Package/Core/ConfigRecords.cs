using System.Reflection;

namespace Halvyn.Framework.Core;

/// <summary>
/// Finds configuration records by resource path. A record is made once, by the method that carries its
/// <see cref="ConfigRecordAttribute"/>; the project's own records are in <c>Generated</c>.
/// </summary>
public static class ConfigRecords
{
    private const BindingFlags AnyStatic =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<string, object?> Records = [];
    private static readonly Dictionary<Assembly, Dictionary<string, MethodInfo>> Makers = [];

    /// <summary>The project's record, else the package's, which is a plain <c>new T()</c> unless one is declared.</summary>
    public static T Get<T>(string customPath, string defaultPath)
        where T : class, new()
    {
        if ((Find<T>(customPath) ?? Find<T>(defaultPath)) is { } found)
            return found;

        var plain = new T();
        Supply(defaultPath, plain);
        return plain;
    }

    /// <summary>The record at one path, or null.</summary>
    public static T? Find<T>(string path)
        where T : class
    {
        if (!Records.TryGetValue(path, out var record))
            Records[path] = record = MakersIn(typeof(T).Assembly).GetValueOrDefault(path)?.Invoke(null, null);
        return record as T;
    }

    /// <summary>Puts a record at a path in place of the declared one; null leaves the path empty.</summary>
    public static void Supply(string path, object? record) => Records[path] = record;

    private static Dictionary<string, MethodInfo> MakersIn(Assembly assembly)
    {
        if (Makers.TryGetValue(assembly, out var makers))
            return makers;

        makers = [];
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)))
        {
            if (method.GetCustomAttribute<ConfigRecordAttribute>() is { } declared)
                makers.Add(declared.Path, method);
        }
        return Makers[assembly] = makers;
    }
}
