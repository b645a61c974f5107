using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Gameflow.Controller;

/// <summary>Knows which level is selected, and takes the player into it and on to the next.</summary>
public sealed partial class GameflowController : GlobalController<GameflowController>
{
    private bool _canNextLevel;

    /// <summary>The level that the gameplay scene loads next. Finishing a level already moves it on.</summary>
    public LevelDataModel? SelectedLevel { get; private set; }

    /// <summary>The kind of the last play request.</summary>
    public LevelType LevelType { get; private set; }

    public bool IsDailyLevel => SelectedLevel is { IsDailyLevel: true };
    public bool IsEventLevel => SelectedLevel is { IsEventLevel: true };
    public bool IsReviewLevel => LevelType == LevelType.REVIEW;

    private static WorldProgress World => Global.UserProgress.World;

    public LevelDataModel? GetLevelDataModel(string levelID) => LevelDataModel.FindCommon(levelID);

    /// <summary>Gives the kind of the <see cref="Playlevel"/> request that follows.</summary>
    public void SetLevelType(LevelType idx) => LevelType = idx;

    public void Playlevel(LevelDataModel? levelData)
    {
        SelectedLevel = levelData;
        if (levelData == null)
            return;

        // A level chosen on the map has the player's attention rather than a result they missed.
        World.ForgetUnshownResult();
        SelectAndRemember(levelData);
        Global.State.MoveSceneAdditive(Constants.GAME_SCENE);
    }

    public void PlayLevel(string levelID)
    {
        SetLevelType(LevelType.COMMON);
        Playlevel(GetLevelDataModel(levelID));
    }

    /// <summary>Carries on with the journey: on a missed result, in the level that was left, or else on the map.</summary>
    public void PlayLastPlayedLevel()
    {
        var player = Global.UserProgress.Player;
        if (player.IsFirstPlay)
        {
            player.MarkFirstPlay();
            Global.Currency.AddFirstTimeReward();
            PlayLevel(Global.Database.LevelData.GetAllLevelModel()[0].LevelID);
            return;
        }

        if (player.IsGameversionUpdated())
        {
            Global.LevelUnlock.TempLockAreas();
            Global.LevelUnlock.CheckUnlockMap();
            Global.UserProgress.InitBackwardCompatibility();
        }

        if (LevelDataModel.FindCommon(World.UnshownResultLevel) is { } unshown)
        {
            SelectedLevel = unshown;
            PlaySelection();
        }
        else if (IsAreaAlreadyComplete(World.LastPlayedLevel))
            OpenLevelSelection();
        else
            QDX.Scheduler.CallNextFrame(PlayCommonLevel);
    }

    public void PlayCommonLevel()
    {
        if (IsDailyLevel || IsEventLevel)
            SelectedLevel = null;

        if (SelectedLevel != null || CanPlayLastSaved())
            PlaySelection();
        else
            OpenLevelSelection();
    }

    /// <summary>Selects the last played level, if there is one.</summary>
    public bool CanPlayLastSaved()
    {
        if (LevelDataModel.FindCommon(World.LastPlayedLevel) is not { } level)
            return false;

        SelectedLevel = level;
        return true;
    }

    public void PlayDailyLevel()
    {
        SelectedLevel = Global.DailyMission.GetLevelData();
        PlaySelection();
    }

    public void PlayEventLevel()
    {
        if (Global.Database.LevelData.GetCurrentLevelEventModel() is not { } level)
        {
            Logger.Warning("The content has no level for the event to open.");
            return;
        }

        SelectedLevel = new LevelDataModel(level.LevelID);
        PlaySelection();
    }

    public void OpenEventScene() => Global.State.MoveSceneAdditive(Constants.EVENT_SCENE);

    /// <summary>Starts the level that follows a finished one from an empty grid, or opens the map if none does.</summary>
    public void PlayNextlevel()
    {
        // Without a next level, a replay leaves its own level selected, and that one keeps its solved grid.
        if (!_canNextLevel || SelectedLevel == null)
        {
            OpenLevelSelection();
            return;
        }

        World.GetOrAddLevel(SelectedLevel).Resetlevel();
        PlaySelection();
    }

    /// <summary>Also true when there is no such level, since nothing is left to resume then either.</summary>
    public bool IsAreaAlreadyComplete(string? levelId) =>
        LevelDataModel.FindCommon(levelId) is not { } level || World.GetOrAddArea(level).IsCompleted;

    /// <summary>Moves on from a level finished for the first time. Runs before the level is recorded as completed.</summary>
    public void FinishLevel()
    {
        if (IsDailyLevel)
        {
            Global.DailyMission.MarkDailyComplete();
        }
        else if (IsEventLevel)
        {
            if (Global.Quest.IsNeedAssigned)
                Global.Quest.AssignDefaultLevelQuestPack();
        }
        else if (SelectedLevel != null)
        {
            FinishLevel(SelectedLevel);
        }
    }

    /// <summary>Moves on from a replayed level to the one after it, completed or not.</summary>
    public void ReFinishLevel()
    {
        var next = SelectedLevel == null ? null : LevelsAfter(SelectedLevel).FirstOrDefault();
        _canNextLevel = next != null;
        if (next != null)
            SelectAndRemember(next);
        else
            World.ClearLastPlayedLevel();
    }

    private void FinishLevel(LevelDataModel data)
    {
        World.GetOrAddLevel(data);
        var next = LevelsAfter(data).FirstOrDefault(level => !World.GetOrAddLevel(level).IsCompleted);
        _canNextLevel = next != null;
        if (next != null && !World.GetOrAddArea(data).IsCompleted)
        {
            SelectAndRemember(next);
            return;
        }

        SelectedLevel = null;
        World.ClearLastPlayedLevel();
    }

    private static IEnumerable<LevelDataModel> LevelsAfter(LevelDataModel level) =>
        (Global.Database.LevelData.GetAreaModel(level.AreaID)?.GetAllLevelID() ?? [])
            .SkipWhile(id => id != level.LevelID)
            .Skip(1)
            .Select(id => new LevelDataModel(level.MapID, level.AreaID, id, LevelType.COMMON));

    private void SelectAndRemember(LevelDataModel level)
    {
        SelectedLevel = level;
        World.SetLastPlayedlevel(level.MapID, level.AreaID, level.LevelID);
    }

    private void PlaySelection()
    {
        if (SelectedLevel == null)
            return;

        SetLevelType(SelectedLevel.Ltype);
        Global.State.MoveSceneAdditive(Constants.GAME_SCENE);
    }

    private static void OpenLevelSelection() => Global.State.MoveSceneAdditive(Constants.LEVEL_SELECTION_SCENE);
}
