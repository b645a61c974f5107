/*
 * Decides when the power-up buttons appear and when wrong answers bring their lessons early. As a
 * level starts, each button is shown or hidden by whether its lesson is done. Each counted wrong
 * answer raises the tally of its word, and a full tally clears all tallies and runs the first
 * lesson in ButtonLessons that isn't complete. The limit comes from _wrongCount and drops as the
 * player keeps missing on one word.
 */
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.PowerUp.Model;

namespace Halvyn.Casual.KWX.Tutorial.Gameplay.Controller;

// Each power-up button first appears with its lesson, which a player who is stuck gets early.
public sealed partial class GameplayTutorialController
{
    /// <summary>In the order in which wrong answers bring them.</summary>
    private static readonly ButtonLesson[] ButtonLessons =
    [
        new(
            TutorialType.Using_Powerup_Shuffle,
            TutorialIds.Shuffle,
            () => Record.UseShuffle(),
            level => new ShuffleFeatureGameplayTutorial(level)
        ),
        new(
            TutorialType.Using_Powerup_Hint,
            TutorialIds.Hint,
            () => Record.UseHint(),
            level => new HintFeatureGameplayTutorial(level)
        ),
        new(
            TutorialType.Using_Powerup_Fireworks,
            TutorialIds.Firework,
            () => Record.UseFirework(),
            level => new FireworksFeatureGameplayTutorial(level)
        ),
        new(
            TutorialType.Show_Ask_Friend,
            TutorialIds.AskFriend,
            () => Record.UseAskAFriend(),
            level => new AskFriendsGameplayTutorial(level)
        ),
    ];

    /// <summary>The wrong answers on one word that bring a lesson; fewer for a player who keeps missing.</summary>
    private readonly int[] _wrongCount = [3, 2, 2];
    /// <summary>
    /// Wrong answers by word id since the last time a limit was reached. Turning to another word
    /// doesn't reset them, unlike _counter.
    /// </summary>
    private readonly Dictionary<int, int> _wrongWordCounts = [];
    private int _currentId = -1;
    /// <summary>
    /// An index into _wrongCount, not a number of answers.
    /// </summary>
    private int _treshold;
    /// <summary>
    /// Misses in a row on _currentId after the first one. A lesson doesn't reset it.
    /// </summary>
    private int _counter;

    private void OnLevelAnimationStart(string levelID) =>
        Overlay.GetRoutineHost().StartRoutine(CSetShowObjectOnLevel());

    private IEnumerable<Wait> CSetShowObjectOnLevel()
    {
        yield return TutorialWaits.Frames(SettleFrames);
        SetShowObjectOnLevel();
    }

    private void SetShowObjectOnLevel()
    {
        // Outside the tutorial every button is shown.
        foreach (var lesson in ButtonLessons)
            Overlay.Show.ShowObject(lesson.ButtonID, !IsTutorial || IsDone(lesson.Tutorial));
    }

    /// <summary>Has the record note the first use of each button.</summary>
    private void SetEventOnFirstLevelLoaded(string levelID)
    {
        // Runs once. Button.Set adds a listener each time, so a second run would make one press
        // record twice. A button that isn't registered by now gets no listener.
        GameplayController.OnLevelLoaded -= SetEventOnFirstLevelLoaded;
        if (!Record.IsHasUsedSwitchQuestion())
        {
            Overlay.Button.Set(TutorialIds.NextWord, () => Record.UseSwitchQuestion());
            Overlay.Button.Set(TutorialIds.PreviousWord, () => Record.UseSwitchQuestion());
        }
        if (!Record.IsHasUsedPowerUp(PowerUpType.LUV))
            Overlay.Button.Set(TutorialIds.Hint, () => Record.UseHint());
        if (!Record.IsHasUsedPowerUp(PowerUpType.FIREWORK))
            Overlay.Button.Set(TutorialIds.Firework, () => Record.UseFirework());
    }

    private void OnWrongInput(int wordId, bool isCancel)
    {
        // A daily level lacks some of the buttons, so their lessons could never end there.
        if (
            isCancel
            || Global.Gameflow.IsDailyLevel
            || !Record.IsTutorialComplete((int)TutorialType.Using_Input_Word_Panel)
        )
            return;

        var count = _wrongWordCounts[wordId] = _wrongWordCounts.GetValueOrDefault(wordId) + 1;
        // Must come before the comparison, since it may lower the limit for this very answer.
        // Misses on one word alone bring lessons at the third and the fifth: at the fourth
        // _counter is 3 and the limit becomes 2, which the new tally reaches one miss later.
        CheckNewLetter(wordId);
        Record.TrySetMaxWrong(count);
        if (count < _wrongCount[_treshold])
            return;

        // Cleared for every word, even when no lesson is left to give.
        _wrongWordCounts.Clear();
        if (Array.Find(ButtonLessons, lesson => !Record.IsTutorialComplete((int)lesson.Tutorial)) is { } next)
            TeachEarly(next);
    }

    private void CheckNewLetter(int wordId)
    {
        if (wordId != _currentId)
        {
            (_currentId, _counter) = (wordId, 0);
            return;
        }

        _counter++;
        // Stops at the last index, so the lookup in _wrongCount stays in range.
        if (_treshold < _wrongCount.Length - 1 && _counter >= _wrongCount[_treshold])
            _treshold++;
    }

    private void TeachEarly(ButtonLesson lesson)
    {
        // Counts as a use although the player hasn't pressed the button yet.
        lesson.RecordUse();
        var step = lesson.Create(Global.Gameflow.SelectedLevel?.LevelID ?? "");
        // Only button lessons are told that wrong answers started them; other kinds run as usual.
        if (step is ButtonGameplayTutorial)
            step.SetStartByWrong();
        Run(StartEventTutorial([new(lesson.Tutorial, step)]));
    }

    private sealed record ButtonLesson(
        TutorialType Tutorial,
        string ButtonID,
        Action RecordUse,
        Func<string, FeatureGameplayTutorial> Create
    );
}
