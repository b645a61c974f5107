/*
 * Turns map, area and level ids into paths, and lists, reads and writes the level files there.
 * Reading and listing also look in the shipped folder, while writing goes only to the data folder.
 * To collect answers, GetLevelFiles expands a scope into files, LoadWords reads each one, and
 * GetAnswers joins their words. Log stands apart and only adds color to a line.
 */
using Halvyn.Framework.Parser;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.LevelEditor.Util;

/// <summary>
/// The level files on disk, and the editor's log. An id that is not a plain name (<see cref="SafePath.IsName"/>)
/// throws an <see cref="ArgumentException"/>. Listings are sorted, and null for a missing folder.
/// </summary>
public static class LevelEditorUtil
{
    public static string GetMapFolderPath(string mapID) => LevelEditorPath.LEVEL_ROOT + Checked(mapID) + "/";

    public static string GetAreaFolderPath(string mapID, string areaID) =>
        GetMapFolderPath(mapID) + Checked(areaID) + "/";

    /// <summary>
    /// Map "m", area "a" and level "a_3" give "m/a/a_3.json" under LEVEL_ROOT. Each id is checked
    /// as it is joined on, so a bad one throws before there is a path to use.
    /// </summary>
    public static string GetLevelFilePath(string mapID, string areaID, string levelID) =>
        GetAreaFolderPath(mapID, areaID) + Checked(levelID) + ".json";

    public static string[]? GetAllMap() => GetAllSubDirectories(LevelEditorPath.LEVEL_ROOT);

    public static string[]? GetAllArea(string mapID) => GetAllSubDirectories(GetMapFolderPath(mapID));

    public static string[]? GetAllLevel(string mapID, string areaID) =>
        GetAllLevelFiles(GetAreaFolderPath(mapID, areaID));

    /// <summary>
    /// Gives bare folder names, which serve as ids, merged from the data folder and the shipped
    /// one.
    /// </summary>
    public static string[]? GetAllSubDirectories(string path) =>
        List(path, folder => Directory.GetDirectories(folder).Select(Path.GetFileName));

    public static string[]? GetAllLevelFiles(string path) =>
        List(path, folder => Directory.GetFiles(folder, "*.json").Select(Path.GetFileNameWithoutExtension));

    /// <exception cref="JsonException">The file holds no proper level; the message names it.</exception>
    public static LevelModel? LoadLevelFile(string mapID, string areaID, string levelID)
    {
        // The data folder's file wins over the shipped one. If neither exists, the first path
        // comes back and the check below turns it into null.
        var path = LevelEditorPath.ToReadable(GetLevelFilePath(mapID, areaID, levelID));
        try
        {
            var level = File.Exists(path)
                ? FieldJSON.FromJSON<LevelModel>(BoundedFile.ReadText(path, Resources.MaxTextBytes))
                : null;
            // Thrown inside the try, so that the catch puts the file's name before this message
            // too. A null level passes through unchecked.
            return level == null || IsWhole(level) ? level : throw new JsonException("A value is missing or unknown.");
        }
        catch (JsonException failure)
        {
            throw new JsonException($"{levelID}.json: {failure.Message}", failure);
        }
    }

    public static void SaveLevelFile(LevelModel level) =>
        SaveLevelFile(level, new ScopeTarget(level.MapID, level.AreaID, level.LevelID));

    /// <summary>Writes the level to the given file, whatever ids it holds.</summary>
    public static void SaveLevelFile(LevelModel level, ScopeTarget file)
    {
        // Not passed through ToReadable: a level that was read from the shipped folder is saved to
        // the data folder, and that copy is the one found by the next load.
        var path = GetLevelFilePath(file.MapID, file.AreaID, file.LevelID);
        // Line endings are the same on every platform, and the file closes with a newline.
        AtomicFile.WriteText(path, FieldJSON.ToJSON(level, isPrettyPrint: true).ReplaceLineEndings("\n") + "\n");
    }

    /// <summary>The level files that a scope covers.</summary>
    public static IEnumerable<ScopeTarget> GetLevelFiles(ScopeTarget scope) =>
        from mapID in Narrow(GetAllMap(), scope.MapID)
        from areaID in Narrow(GetAllArea(mapID), scope.AreaID)
        from levelID in Narrow(GetAllLevel(mapID, areaID), scope.LevelID)
        select new ScopeTarget(mapID, areaID, levelID);

    /// <summary>
    /// A missing file counts as one without words, but a malformed one still throws, which also
    /// ends a search over many files.
    /// </summary>
    public static List<WordModel> LoadWords(ScopeTarget file) =>
        LoadLevelFile(file.MapID, file.AreaID, file.LevelID)?.Words ?? [];

    /// <summary>The answers in use, in lower case, once per use.</summary>
    public static List<string> GetExistingWord(ExcludeWordMode mode, string mapID, string areaID) =>
        mode switch
        {
            ExcludeWordMode.AllExisting => GetAllExistingWord(),
            ExcludeWordMode.FromSameMap => GetAllExistingWordInMap(mapID),
            ExcludeWordMode.FromSameArea => GetAllExistingWordInArea(mapID, areaID),
            _ => [],
        };

    public static List<string> GetAllExistingWord() => GetAnswers(ScopeTarget.Everything);

    /// <summary>
    /// An empty id in a scope stands for all, so without this check an unset map would bring in the
    /// answers of every map.
    /// </summary>
    public static List<string> GetAllExistingWordInMap(string mapID) => mapID is "" ? [] : GetAnswers(new(mapID));

    /// <summary>
    /// Likewise, an empty area would widen the search to the whole map.
    /// </summary>
    public static List<string> GetAllExistingWordInArea(string mapID, string areaID) =>
        mapID is "" || areaID is "" ? [] : GetAnswers(new(mapID, areaID));

    public static void Log(string text, LogColor color = LogColor.Normal)
    {
        // A value outside the enum gives null, and then nothing is logged.
        var line = color switch
        {
            LogColor.Normal => text,
            LogColor.Success => $"<color=\"green\">{text}</color>",
            LogColor.Failure => $"<color=\"red\">{text}</color>",
            _ => null,
        };
        if (line is not null)
            Logger.Info(line);
    }

    /// <summary>
    /// Lower case matches the form of the word list's keys.
    /// </summary>
    private static List<string> GetAnswers(ScopeTarget scope) =>
        [.. GetLevelFiles(scope).SelectMany(LoadWords).Select(word => word.Answer.ToLowerInvariant())];

    /// <summary>
    /// A folder that is missing counts as empty, and a wanted name that isn't listed gives nothing
    /// rather than an error.
    /// </summary>
    private static IEnumerable<string> Narrow(string[]? names, string wanted) =>
        (names ?? []).Where(name => wanted is "" || name == wanted);

    // Sorted so that a seed builds the same levels on every file system.
    private static string[]? List(string path, Func<string, IEnumerable<string?>> namesIn) =>
        Array.FindAll(LevelEditorPath.WithShipped(path), Directory.Exists) is { Length: > 0 } folders
            ? [.. folders.SelectMany(namesIn).OfType<string>().Distinct().Order(StringComparer.Ordinal)]
            : null;

    /// <summary>A file edited by hand can hold nulls, whatever the types say.</summary>
    public static bool IsWhole(LevelModel level) =>
        level is { Words: not null, Blocks: not null, Bonus: not null }
        && level.Words.TrueForAll(word =>
            word is { Answer: not null, Position: not null } && Enum.IsDefined(word.Orientation)
        )
        && level.Blocks.TrueForAll(block => block is { Position: not null })
        && level.Bonus.TrueForAll(bonus => bonus is { Position: not null });

    /// <summary>
    /// Hands the id back, so that the path methods can check it within their expressions.
    /// </summary>
    private static string Checked(string id) =>
        SafePath.IsName(id) ? id : throw new ArgumentException($"\"{id}\" can't be used as a map, area or level id.");
}
