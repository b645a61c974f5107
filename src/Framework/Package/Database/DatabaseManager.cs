using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvyn.Framework.Database;

/// <summary>
/// JSON tables by name. A file in the data folder overrides the shipped table, and saving writes that file. Nothing
/// is cached; a missing or empty table gives null.
/// </summary>
public sealed class DatabaseManager : BaseManager<DatabaseManager>
{
    private const string Folder = "Database";

    public void Init() { }

    public T? LoadObject<T>(string databaseName)
        where T : class => JSONParser.FromJSON<T>(Load(databaseName));

    public T[]? LoadArray<T>(string databaseName) => JSONParser.FromJSONArray<T>(Load(databaseName));

    /// <summary>
    /// Loads a table that the caller can't do without. An override that is empty, unreadable or faulty is logged and
    /// left as it is, and the shipped table stands in. Nulls in an override count as absent.
    /// </summary>
    /// <param name="findFault">Describes what makes an override unusable, or gives null.</param>
    public T? LoadChecked<T>(string databaseName, Func<T, string?> findFault)
        where T : class
    {
        if (OverridePath(databaseName) is not { } path)
            return null;

        if (File.Exists(path))
        {
            var (table, fault) = ReadOverride(path, findFault);
            if (fault is null)
                return table;
            Logger.Warning($"{path} is ignored: {fault}");
        }
        return LoadShipped<T>(databaseName);
    }

    /// <summary>The table as it was shipped, whatever the data folder holds.</summary>
    public T? LoadShipped<T>(string databaseName)
        where T : class => JSONParser.FromJSON<T>(ShippedText(databaseName));

    public bool HasOverride(string databaseName) => File.Exists(OverridePath(databaseName));

    /// <summary>Stores one record or an array of them as the table's override.</summary>
    /// <exception cref="ArgumentException">The name leads out of the database folder.</exception>
    /// <exception cref="DirectoryNotFoundException">The name holds a folder that does not exist yet.</exception>
    public void Save<T>(string databaseName, T data)
    {
        var path =
            OverridePath(databaseName)
            ?? throw new ArgumentException($"\"{databaseName}\" is not a table name.", nameof(databaseName));

        Directory.CreateDirectory(Root);
        if (!Directory.Exists(Path.GetDirectoryName(path)))
            throw new DirectoryNotFoundException($"There is no folder for the table \"{databaseName}\".");

        AtomicFile.WriteText(path, JSONParser.ToJSON(data));
    }

    private static string Root => Path.Combine(Stage.Current.Host.DataFolder, Folder);

    private static string? Load(string databaseName)
    {
        if (OverridePath(databaseName) is not { } path)
            return null;
        return File.Exists(path) ? BoundedFile.ReadText(path, Resources.MaxTextBytes) : ShippedText(databaseName);
    }

    private static string? ShippedText(string databaseName) => Resources.LoadText($"{Folder}/{databaseName}.json");

    private static (T? Table, string? Fault) ReadOverride<T>(string path, Func<T, string?> findFault)
        where T : class
    {
        try
        {
            if (
                JSONParser.FromJSON(BoundedFile.ReadText(path, Resources.MaxTextBytes))
                is not JContainer { HasValues: true } tree
            )
                return (null, "it holds nothing.");

            JSONParser.RemoveNulls(tree);
            var table = JSONParser.FromJSON<T>(tree.ToString(Formatting.None));
            return (table, table is null ? "it holds nothing." : findFault(table));
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            return (null, fault.Message);
        }
    }

    private static string? OverridePath(string databaseName) =>
        SafePath.TryResolve(Root, databaseName + ".json", out var path) ? path : null;
}
