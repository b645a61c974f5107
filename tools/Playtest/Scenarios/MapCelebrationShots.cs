/*
 * Plays two celebrations that the save still owes: one for a finished area that opens the next
 * map, and one that ends with a stamp.
 */
namespace Halvyn.Playtest;

public sealed class MapCelebrationShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.TravelTo(40, owesCelebration: true);
        playthrough.PlayFromMap(game =>
        {
            game.WaitFor("ShareRow");
            game.Shot("map-area-celebration", after: 1.5f);
            game.Tap("Celebration/Continue");
            // The flag marks the start of the unlocking, so both delayed pictures are timed from
            // there.
            game.WaitUntil(() => Global.UserProgress.World.GetOrAddMap("jateng").IsUnlockAnimated);
            game.Shot("map-unlocking", after: 0.9f);
            game.Shot("map-unlocked", after: 2);
        });

        playthrough.TravelTo(50, owesCelebration: true);
        playthrough.PlayFromMap(game =>
        {
            game.WaitFor("ShareRow");
            // The celebration gets the same time as in the first play before it is dismissed.
            game.Wait(1.5f);
            game.Tap("Celebration/Continue");
            game.WaitFor("Stamp");
            game.Shot("map-stamp", after: 0.5f);
            game.WaitFor("ShareRow");
            game.Shot("map-celebration", after: 1.5f);
        });
    }
}
