using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.CloudSave.Controller;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.LevelCompletion.Controller;
using Halvyn.Casual.KWX.Setting;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Tutorial.Gameplay.Controller;

/// <summary>
/// The course that leads a new player through the first area. Each finished lesson is saved, so a run that stops
/// anywhere resumes with the lesson it was in. Completing an area ends the course for good.
/// </summary>
public sealed partial class GameplayTutorialController : BaseController
{
    private const string FirstMapID = "jabar";
    private const string FirstAreaID = "kebunraya";

    private readonly HashSet<TutorialType> _dummyTutorialProgress = [];
    private List<LevelTutorialSequence> _fullCourse = [];
    private List<TutorialType> _fullCourseTypes = [];
    private List<LevelTutorialSequence> _activeTutorialSequences = [];
    private List<string> _allTutorialLevels = [];
    private bool _isCourseOpen;

    /// <summary>A level's turn is over, also when it had no lessons.</summary>
    public static event Action? OnGameplayTutorialComplete;

    public bool IsTutorial => !Record.IsTutorialEnd();

    /// <summary>Some lesson of the course is still to come.</summary>
    public bool IsGameplayTutorialActive { get; private set; }

    private static TutorialProgress Record => Global.UserProgress.Tutorial;

    private static TutorialController Overlay => Global.Tutorial;

    private static bool IsReplay => Overlay.ActiveTutorialType == ActiveTutorial.Dummy;

    public void Init()
    {
        CloudSaveController.OnCloudSaveDataApply += OnSavedDataUpdated;
        OpenCourse();
    }

    public void Stop()
    {
        _activeTutorialSequences.Clear();
        _currentTutorialSequence = null;
        AbandonTurn();
    }

    /// <summary>Leaves the running lesson for the next time that its level is played.</summary>
    public void SuspendTutorial()
    {
        Stop();
        Prepare(ActiveTutorial.Real);
    }

    /// <summary>Offers the whole course again, without saving its progress.</summary>
    public void InitDummyTutorial()
    {
        _dummyTutorialProgress.Clear();
        Prepare(ActiveTutorial.Dummy);
    }

    public void ClearDummyTutorial()
    {
        Overlay.ActiveTutorialType = ActiveTutorial.None;
        Overlay.Show.ShowObject(TutorialIds.HowToPlay, true);
    }

    /// <summary>Ends the course now, in the middle of a lesson if need be.</summary>
    public void Skip()
    {
        if (IsTutorial)
            End();
    }

    private void OpenCourse()
    {
        if (IsTutorial && Global.UserProgress.World.GetArea(FirstMapID, FirstAreaID) is { IsCompleted: true })
            Record.EndTutorial();
        if (!IsTutorial)
            return;

        AddEvent();
        var area = TutorialController.FirstArea;
        _fullCourse = GetFullCourse(area);
        _fullCourseTypes = [.. _fullCourse.SelectMany(group => group.Sequences).Select(step => step.Tutorial)];
        _allTutorialLevels = [.. area?.GetAllLevelID() ?? []];
        Prepare(ActiveTutorial.Real);
        UpdateIsActive();
    }

    private void AddEvent()
    {
        _isCourseOpen = true;
        GameplayController.OnLevelLoaded += OnLevelLoaded;
        GameplayController.OnLevelCompleted += OnLevelComplete;
        GameplayController.OnLevelReCompleted += OnLevelComplete;
        GameplayController.OnLevelLoadStartAnimation += OnLevelAnimationStart;
        GameplayController.OnLevelLoaded += SetEventOnFirstLevelLoaded;
        InputController.OnCloseAnimationDone += OnWrongInput;
        SettingController.OnBackToMenu += SuspendTutorial;
        LevelCompletionController.OnAreaCompleted += OnAreaComplete;
    }

    private void RemoveEvent()
    {
        _isCourseOpen = false;
        GameplayController.OnLevelLoaded -= OnLevelLoaded;
        GameplayController.OnLevelCompleted -= OnLevelComplete;
        GameplayController.OnLevelReCompleted -= OnLevelComplete;
        GameplayController.OnLevelLoadStartAnimation -= OnLevelAnimationStart;
        GameplayController.OnLevelLoaded -= SetEventOnFirstLevelLoaded;
        InputController.OnCloseAnimationDone -= OnWrongInput;
        SettingController.OnBackToMenu -= SuspendTutorial;
        LevelCompletionController.OnAreaCompleted -= OnAreaComplete;
        Record.ResetMaxWrong();
    }

    /// <summary>Makes the lessons that are not done yet the active ones.</summary>
    private void Prepare(ActiveTutorial mode)
    {
        Overlay.ActiveTutorialType = mode;
        _activeTutorialSequences =
        [
            .. _fullCourse
                .Select(group => group with { Sequences = group.Sequences.FindAll(step => !IsDone(step.Tutorial)) })
                .Where(group => group.Sequences.Count > 0),
        ];
        if (_activeTutorialSequences.Count == 0)
            Overlay.ActiveTutorialType = ActiveTutorial.None;

        foreach (var step in _activeTutorialSequences.SelectMany(group => group.Sequences))
            step.FeatureGameplayTutorial.OnInit();
    }

    private bool IsDone(TutorialType id) =>
        IsReplay ? _dummyTutorialProgress.Contains(id) : Record.IsTutorialComplete((int)id);

    private void MarkDone(TutorialType id)
    {
        if (IsReplay)
            _dummyTutorialProgress.Add(id);
        else
            Record.CompleteTutorial((int)id);
    }

    private void UpdateIsActive() =>
        IsGameplayTutorialActive = IsTutorial && !_fullCourseTypes.TrueForAll(id => Record.IsTutorialComplete((int)id));

    private void OnLevelLoaded(string levelID) =>
        Global.TriggerQueue.Add(
            "tutor Init",
            () => GameplayTutorialInit(levelID),
            TriggerPriority.VeryHigh,
            TriggerLock.OnSDK
        );

    private void OnLevelComplete(string levelID)
    {
        // A lesson that outlived its level would cover the result, and wait for a button that no longer answers.
        AbandonTurn();
        if (_currentTutorialSequence is not { } group)
            return;

        Release(group);
        Prepare(IsReplay ? ActiveTutorial.Dummy : ActiveTutorial.Real);
    }

    private void OnAreaComplete(string areaID) => End();

    private void OnSavedDataUpdated(bool isServerApplied)
    {
        if (!isServerApplied)
            return;

        // The stored progress may be before or past the end of the course, whichever this device was.
        if (!_isCourseOpen)
            OpenCourse();
        else if (IsTutorial)
            SuspendTutorial();
        else
            End();
        UpdateIsActive();
    }

    private void End()
    {
        RemoveEvent();
        Stop();
        Record.EndTutorial();
        _fullCourse.ForEach(Release);
        UpdateIsActive();
        SetShowObjectOnLevel();
    }

    private static void Release(LevelTutorialSequence group) =>
        group.Sequences.ForEach(step => step.FeatureGameplayTutorial.OnFinish());
}
