namespace Halvyn.Casual.KWX.LevelEditor.Util;

/// <summary>Where the editing tools read and write.</summary>
public static class LevelEditorPath
{
    /// <summary>The folder that holds "Database": by default the resources of the running edition.</summary>
    public static string DataFolder
    {
        get => field ?? EditionFolder;
        set;
    }

    /// <summary>A folder like <see cref="DataFolder"/> that is only read, for whatever that one lacks.</summary>
    public static string? ShippedFolder { get; private set; }

    public static string WORD_DATABASE => ToReadable(DataFolder + "/Database/word.json");

    public static string LEVEL_ROOT => DataFolder + "/Database/Level/";

    private static string EditionFolder => Path.Combine(Stage.Current.Host.ContentFolders[0], "Resources");

    /// <summary>In a checkout the content itself is edited; elsewhere, the overrides that the game reads before it.</summary>
    public static void UseFoldersOf(Host host) =>
        (DataFolder, ShippedFolder) = host.IsContentEditable ? (EditionFolder, null) : (host.DataFolder, EditionFolder);

    /// <summary>A path under <see cref="DataFolder"/>, and then the same one under <see cref="ShippedFolder"/>.</summary>
    public static string[] WithShipped(string path) =>
        ShippedFolder == null ? [path] : [path, Path.Combine(ShippedFolder, Path.GetRelativePath(DataFolder, path))];

    public static string ToReadable(string path) => WithShipped(path).FirstOrDefault(File.Exists, path);
}
