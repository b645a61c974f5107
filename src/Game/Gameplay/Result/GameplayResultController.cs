/*
 * Creates the result panels and the area bar once, then reacts to the events of GameplayController
 * by filling and opening the right panel. GetResultModel works out the figures for an area's
 * level, while an event level takes them from the active event. Buttons on either panel lead to
 * PlayNext or GotoLevelSelect, which close everything before moving on. News of an unlocked area
 * waits in _isBarPending until the animation of a first completion has ended.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Gameplay.View;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

/// <summary>Opens the result that suits a finished level, and leads on from it. It lives as long as the process.</summary>
public sealed class GameplayResultController : BaseController
{
    private readonly GamePlayResultView _resultView;
    private readonly GameplayReResultView _replayView;
    private readonly GameplayResultPopupController _areaUnlockedBar;
    private bool _isBarPending;

    public GameplayResultController(IElement parent)
    {
        _resultView = Clone<GamePlayResultView>(GamePlayResultView.TemplateName, parent);
        _replayView = Clone<GameplayReResultView>(GameplayReResultView.TemplateName, parent);
        _areaUnlockedBar = new GameplayResultPopupController(parent, GotoLevelSelect);

        GameplayController.OnLevelViewCompleted += LoadCompleteData;
        GameplayController.OnLevelViewReCompleted += LoadReCompleteData;
        GameplayController.OnQuestEventLevelViewComplete += LoadLevelEventCompleteData;
        GameplayController.OnAreaUnlocked += OnAreaUnlocked;
    }

    /// <summary>
    /// Counts from saved progress, so the level just finished must already be recorded there, or
    /// the count falls one short and the area bonus is missed. An unknown level or area throws.
    /// </summary>
    public static GameplayResultModel GetResultModel(string levelId, bool isReplay)
    {
        var content = Global.Database.LevelData;
        if (LevelDataModel.FindCommon(levelId) is not { } level || content.GetAreaModel(level.AreaID) is not { } area)
            throw new ArgumentException($"\"{levelId}\" is not a level of any area.", nameof(levelId));

        var record = Global.UserProgress.World.GetOrAddArea(level);
        var levels = content.GetAllLevelModel(area);
        // GetOrAddLevel may create records for levels not yet played, so this count can add to the
        // progress data.
        var completed = levels.Count(each => record.GetOrAddLevel(each.LevelID).IsCompleted);
        // Counts from 0, whereas LevelIdx counts from 1: the last of 20 levels has index 19 and
        // LevelIdx 20.
        var index = area.GetIndexLevel(levelId);
        // Milestones are compared with the zero-based index. With milestones 4, 9 and 14, index 9
        // has reached two of them; a replay reports all three.
        var milestones = area.GetLevelMilestones();
        // The area bonus needs a first completion that leaves no level open: 19 of 20 pays only
        // the level's gold, 20 of 20 pays both.
        var rewards = Global.Config.Reward;

        // No gems: completing an area doesn't pay any.
        return new GameplayResultModel
        {
            AreaId = area.AreaID,
            LevelIdx = index + 1,
            Gold = isReplay ? 0 : rewards.LevelCompleteGold,
            BonusGold = !isReplay && completed == levels.Length ? rewards.AreaCompleteGold : 0,
            AreaLevelsCount = levels.Length,
            AreaLevelCompletedCount = completed,
            AlreadyComplete = isReplay,
            IsMilestone = area.IsMilestone(index),
            CurrentMilestone = isReplay ? milestones.Length : milestones.Count(milestone => milestone <= index),
            TotalMilestone = milestones.Length,
            TotalOneMilestone = area.GetRangePreviousToNextMilestone(levelId),
            NextOneMilestone = area.GetLevelCountToNextMilestone(levelId),
        };
    }

    public void LoadCompleteData(string levelId)
    {
        var model = GetResultModel(levelId, isReplay: false);
        // Goes by position, not by the completed count: level 20 of 20 offers no next level even
        // if an earlier one is still open.
        OpenResult(model, CheckForAreaUnlocked, hasNextLevel: model.LevelIdx != model.AreaLevelsCount);
    }

    public void LoadReCompleteData(string levelId)
    {
        // A replay doesn't look at _isBarPending, so news of an area keeps waiting for a first
        // completion.
        _replayView.Init(GetResultModel(levelId, isReplay: true));
        _replayView.Activate();
    }

    public void LoadLevelEventCompleteData()
    {
        // With no active event there are no figures to show, so the player is led on without a
        // result.
        if (Global.Event.GetActiveEvent() is not { } active)
        {
            GotoLevelSelect();
            return;
        }

        var model = GameplayResultModel.ForEvent(
            active.Id,
            active.LevelCounter,
            active.FinishLevelCounter,
            active.TotalLevel
        );
        // Without a callback the area bar isn't opened here either, and pending news is kept.
        OpenResult(model, null, hasNextLevel: false);
    }

    public void PlayNext()
    {
        Close();
        Global.Gameflow.PlayNextlevel();
    }

    public void GotoLevelSelect()
    {
        Close();
        var isNewcomer = Global.UserProgress.Player.IsFirstPlay || Global.Tutorial.IsTutorial;
        // The event test comes first, so a newcomer who finishes an event level still returns to
        // the event scene.
        Global.State.MoveSceneAdditive(
            Global.Gameflow.IsEventLevel ? Constants.EVENT_SCENE
            : isNewcomer ? Constants.MAIN_MENU_SCENE
            : Constants.LEVEL_SELECTION_SCENE
        );
    }

    /// <summary>
    /// Closes the panels and the bar without asking which is open, so each has to accept being
    /// closed when it already is.
    /// </summary>
    public void Close()
    {
        _resultView.Deactivate();
        _replayView.Deactivate();
        _areaUnlockedBar.Close();
    }

    /// <summary>Keeps the news for the end of the next result; a later area replaces an earlier one.</summary>
    public void OnAreaUnlocked(string areaId)
    {
        _areaUnlockedBar.Init(new GameplayResultPopupModel(areaId));
        _isBarPending = true;
    }

    private void CheckForAreaUnlocked()
    {
        // Runs as the first completion's finishing callback. Lowering the flag afterwards keeps
        // the same news from appearing again with the next result.
        if (_isBarPending)
            _areaUnlockedBar.Open();
        _isBarPending = false;
    }

    private void OpenResult(GameplayResultModel model, Action? onFinished, bool hasNextLevel)
    {
        _resultView.Init(model, onFinished);
        // Both buttons are set at each opening because the panel is reused; after an area's last
        // level, the next button would otherwise stay off.
        _resultView.EnableChooseLevelButton(true);
        _resultView.EnableNextLevelButton(hasNextLevel);
        _resultView.Activate();
    }

    private T Clone<T>(string template, IElement parent)
        where T : ResultPanelView
    {
        // The button actions are attached right after cloning, so neither panel can open without
        // them.
        var panel = PrefabFactory.GetRequiredClone<T>(PrefabFolders.Gameplay, template, parent);
        (panel.NextAction, panel.GoToMenuAction) = (PlayNext, GotoLevelSelect);
        return panel;
    }
}
