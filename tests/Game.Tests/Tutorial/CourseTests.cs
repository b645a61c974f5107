/*
 * Plays the tutorial course through the game's interface and checks when lessons appear, resume,
 * end or stay away. Each test uses one Playthrough: ReachTutorialLevel and PrepareSave set up
 * progress before play, and each call to Play runs a session that continues from what was saved.
 * Within a session a test waits for a lesson by its text key, acts on it, and then checks that the
 * screen is no longer dimmed and the trigger queue no longer held. A lesson that leaves either
 * behind would block the player or the pop-ups that wait in the queue.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Casual.KWX.Tutorial;
using Halvyn.Casual.KWX.Tutorial.Gameplay;
using Halvyn.Playtest;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class CourseTests : IDisposable
{
    private readonly Playthrough _playthrough = new();

    /// <summary>
    /// Whether the tutorial's flag is raised in the trigger queue, which holds back triggers that
    /// have this flag in their mask.
    /// </summary>
    private static bool HoldsQueue => Global.TriggerQueue.IsLocked(TriggerLock.OnTutorial);

    public void Dispose() => _playthrough.Dispose();

    [Fact]
    public void TheFirstLessonResumesAfterQuittingAndGuidesUntilTheWordIsSolved()
    {
        // This session ends on the second page. The next one expects the first page again, so an
        // unfinished lesson restarts from its beginning, not from the page it had reached.
        _playthrough.Play(game =>
        {
            game.WaitForLesson("answer_tiles");
            game.TurnPage();
            game.WaitForLesson("question");
        });
        _playthrough.Play(game =>
        {
            foreach (var page in new[] { "answer_tiles", "question", "answer_area" })
            {
                game.WaitForLesson(page);
                game.TurnPage();
            }
            game.WaitFor<TutorialHand>();
            Assert.DoesNotContain(new[] { "Shuffle", "Hint", "Firework", "AskFriend" }, game.Sees);
            Assert.DoesNotContain(game.Tappable(), node => node.Name is "NextClue" or "HudFirst");
            // The hand's path consists of letter nodes whose names end in their letter, so the
            // last characters joined together must spell the focused answer.
            var path = Assert.IsType<PointTutorialModel>(Global.Tutorial.Point.Model).Transforms;
            Assert.Equal(game.FocusedAnswer, string.Concat(path.Select(letter => letter!.Name[^1])));

            // Holding only two letters is an unfinished swipe: the dimming goes away while the
            // finger is down, and the hand returns after the release.
            var finger = game.HoldWord(game.FocusedAnswer[..2]);
            game.Wait(0.3f);
            Assert.False(game.IsDimmed);
            game.Release(finger);
            game.WaitFor<TutorialHand>();
            // Wrong answers neither end the guidance nor bring the Shuffle button, which appears
            // only with the first solved word.
            for (var miss = 0; miss < 3; miss++)
            {
                game.AnswerWrongly();
                game.WaitFor<TutorialHand>();
            }
            Assert.False(game.Sees("Shuffle"));

            game.SolveWord();
            game.WaitFor("Shuffle");
            game.SolveWord();
            game.Step(3);
            Assert.False(game.IsDimmed || HoldsQueue || game.Sees("Hint"));
            // Despite the broken-off swipe and the three wrong answers, each of these events must
            // have been sent exactly once.
            Assert.Single(game.SentEventNames(), name => name.EndsWith("openTutorial", StringComparison.Ordinal));
            Assert.Single(game.SentEventNames(), name => name.EndsWith("startAnswer", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void TheWheelTakesNoSwipeUntilTheFirstLessonIsUp() =>
        _playthrough.Play(game =>
        {
            var isLevelIn = false;
            // The swipe has to fall in the gap between the level being loaded and the lesson being
            // shown, so the test waits for this event and not for the lesson.
            GameplayController.OnLevelLoaded += _ => isLevelIn = true;
            game.WaitUntil(() => isLevelIn);
            var path = game.PathOf(game.FocusedAnswer);
            game.Hold(path);
            game.Release(path[^1]);

            foreach (var page in new[] { "answer_tiles", "question", "answer_area" })
            {
                game.WaitForLesson(page);
                game.TurnPage();
            }
            game.WaitFor<TutorialHand>();
            game.SolveWord();
            // Had the early swipe been taken, correctAnswer would come before openTutorial or
            // appear twice. The filter keeps the ftue events and those ending in Answer, and the
            // comparison covers their order as well.
            Assert.Equal(
                [
                    "ftue.openApp",
                    "ftue.openTutorial",
                    "ftue.tutorial.startAnswer",
                    "game.answer.correctAnswer",
                    "ftue.tutorial1.completeWord1",
                ],
                game.SentEventNames()
                    .Where(name =>
                        name.StartsWith("ftue.", StringComparison.Ordinal)
                        || name.EndsWith("Answer", StringComparison.Ordinal)
                    )
            );
        });

    /// <summary>
    /// The last two numbers are the hints and rockets in stock once the lesson is up: the hint and
    /// firework lessons give one each, the share lesson gives nothing.
    /// </summary>
    [Theory]
    [InlineData(2, "hint", "Hint", 1, 0)]
    [InlineData(3, "firework", "Firework", 0, 1)]
    [InlineData(6, "share", "AskFriend", 0, 0)]
    public void AButtonLessonResumesAfterACrashOrTheMenuWithoutASecondGift(
        int level,
        string lesson,
        string button,
        int hints,
        int rockets
    )
    {
        _playthrough.ReachTutorialLevel(level);
        _playthrough.Play(game =>
        {
            game.WaitForLevel();
            game.SolveWord();
            game.WaitForLesson(lesson);
            Assert.Equal((hints, rockets), Stock());
            // A kill at once could find the word not yet saved, and the lesson behind it.
            game.Settle();
            game.Crash();
        });
        _playthrough.Play(game =>
        {
            // No word is solved in this session. The lesson comes back because the word solved
            // before the crash was saved.
            game.WaitForLesson(lesson);
            game.Back();
            game.Tap("Menu");
            game.WaitForMenu();
            // Leaving for the menu in the middle of a lesson must lift the dimming and let go of
            // the queue.
            Assert.False(game.IsDimmed || HoldsQueue);

            game.Tap("Play");
            game.WaitForLesson(lesson);
            Assert.Equal((hints, rockets), Stock());
            // Read just before the tap, so that the check below shows the button used up the gift
            // and did not cost gold.
            var gold = Gold;
            game.Tap(button);
            game.Wait(5);
            Assert.False(game.IsDimmed);
            Assert.Equal((0, 0), Stock());
            Assert.True(Gold >= gold);
        });
    }

    [Fact]
    public void ALessonGivenOnAVisitThatLeftTheLevelUnfinishedIsNotGivenAgain()
    {
        _playthrough.ReachTutorialLevel(6);
        _playthrough.Play(game =>
        {
            game.WaitForLevel();
            game.SolveWord();
            game.WaitForLesson("share");
            game.Tap("AskFriend");
            game.Tap("Confirm");
            // Playing an event level in between leaves kebunraya_6 with only its first word
            // solved, so the return below is a second visit to an unfinished level.
            game.OpenEvent();
            game.StartEventLevel();
            game.FinishEventLevel();

            game.StartLevel("kebunraya_6");
            game.SolveWord();
            game.Wait(2);
            Assert.False(game.IsDimmed || game.SeesLesson("share") || HoldsQueue);
        });
    }

    [Fact]
    public void ALessonThatFallsDueWithTheLastWordLeavesTheResultAlone()
    {
        _playthrough.ReachTutorialLevel(2);
        _playthrough.PrepareSave(progress =>
        {
            var record = progress.World.GetOrAddLevel("jabar", "kebunraya", "kebunraya_2");
            // All words but the first are saved as complete, with their cells revealed, so the one
            // word solved below finishes the board and makes the lesson due at the same moment.
            foreach (var word in Global.Database.LevelData.GetLevelModel("kebunraya_2")!.Words.Skip(1))
            {
                record.AddCompleteWord(word.WordID);
                foreach (var cell in word.GetTilePoints())
                    record.AddRevealedWord(cell, isImmediateSave: true);
            }
        });
        _playthrough.Play(game =>
        {
            game.WaitForLevel();
            game.SolveWord();
            Assert.True(game.IsBoardFinished);
            // Stops at whichever comes first, the lesson's dimming or the result's button; the
            // next line then demands that it was the button.
            game.WaitUntil(() => game.IsDimmed || game.Sees("Next"));
            Assert.False(game.IsDimmed || HoldsQueue);

            game.Tap("Next");
            game.WaitForLevel();
            // The hint lesson was passed over, yet its button must still be there in the next
            // level.
            game.WaitFor("Hint");
        });
    }

    [Fact]
    public void ALevelFinishedByPowerUpsEndsTheLessonThatWaitsForAWord()
    {
        _playthrough.ReachTutorialLevel(6);
        // The loop below taps Firework until the board is done, and this stock supplies it.
        _playthrough.PrepareSave(progress => progress.Currency.SetCurrency(CurrencyType.Rocket, 50));
        _playthrough.Play(game =>
        {
            game.WaitForLevel();
            while (game.Gameplay.IsGameplayReady)
            {
                // The lesson is waiting for a solved word and holds the queue meanwhile. Since no
                // word is ever swiped here, the end of the level has to release it.
                Assert.True(HoldsQueue);
                game.Tap("Firework");
                game.Wait(5);
            }
            game.WaitForResult();
            Assert.False(game.IsDimmed || HoldsQueue);
        });
    }

    [Fact]
    public void APlayerWhoHasFoundTheArrowsIsNotTaughtThem()
    {
        _playthrough.ReachTutorialLevel(3);
        _playthrough.Play(game =>
        {
            game.WaitForLevel();
            // Using the arrow before its lesson is due is what marks that lesson as complete, as
            // the last assertion checks.
            game.Tap("NextClue");
            game.SolveWord();
            game.WaitForLesson("firework");
            game.Tap("Firework");
            game.Wait(4);
            game.SolveWord();
            game.Wait(0.5f);
            Assert.False(game.IsDimmed);
            Assert.True(Global.UserProgress.Tutorial.IsTutorialComplete((int)TutorialType.Using_Right_Left_Button));
        });
    }

    [Fact]
    public void TapsOnTheSettingsOrDuringAPauseDoNotTurnThePage() =>
        _playthrough.Play(game =>
        {
            game.WaitForLesson("answer_tiles");
            game.Back();
            game.Tap("HowToPlay");
            game.Tap("Confirm");
            game.Tap("Close");
            // While the tutorial is paused a page turn must have no effect. Turning the page after
            // the pause shows that the lesson was still able to go on.
            Global.Tutorial.SetPauseTutorial(true);
            game.TurnPage();
            game.Wait(0.5f);
            Assert.True(game.SeesLesson("answer_tiles"));

            Global.Tutorial.SetPauseTutorial(false);
            game.TurnPage();
            game.WaitForLesson("question");
        });

    [Fact]
    public void AReplayOffersFinishedLessonsAgain()
    {
        _playthrough.ReachTutorialLevel(4);
        _playthrough.Play(game =>
        {
            game.WaitForLevel();
            Assert.True(Global.UserProgress.Tutorial.IsTutorialComplete((int)TutorialType.Using_Input_Word_Panel));
            // Called before the level starts, so that kebunraya_1 offers its first lesson again
            // although the progress has it as complete.
            Global.Tutorial.InitDummyGameplayTutorial();
            game.StartLevel("kebunraya_1");
            game.WaitForLesson("answer_tiles");
            Assert.False(game.Sees("Hint"));
        });
    }

    [Theory]
    [InlineData("question_changed")]
    [InlineData("question_orientation")]
    public void ALessonOutsideTheCourseEndsWithATapOnTheClue(string text)
    {
        _playthrough.ReachTutorialLevel(4);
        _playthrough.Play(game =>
        {
            game.WaitForLevel();
            IFeatureGameplayTutorial lesson =
                text == "question_changed"
                    ? new AutoFocusNextWordFeatureGameplayTutorial("kebunraya_4")
                    : new SwitchVerHorFeatureGameplayTutorial("kebunraya_4");
            // These lessons are started by hand on the tutorial's routine host, so the test does
            // not depend on the course reaching them.
            Global.Tutorial.GetRoutineHost().StartRoutine(lesson.Start());
            game.WaitForLesson(text);

            var clue = Global.Tutorial.ScaleEffect.GetObject(TutorialIds.Clue)!;
            game.TapAt(clue.WorldRect.Center);
            game.Wait(0.5f);
            Assert.False(game.IsDimmed);
            // The lesson enlarges the clue through the scale effect, so a scale of one shows that
            // the effect was undone as well.
            Assert.Equal(Vector2.One, clue.Scale);
        });
    }

    /// <summary>
    /// Compared as a pair, so a gift of the wrong kind fails just like a missing one.
    /// </summary>
    private static (int Hints, int Rockets) Stock() => (Balance(CurrencyType.Hint), Balance(CurrencyType.Rocket));
}
