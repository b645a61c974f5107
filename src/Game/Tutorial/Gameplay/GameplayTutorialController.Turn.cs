using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.TriggerQueue.Model;

namespace Halvyn.Casual.KWX.Tutorial.Gameplay.Controller;

// A level's turn: its lessons one after the other, with pop-ups held back meanwhile.
public sealed partial class GameplayTutorialController
{
    /// <summary>Long enough for a level's objects to have woken and registered.</summary>
    private const int SettleFrames = 2;

    // Lists, since wrong answers can start a lesson while the level's own is waiting for a word.
    private readonly List<Routine> _runningRoutines = [];
    private readonly List<IFeatureGameplayTutorial> _runningSteps = [];
    private LevelTutorialSequence? _currentTutorialSequence;

    /// <summary>A level's lessons are under way, and may hold the trigger queue meanwhile.</summary>
    public bool IsTurnRunning => _runningRoutines.Exists(routine => routine.IsRunning);

    private static bool IsBoardSolved =>
        Global.State.CurrentController is GameplayController scene && scene.Board.BoardModel.IsAllWordCompleted();

    private void GameplayTutorialInit(string levelID)
    {
        StopLessons();
        Global.TriggerQueue.Lock(TriggerLock.OnTutorial);
        _wrongWordCounts.Clear();
        SkipGroupsBefore(levelID);
        DropFinishedLessons();

        _currentTutorialSequence = _activeTutorialSequences.FindLast(group => group.OnSpecificLevel == levelID);
        if (_currentTutorialSequence is not { } current)
        {
            EndTurn();
            Global.TriggerQueue.Unlock(TriggerLock.OnTutorial);
            Overlay.GetRoutineHost().StartRoutine(CSetShowObjectOnLevel());
            return;
        }

        foreach (var step in current.Sequences.Where(step => step.CurrencyCompensation > 0))
            Global.Currency.AddCurrency(
                step.CurrencyCompensationType,
                step.CurrencyCompensation,
                CurrencySource.TutorialCompensation
            );

        // The level has just let the player in. A swipe before the first lesson is up would answer unguided.
        Overlay.HoldTouches(true);
        Run(StartLevelTutorial(current));
    }

    /// <summary>The lessons of levels that the player has passed count as done.</summary>
    private void SkipGroupsBefore(string levelID)
    {
        var position = _allTutorialLevels.IndexOf(levelID);
        while (
            _activeTutorialSequences is [var first, ..] && _allTutorialLevels.IndexOf(first.OnSpecificLevel) < position
        )
        {
            first.Sequences.ForEach(step => Record.CompleteTutorial((int)step.Tutorial));
            _activeTutorialSequences.RemoveAt(0);
        }
    }

    /// <summary>
    /// A level that was left unfinished keeps its group until it is completed. The lessons that were given on that
    /// visit must not come again on the next.
    /// </summary>
    private void DropFinishedLessons()
    {
        foreach (var group in _activeTutorialSequences)
        {
            foreach (var step in group.Sequences.FindAll(step => IsDone(step.Tutorial)))
            {
                step.FeatureGameplayTutorial.OnFinish();
                group.Sequences.Remove(step);
            }
        }
        _activeTutorialSequences.RemoveAll(group => group.Sequences.Count == 0);
    }

    private void Run(IEnumerable<Wait> lessons) => _runningRoutines.Add(Overlay.GetRoutineHost().StartRoutine(lessons));

    private IEnumerable<Wait> StartLevelTutorial(LevelTutorialSequence group)
    {
        yield return TutorialWaits.Frames(SettleFrames);
        if (!Record.IsTutorialComplete((int)TutorialType.First_Time_Open_Tutorial_Gameplay))
        {
            Global.ActivityLog.PublishEvent(EventName.FTUE_OPEN_TUTORIAL);
            Record.CompleteTutorial((int)TutorialType.First_Time_Open_Tutorial_Gameplay);
        }

        group.OnStart?.Invoke();
        Run(ReleaseTouchesOnceUp());
        yield return Wait.For(StartEventTutorial(group.Sequences));
    }

    /// <summary>A lesson puts up its first page a frame after it starts; one that shows none waits for play.</summary>
    private static IEnumerable<Wait> ReleaseTouchesOnceUp()
    {
        yield return Wait.Frame;
        Overlay.HoldTouches(false);
    }

    private IEnumerable<Wait> StartEventTutorial(List<TutorialSequence> steps)
    {
        Global.TriggerQueue.Lock(TriggerLock.OnTutorial);

        // The word that ends one lesson may be the last, and the next must not dim the level's finale.
        foreach (var step in steps.TakeWhile(_ => !IsBoardSolved))
        {
            SetShowObjectOnLevel();
            _runningSteps.Add(step.FeatureGameplayTutorial);
            yield return Wait.For(step.FeatureGameplayTutorial.Start());
            _runningSteps.Remove(step.FeatureGameplayTutorial);
            MarkDone(step.Tutorial);
        }

        Global.TriggerQueue.Unlock(TriggerLock.OnTutorial);
        EndTurn();
    }

    private void EndTurn()
    {
        UpdateIsActive();
        OnGameplayTutorialComplete?.Invoke();
    }

    private void AbandonTurn()
    {
        StopLessons();
        Global.TriggerQueue.Unlock(TriggerLock.OnTutorial);
    }

    private void StopLessons()
    {
        _runningRoutines.ForEach(routine => routine.Stop());
        _runningRoutines.Clear();
        Overlay.HoldTouches(false);
        if (_runningSteps.Count == 0)
            return;

        _runningSteps.ForEach(step => step.Stop());
        _runningSteps.Clear();
        Overlay.StopTutorial();
        Overlay.ClearModelView(true);
    }
}
