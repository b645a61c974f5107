using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class WatchdogTests
{
    /// <summary>
    /// The first lesson's last step waits for the next word and shows nothing. Minutes in the shop over it are not a
    /// stuck lesson, but minutes before the open level without the word are.
    /// </summary>
    [Fact]
    public void ALessonWaitingForAWordCountsOnlyTheTimeItHasTheScreen()
    {
        using var playthrough = new Playthrough();
        playthrough.Play(game =>
        {
            foreach (var page in new[] { "answer_tiles", "question", "answer_area" })
            {
                game.WaitForLesson(page);
                game.TurnPage();
            }
            game.SolveWord();
            game.WaitFor("Shuffle");
            game.WaitForWheel();
            Assert.True(Global.TriggerQueue.IsLocked(TriggerLock.OnTutorial));

            var watchdog = new Watchdog(game, new Diary(isAloud: false));
            game.Tap("HudShop");
            game.WaitFor("Buy");
            Watch(game, watchdog, 1.5f * Watchdog.LongestLesson);

            game.Tap("HudFirst");
            game.WaitForWheel();
            var stuck = Assert.Throws<TimeoutException>(() => Watch(game, watchdog, 1.1f * Watchdog.LongestLesson));
            Assert.StartsWith("The lesson lock has lasted", stuck.Message, StringComparison.Ordinal);
        });
    }

    /// <summary>A lesson's lock left behind once no lesson is under way fails in seconds, in the shop as on the level.</summary>
    [Fact]
    public void ALessonLockLeftBehindFailsWhereverThePlayerIs()
    {
        using var playthrough = new Playthrough();
        playthrough.ReachTutorialLevel(7);
        playthrough.Play(game =>
        {
            game.WaitForLevel();
            game.WaitUntil(() => !Global.Tutorial.IsLessonUnderWay, what: "the level's turn of lessons to end");
            Global.TriggerQueue.Lock(TriggerLock.OnTutorial);
            game.Tap("HudShop");
            game.WaitFor("Buy");

            var watchdog = new Watchdog(game, new Diary(isAloud: false));
            var left = Assert.Throws<TimeoutException>(() => Watch(game, watchdog, 2 * Watchdog.LongestIdleLock));
            Assert.StartsWith("The lesson lock with no lesson under way", left.Message, StringComparison.Ordinal);
        });
    }

    private static void Watch(Driver game, Watchdog watchdog, float seconds)
    {
        for (var start = game.AttendedTime; game.AttendedTime - start < seconds; )
        {
            game.Wait(0.25f);
            watchdog.Look();
        }
    }
}
