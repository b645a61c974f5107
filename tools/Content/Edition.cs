using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Framework.Parser;
using Newtonsoft.Json;

namespace Halvyn.Content;

/// <summary>One edition's files as the game sees them: its own folder over the common one.</summary>
public sealed class Edition
{
    public static readonly IReadOnlyList<string> Names = ["local", "global"];

    private readonly string[] _folders;

    public Edition(string contentFolder, string name)
    {
        if (!Names.Contains(name))
            throw new ArgumentException($"The editions are {string.Join(" and ", Names)}, not \"{name}\".");
        Name = name;
        _folders = [Path.Combine(contentFolder, name), Path.Combine(contentFolder, "common")];
    }

    public string Name { get; }

    /// <summary>Where the game finds a path such as "Resources/Database/Map.json", or null.</summary>
    public string? Locate(string path) =>
        _folders.Select(folder => Path.Combine(folder, path)).FirstOrDefault(File.Exists);

    /// <summary>Where the path lies in the edition's own folder, whether or not it exists.</summary>
    public string OwnFile(string path) => Path.Combine(_folders[0], path);

    /// <summary>The files in and below a folder, relative to it.</summary>
    public IEnumerable<string> List(string folder) =>
        _folders
            .Select(root => Path.Combine(root, folder))
            .Where(Directory.Exists)
            .SelectMany(
                directory => Directory.GetFiles(directory, "*", SearchOption.AllDirectories),
                (directory, file) => Path.GetRelativePath(directory, file).Replace('\\', '/')
            )
            .Distinct()
            .Order(StringComparer.Ordinal);

    public static string TablePath(string table) => $"Resources/Database/{table}.json";

    public T[] ReadTable<T>(string table) => Read<T[]>(TablePath(table));

    /// <exception cref="ContentFileException">The file is missing, empty or malformed.</exception>
    public T Read<T>(string path)
        where T : class
    {
        var file = Locate(path) ?? throw new ContentFileException(path, "the file is missing");
        try
        {
            return JSONParser.FromJSON<T>(File.ReadAllText(file))
                ?? throw new ContentFileException(path, "the file is empty");
        }
        catch (JsonException exception)
        {
            throw new ContentFileException(path, exception.Message);
        }
    }

    /// <summary>Points the builder and the batch tools at this edition.</summary>
    public void OpenForEditing() => LevelEditorPath.DataFolder = OwnFile("Resources");
}
