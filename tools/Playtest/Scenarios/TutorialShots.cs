/*
 * Plays the course in a single session, alternating lessons with level endings. SolveThenLearn
 * earns a lesson by solving a word, Picture waits for it and photographs it, and FinishLevels
 * carries play on to the next lesson. The steps share the game's progress, so moving one shifts
 * all that follow.
 */
using Halvyn.Casual.KWX.Tutorial;

namespace Halvyn.Playtest;

/// <summary>Every lesson of the first area in turn, ending with the map's.</summary>
public sealed class TutorialShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.Play(game =>
        {
            foreach (var page in new[] { "answer_tiles", "question", "answer_area" })
            {
                Picture(game, page);
                game.TurnPage();
            }
            game.WaitFor<TutorialHand>();
            game.Shot("tutorial-swipe", after: 1.3f);
            FinishLevels(game, 1);

            SolveThenLearn(game, "hint", "Hint");
            FinishLevels(game, 1);

            SolveThenLearn(game, "firework", "Firework");
            game.Wait(4);
            SolveThenLearn(game, "tap_arrow", "NextClue");
            // No word is solved first here: this lesson is awaited straight after the NextClue
            // tap.
            Picture(game, "tap_again");
            game.Tap("PreviousClue");
            FinishLevels(game, 3);

            SolveThenLearn(game, "share", "AskFriend");
            game.WaitForSharedPicture();
            game.WaitUntil(() => Global.Tutorial.IsGameplayTutorialComplete, what: "the end of the course");
            // Five is an upper limit, since FinishLevels returns at the first result outside the
            // tutorial.
            FinishLevels(game, 5);

            game.WaitFor("ShareRow");
            game.Wait(1.5f);
            game.Tap("Celebration/Continue");
            Picture(game, "area_show");
            game.TurnPage();
            Picture(game, "area_requirement");
            game.TurnPage();
            game.WaitUntil(() => !game.IsDimmed && Input.IsEnabled, what: "the map to be handed back");
        });

    /// <summary>
    /// Leaves the lesson open, so the caller must turn the page or tap the button. Underscores
    /// become hyphens only in the shot's name: "tap_again" is saved as "tutorial-tap-again".
    /// </summary>
    private static void Picture(Driver game, string lesson)
    {
        game.WaitForLesson(lesson);
        game.Shot($"tutorial-{lesson.Replace('_', '-')}", after: 0.3f);
    }

    private static void SolveThenLearn(Driver game, string lesson, string button)
    {
        game.SolveWord();
        Picture(game, lesson);
        game.Tap(button);
    }

    /// <summary>
    /// Completes the level in play, then moves on. While the tutorial lasts, a count of 3 solves
    /// three levels and ends with a fourth loaded, ready for the next SolveThenLearn.
    /// </summary>
    private static void FinishLevels(Driver game, int count)
    {
        for (var level = 0; level < count; level++)
        {
            game.SolveLevel(game.DismissPopUp);
            game.WaitForResult();
            // Once the tutorial is over, leave by whichever of the two buttons can be tapped and
            // drop the remaining count, rather than loading another level.
            if (!Global.Tutorial.IsTutorial)
            {
                game.TryTap(game.Tappable(), "NewArea", "LevelSelect");
                return;
            }
            game.Tap("Next");
            game.WaitForLevel();
        }
    }
}
