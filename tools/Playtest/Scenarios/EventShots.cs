/*
 * Walks through the quest event in two plays, with the save moved ahead between them. FirstLevel
 * goes from the tutorial through a claimed quest to the wait before the second level, and
 * LastLevel finishes the event and collects its sticker.
 */
using Halvyn.Casual.KWX.Quest.View;

namespace Halvyn.Playtest;

public sealed class EventShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.PlayFromMenu(FirstLevel);
        playthrough.PrepareSave(progress =>
        {
            // Stamps and finished levels are set to the same count, so that LastLevel finds only
            // the final level still to play.
            progress.Event.SetStamp(8);
            progress.Event.SetFinishCount(8);
        });
        playthrough.Play(LastLevel);
    }

    private static void FirstLevel(Driver game)
    {
        game.OpenEvent();
        game.Shot("event");

        game.TapEventButton();
        game.WaitForLevel();
        // Each picture comes before its tap, so the third tap leaves the last page and uncovers
        // the level for the next shot.
        for (var page = 1; page <= 3; page++)
        {
            game.Shot($"event-tutorial-{page}");
            game.Tap("NextPage");
        }
        game.Shot("event-level");

        game.SolveLevel();
        game.WaitForResult();
        game.Shot("event-result");
        game.LeaveEventResult();
        game.ClaimQuest(0);
        game.Shot("event-claim", after: 0.4f);

        game.TapEventButton();
        game.WaitUntilIdle();
        game.Shot("event-waiting");
        game.TapEventButton();
        game.Shot("event-not-yet");
        game.Tap("Close");

        // The view is told the outcome of the clock synchronisation directly: false for this
        // picture, then true so that the event can go on.
        game.WaitFor<QuestPackEventView>().OnTimeSynchronized(false);
        game.Shot("event-no-clock");

        game.WaitFor<QuestPackEventView>().OnTimeSynchronized(true);
        // The same button gave the not-yet notice before; it starts the second level only once the
        // event's own delay has passed.
        game.Wait(Global.Event.GetActiveEvent()!.DelayEachLevel);
        game.TapEventButton();
        game.Shot("event-second-level");
    }

    private static void LastLevel(Driver game)
    {
        game.OpenEvent();
        game.Shot("event-last-level");
        game.Wait(Global.Event.GetActiveEvent()!.DelayEachLevel);
        game.Shot("event-last-level-ready");
        game.StartEventLevel();
        game.FinishEventLevel();
        game.TapEventButton();
        game.WaitFor("Share");
        game.Shot("event-sticker", after: 1.5f);
        game.Tap("Continue");
        game.WaitFor("UnseenStickers");
        game.Shot("event-finished");
    }
}
