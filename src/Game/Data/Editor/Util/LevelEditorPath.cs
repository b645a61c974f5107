namespace Halvyn.Casual.KWX.LevelEditor.Util;

/// <summary>Where the editing tools read and write.</summary>
public static class LevelEditorPath
{
    /// <summary>The folder that holds "Database": by default the resources of the running edition.</summary>
    public static string DataFolder
    {
        get => field ?? Path.Combine(Stage.Current.Host.ContentFolders[0], "Resources");
        set;
    }

    public static string WORD_DATABASE => DataFolder + "/Database/word.json";

    public static string LEVEL_ROOT => DataFolder + "/Database/Level/";
}
