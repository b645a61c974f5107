using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Gameplay.Model;

/// <summary>Finds the saved records of a selected level.</summary>
public static class LevelRecords
{
    public static LevelProgress GetOrAddLevel(this WorldProgress world, LevelDataModel level) =>
        world.GetOrAddLevel(level.MapID, level.AreaID, level.LevelID);

    public static AreaProgress GetOrAddArea(this WorldProgress world, LevelDataModel level) =>
        world.GetOrAddArea(level.MapID, level.AreaID);

    /// <summary>The record that holds the level's board, whichever kind of level it is.</summary>
    public static BoardProgress GetBoardProgress(this LevelDataModel level) =>
        level.Ltype switch
        {
            LevelType.DAILY => Global.UserProgress.DailyMission,
            LevelType.EVENT => Global.UserProgress.World.GetOrAddEventLevel(level.LevelID),
            _ => Global.UserProgress.World.GetOrAddLevel(level),
        };

    public static bool HasEveryWord(this BoardProgress progress, LevelModel level) =>
        level.Words.TrueForAll(word => progress.IsWordComplete(word.WordID));
}
