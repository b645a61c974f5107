using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.LevelSelection.Controller;
using Halvyn.Casual.KWX.TriggerQueue.Model;

namespace Halvyn.Casual.KWX.Tutorial.LevelSelect.Controller;

/// <summary>The course of the first visit to the map. The screen takes no input meanwhile: any tap turns the page.</summary>
public sealed class LevelSelectTutorial : BaseController
{
    private const int SettleFrames = 2;

    private List<LevelSelectTutorialSequence> _activeTutorialSequences = [];
    private Routine? _lesson;

    /// <summary>The lesson is under way, and holds the trigger queue meanwhile.</summary>
    public bool IsLessonRunning => _lesson is { IsRunning: true };

    private static bool IsDone => Global.UserProgress.Tutorial.IsTutorialComplete((int)TutorialType.Level_Progression);

    public void Init()
    {
        if (IsDone)
            return;

        _activeTutorialSequences = GetFullCourse();
        foreach (var lesson in _activeTutorialSequences.SelectMany(group => group.Sequences))
            lesson.FeatureGameplayTutorial.OnInit();

        LevelSelectionSceneController.OnAreaSelectedTutEvent += OnAreaSelected;
        LevelSelectionSceneController.OnLevelSelectReady += OnLevelSelectLoaded;
    }

    private static List<LevelSelectTutorialSequence> GetFullCourse() =>
        [new([new(TutorialType.Level_Progression, new AreaLevelSelectTutorial())])];

    private void OnLevelSelectLoaded() =>
        Global.TriggerQueue.Add("level_prog_init", LevelSelectTutorialInit, TriggerPriority.VeryHigh, TriggerLock.All);

    private void OnAreaSelected(string areaId, int levelCount, int index)
    {
        if (
            _activeTutorialSequences
            is [{ Sequences: [{ FeatureGameplayTutorial: AreaLevelSelectTutorial lesson }, ..] }, ..]
        )
            lesson.Init(areaId, index);
    }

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
        if (IsDone || _activeTutorialSequences is not [var group, ..])
        {
            OnTutorialFinish();
            return;
        }

        foreach (var lesson in group.Sequences.Where(lesson => lesson.CurrencyCompensation > 0))
            Global.Currency.AddCurrency(
                lesson.CurrencyCompensationType,
                lesson.CurrencyCompensation,
                CurrencySource.TutorialCompensation
            );
        _lesson = Global.Tutorial.GetRoutineHost().StartRoutine(Teach(group));
    }

    private static IEnumerable<Wait> Teach(LevelSelectTutorialSequence group)
    {
        // The back key passes the input switch, and would carry the lesson off to the menu.
        Header.Instance.BlockBackButton(true);
        yield return TutorialWaits.Frames(SettleFrames);

        group.OnStart?.Invoke();
        foreach (var lesson in group.Sequences)
        {
            yield return Wait.For(lesson.FeatureGameplayTutorial.Start());
            Global.UserProgress.Tutorial.CompleteTutorial((int)lesson.Tutorial);
        }

        Header.Instance.BlockBackButton(false);
        OnTutorialFinish();
    }

    /// <summary>One lesson. Its compensation is paid when its group starts.</summary>
    private sealed record TutorialSequence(
        TutorialType Tutorial,
        IFeatureLevelSelectTutorial FeatureGameplayTutorial,
        int CurrencyCompensation = 0,
        CurrencyType CurrencyCompensationType = CurrencyType.Gold
    );

    /// <summary>The lessons of one visit, in running order.</summary>
    private sealed record LevelSelectTutorialSequence(List<TutorialSequence> Sequences, Action? OnStart = null);
}
