using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Gameplay.Model;

/// <summary>The level on screen. Unlike the game flow's selection, it doesn't move on when the level is finished.</summary>
public sealed class GameplayModel : BaseUIModel
{
    public LevelModel Level { get; private set; } = new();

    /// <summary>The record that holds the level's board.</summary>
    public BoardProgress Progress { get; private set; } = new LevelProgress();

    /// <summary>The 1-based number of the level in its area or event; -1 for the daily level.</summary>
    public int LevelIdx { get; private set; }
    public string MapId { get; private set; } = "";
    public string AreaId { get; private set; } = "";

    /// <summary>The level had been completed before this run.</summary>
    public bool IsAlreadyComplete { get; private set; }

    /// <summary>The level was completed, but the game ended before its result was shown: it comes back to show it.</summary>
    public bool IsResultUnshown { get; private set; }
    public bool CanGetGoldByWord { get; private set; }
    public bool IsDailyLevel { get; private set; }
    public bool IsEventLevel { get; private set; }
    public bool IsMapLevel => !IsDailyLevel && !IsEventLevel;

    /// <summary>The table of texts that names <see cref="AreaId"/>.</summary>
    public string PlaceNameTable => IsEventLevel ? "Event_Name" : TextTypes.AreaName;

    /// <summary>The board is on screen.</summary>
    public bool IsLoaded { get; private set; }

    public void LoadLevel(LevelDataModel data)
    {
        IsLoaded = false;
        (IsDailyLevel, IsEventLevel) = (data.IsDailyLevel, data.IsEventLevel);
        (MapId, AreaId) = (data.MapID, data.AreaID);
        (Level, LevelIdx) =
            IsDailyLevel ? LoadDailyLevel(data)
            : IsEventLevel ? LoadEventLevel(data)
            : LoadMapLevel(data);
        Progress = data.GetBoardProgress();
        IsResultUnshown =
            data.IsCommonLevel
            && Progress.IsCompleted
            && Progress.HasEveryWord(Level)
            && Global.UserProgress.World.UnshownResultLevel == data.LevelID;
        IsAlreadyComplete = IsMapLevel && Progress.IsCompleted && !IsResultUnshown;
        CanGetGoldByWord = !IsDailyLevel && !IsAlreadyComplete && !IsResultUnshown;
    }

    public void SetGameplayLoaded(bool isLoaded) => IsLoaded = isLoaded;

    private static (LevelModel, int) LoadDailyLevel(LevelDataModel data)
    {
        var level = new LevelModel(data.MapID, data.AreaID, data.LevelID);
        level.AddWords(Global.DailyMission.GetDailyLevelData().WordModels);
        LevelCalibrator.Calibrate(level, calibrateWordNumber: false, calibrateWordID: false);
        return (level, -1);
    }

    private static (LevelModel, int) LoadEventLevel(LevelDataModel data)
    {
        var level = Global.Database.LevelData.GetCurrentLevelEventModel() ?? throw Missing(data);
        LevelCalibrator.Calibrate(level);
        return (level, (Global.Event.GetActiveEvent()?.LevelCounter ?? 0) + 1);
    }

    private static (LevelModel, int) LoadMapLevel(LevelDataModel data)
    {
        var content = Global.Database.LevelData;
        var level = content.GetLevelModel(data.LevelID) ?? throw Missing(data);
        return (level, Array.IndexOf(content.GetAllLevelModel(data.AreaID), level) + 1);
    }

    private static InvalidOperationException Missing(LevelDataModel data) =>
        new($"The content has no level \"{data.LevelID}\".");
}
