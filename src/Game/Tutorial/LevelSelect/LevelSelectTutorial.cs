using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.LevelSelection.Controller;
using Halvyn.Casual.KWX.TriggerQueue.Model;

namespace Halvyn.Casual.KWX.Tutorial.LevelSelect.Controller;

/// <summary>The course of the first visit to the map. The screen takes no input meanwhile: any tap turns the page.</summary>
public sealed class LevelSelectTutorial : BaseController
{
    private const int SettleFrames = 2;

    private readonly AreaLevelSelectTutorial _areaLesson = new();

    private static bool IsDone => Global.UserProgress.Tutorial.IsTutorialComplete((int)TutorialType.Level_Progression);

    public void Init()
    {
        if (IsDone)
            return;

        LevelSelectionSceneController.OnAreaSelectedTutEvent += OnAreaSelected;
        LevelSelectionSceneController.OnLevelSelectReady += OnLevelSelectLoaded;
    }

    private void OnLevelSelectLoaded() =>
        Global.TriggerQueue.Add("level_prog_init", LevelSelectTutorialInit, TriggerPriority.VeryHigh, TriggerLock.All);

    private void OnAreaSelected(string areaId, int levelCount, int index) => _areaLesson.Init(areaId, index);

    private static void OnTutorialStart()
    {
        Global.UI_Input.DeactivateInput();
        Global.TriggerQueue.Lock(TriggerLock.OnTutorial);
        Header.Instance.HideLimitedOffer();
        Header.Instance.SetNewsNotif(false);
    }

    private static void OnTutorialFinish()
    {
        Global.UI_Input.ActivateInput();
        Global.TriggerQueue.Unlock(TriggerLock.OnTutorial);
        Header.Instance.ShowLimitedOffer();
        Header.Instance.SetNewsNotif(true);
    }

    private void LevelSelectTutorialInit()
    {
        // The turn may have waited in the queue until the player left. The next visit asks again.
        if (Global.State is not { CurrentController: LevelSelectionSceneController, IsMoving: false })
            return;

        OnTutorialStart();
        if (IsDone)
            OnTutorialFinish();
        else
            Global.Tutorial.GetRoutineHost().StartRoutine(Teach());
    }

    private IEnumerable<Wait> Teach()
    {
        // The back key passes the input switch, and would carry the lesson off to the menu.
        Header.Instance.BlockBackButton(true);
        yield return TutorialWaits.Frames(SettleFrames);
        yield return Wait.For(_areaLesson.Start());

        Global.UserProgress.Tutorial.CompleteTutorial((int)TutorialType.Level_Progression);
        Header.Instance.BlockBackButton(false);
        OnTutorialFinish();
    }
}
