using Newtonsoft.Json.Linq;

namespace Halvyn.Casual.KWX.LevelEditor.Util;

/// <summary>The game finds an area's levels by the count in the "Area" table, so a new file has to be counted in.</summary>
public static class AreaTable
{
    private const string Table = "Database/Area.json";
    private const string EventFolder = "event";

    /// <summary>
    /// Lengthens the level's area up to it, in the edited edition's own copy of the table. False when the game still
    /// won't come to the level: its area is unknown, or it or a level before it is missing or has no words.
    /// </summary>
    public static bool Include(LevelModel level)
    {
        // An event has no row in the table.
        if (level.MapID == EventFolder)
            return true;
        if (Global.Database.LevelData.GetMapModelFromArea(level.AreaID)?.MapID != level.MapID)
            return false;

        var path = Path.Combine(LevelEditorPath.DataFolder, Table);
        var table = JArray.Parse(
            File.Exists(path) ? BoundedFile.ReadText(path, Resources.MaxTextBytes) : Resources.LoadText(Table) ?? "[]"
        );
        var row = table.FirstOrDefault(row => (string?)row[nameof(AreaModel.AreaID)] == level.AreaID);
        if (row?.ToObject<AreaModel>() is not { } area)
            return false;

        var listed = area.LevelCount;
        while (area.GetIndexLevel(level.LevelID) < 0)
        {
            if (LevelEditorUtil.LoadWords(new(level.MapID, level.AreaID, $"{area.AreaID}_{++area.LevelCount}")) is [])
                return false;
        }

        if (area.LevelCount > listed)
        {
            row[nameof(AreaModel.LevelCount)] = area.LevelCount;
            AtomicFile.WriteText(path, table.ToString().ReplaceLineEndings("\n") + "\n");
        }
        return true;
    }
}
