using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;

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
        return File.Exists(path) ? File.ReadAllText(path) : Resources.LoadText($"{Folder}/{databaseName}.json");
    }

    private static string? OverridePath(string databaseName) =>
        SafePath.TryResolve(Root, databaseName + ".json", out var path) ? path : null;
}
