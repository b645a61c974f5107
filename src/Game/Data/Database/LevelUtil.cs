/*
 * Sorts level ids by their text: "daily" anywhere decides first, then a known area id before the
 * first underscore, and whatever remains counts as an event level.
 */
namespace Halvyn.Casual.KWX.Util;

/// <summary>Tells from a level id which kind of level it names.</summary>
public static class LevelUtil
{
    private static HashSet<string>? AREA_ID;

    public static bool IsDailyLevel(string levelID) => levelID.Contains("daily", StringComparison.Ordinal);

    public static bool IsMapLevel(string levelID)
    {
        // Read on first use and kept for later calls.
        AREA_ID ??= [.. Global.Database.LevelData.GetAllAreaModel().Select(area => area.AreaID)];
        return AREA_ID.Contains(levelID.Split('_')[0]);
    }

    public static LevelMode GetLevelMode(string levelID) =>
        IsDailyLevel(levelID) ? LevelMode.Daily
        : IsMapLevel(levelID) ? LevelMode.Map
        : LevelMode.Event;
}
