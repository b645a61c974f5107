namespace Halvyn.Casual.KWX.Gameplay.Controllers;

public sealed partial class GameplayController
{
    private const float ResultDelay = 1;

    /// <summary>From the last word until the result is asked for.</summary>
    private bool _isCompleting;

    private void ListenToCompletion()
    {
        _boardController.OnPreComplete += OnBoardPreComplete;
        _boardController.OnLevelComplete += OnBoardComplete;
        _boardController.OnLevelCompleteView += OnBoardCompleteView;
        Global.LevelUnlock.OnAreaUnlockEvent += OnAreaUnlockSetup;
        Global.State.OnLoadStart += LeaveLevel;
    }

    /// <summary>Play ends with the last word, so the time is in the record before the level is reported or copied.</summary>
    private void OnBoardPreComplete()
    {
        _playClock.End();
        _isCompleting = true;
        _powerUpController.SetEnable(false);
        BlockPlayer(true);
    }

    private void OnBoardComplete()
    {
        _isGameplayReady = false;
        if (Header.Instance.SettingController.IsOpen)
            CloseSetting();

        Header.Instance.CloseShop();
        BlockPlayer(true);
        RecordLevel();
        SetCompleteCombo();
        _comboController.ShowComboView();
    }

    /// <summary>
    /// A map level's result is owed from here until it is shown, in the same save as the completion and its rewards, so
    /// that a game that ends in between comes back to show it rather than to a finished board.
    /// </summary>
    private void RecordLevel()
    {
        if (Model.IsAlreadyComplete)
        {
            Global.Gameflow.ReFinishLevel();
            OnLevelReCompleted?.Invoke(LevelID);
            return;
        }

        Global.Gameflow.FinishLevel();
        if (Model.IsResultUnshown)
            return;

        (Model.IsEventLevel ? OnQuestEventLevelComplete : OnLevelCompleted)?.Invoke(LevelID);
        if (Model.IsMapLevel)
            Global.UserProgress.World.OweResult(LevelID);
    }

    private void OnBoardCompleteView()
    {
        Global.Buff.HideDoubleCoinNotif();
        Model.SetGameplayLoaded(false);
        OnLastWordComplete?.Invoke();
        StartRoutine(GameplayViewComplete());
    }

    private IEnumerable<Wait> GameplayViewComplete()
    {
        Header.Instance.BlockBackButton(true);
        OnAnimateLevelOut?.Invoke(IN_OUT_DURATION);
        yield return Wait.Seconds(ResultDelay);

        _isCompleting = false;
        Global.UI_Input.ActivateInput();
        if (Model.IsDailyLevel)
            OnDailyLevelViewCompleted?.Invoke();
        else if (Model.IsEventLevel)
            OnQuestEventLevelViewComplete?.Invoke();
        else
        {
            Global.UserProgress.World.ForgetUnshownResult();
            (Model.IsAlreadyComplete ? OnLevelViewReCompleted : OnLevelViewCompleted)?.Invoke(LevelID);
        }
    }

    /// <summary>
    /// Lets go of the player, who may be on a result or leaving just as a firework finishes the board. It comes before
    /// the next scene opens, unlike <see cref="Close"/>, so that the scene can block them again for reasons of its own.
    /// </summary>
    private void LeaveLevel()
    {
        if (!_isOpen)
            return;

        _boardController.Suspend();
        _powerUpController.SetEnable(false);
        BlockPlayer(false);
        _isCompleting = _isGameplayReady = false;
    }

    private void OnAreaUnlockSetup(string mapID, string areaID)
    {
        var isBeingPlayed = mapID == Model.MapId && areaID == Model.AreaId;
        if (!isBeingPlayed || Global.UserProgress.World.GetArea(mapID, areaID) is not { IsUnlocked: true })
            OnAreaUnlocked?.Invoke(areaID);
    }
}
