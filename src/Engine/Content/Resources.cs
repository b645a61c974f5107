namespace Halvyn.Engine;

/// <summary>Shipped files by their path under "Resources". A missing one is null.</summary>
public static class Resources
{
    /// <summary>The most that a table, level or vector picture can hold; the largest shipped, a word table, is 130 KB.</summary>
    public const long MaxTextBytes = 8 * 1024 * 1024;

    /// <summary>The most that a sound or a bitmap can hold; the longest piece of music is 6 MB.</summary>
    public const long MaxMediaBytes = 64 * 1024 * 1024;

    private const string Folder = "Resources/";

    private static ContentStore Store => Stage.Current.Content;

    /// <summary>The file on disk, given a path with its extension.</summary>
    public static string? Locate(string path) => Store.Locate(Folder + path);

    /// <summary>Takes a path with its extension.</summary>
    public static string? LoadText(string path) =>
        Locate(path) is { } file ? BoundedFile.ReadText(file, MaxTextBytes) : null;

    /// <summary>Takes a path without an extension.</summary>
    public static Sprite? LoadSprite(string path) => Store.LoadSprite(Folder + path);

    /// <summary>The files in and below a folder, relative to it and with their extensions.</summary>
    public static IReadOnlyList<string> List(string folder) => Store.List(Folder + folder);
}
