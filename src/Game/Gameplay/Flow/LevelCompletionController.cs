using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.LevelCompletion.Controller;

/// <summary>
/// Records that a level of a map is complete, and with it perhaps its area and its map. Each event is raised once per
/// record, which is why rewards can hang on them.
/// </summary>
public sealed class LevelCompletionController : GlobalController<LevelCompletionController>
{
    public static event Action<string>? OnLevelCompleted;
    public static event Action<string>? OnAreaCompleted;
    public static event Action<string>? OnMapCompleted;

    private static WorldProgress World => Global.UserProgress.World;

    public void Init() => GameplayController.OnLevelCompleted += CompleteLevel;

    /// <summary>Daily and event levels are ignored.</summary>
    public void CompleteLevel(string levelID)
    {
        if (LevelDataModel.FindCommon(levelID) is not { } level)
            return;

        Header.Instance.CloudSave();
        if (World.GetOrAddLevel(level).IsCompleted)
            return;

        RecordLevel(level);
        CheckIsAreaComplete(level.AreaID);
    }

    /// <summary>Records whatever had been finished but not yet recorded when the game was closed.</summary>
    public static void CheckPendingLevelData(string? levelID)
    {
        if (
            LevelDataModel.FindCommon(levelID) is not { } level
            || Global.Database.LevelData.GetLevelModel(level.LevelID) is not { } content
        )
            return;

        if (World.GetOrAddLevel(level) is { IsCompleted: false } record && record.HasEveryWord(content))
            RecordLevel(level);

        CheckArea(level.AreaID, (id, progress) => progress.IsCompleted || IsLevelComplete(id, progress));
    }

    public static void CheckIsAreaComplete(string areaID) => CheckArea(areaID, (_, level) => level.IsCompleted);

    public static void CheckIsMapComplete(string mapID)
    {
        var map = World.GetOrAddMap(mapID);
        var areas = Global.Database.LevelData.GetAllAreaModel(mapID);
        if (map.IsCompleted || !areas.All(area => map.GetArea(area.AreaID) is { IsCompleted: true }))
            return;

        map.CompleteMap();
        OnMapCompleted?.Invoke(mapID);
    }

    /// <summary>Whether every word and every letter of the level is in the record, whatever its flag says.</summary>
    public static bool IsLevelComplete(string levelID, LevelProgress levelProgress) =>
        Global.Database.LevelData.GetLevelModel(levelID) is { } level
        && level.Words.TrueForAll(word =>
            levelProgress.IsWordComplete(word.WordID) && word.GetTilePoints().All(levelProgress.IsLetterRevealed)
        );

    private static void RecordLevel(LevelDataModel level)
    {
        World.GetOrAddLevel(level).CompleteLevel();
        OnLevelCompleted?.Invoke(level.LevelID);
    }

    private static void CheckArea(string areaID, Func<string, LevelProgress, bool> isDone)
    {
        var content = Global.Database.LevelData;
        if (content.GetMapModelFromArea(areaID) is not { } map || content.GetAreaModel(areaID) is not { } model)
            return;

        var area = World.GetOrAddArea(map.MapID, areaID);
        if (area.IsCompleted || !model.GetAllLevelID().All(id => area.GetLevel(id) is { } level && isDone(id, level)))
            return;

        area.CompleteArea();
        if (Global.Tutorial.IsGameplayTutorial)
            Global.UserProgress.Tutorial.EndTutorial();
        OnAreaCompleted?.Invoke(areaID);
        CheckIsMapComplete(map.MapID);
    }
}
