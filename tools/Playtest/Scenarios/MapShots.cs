/*
 * Visits the map twice, early and late in the journey, for locked, open, completed and coming-soon
 * states.
 */
namespace Halvyn.Playtest;

public sealed class MapShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.TravelTo(24);
        playthrough.PlayFromMap(game =>
        {
            game.Shot("map-jabar", after: 2);
            game.Tap("tangkuban");
            game.Shot("map-area-locked");
            game.Tap("kebunraya");
            game.Tap("PlayArea");
            game.Shot("map-level-list");
            game.Tap("kebunraya_3");
            game.Shot("map-review-or-replay");
            // One step back closes the review-or-replay choice and the second the level list,
            // which leaves the map free for its arrow.
            game.BackAndWait();
            game.BackAndWait();
            game.Tap("NextMap");
            game.Shot("map-locked");
            game.Tap("NextMap");
            game.Tap("NextMap");
            game.Shot("map-coming-soon");
        });

        playthrough.TravelTo(120);
        playthrough.PlayFromMap(game =>
        {
            game.Shot("map-bali", after: 2);
            // Dragging to the right goes back from Bali to the map before it, where karimunjawa
            // lies.
            game.Drag(new(200, 1500), new(900, 1500));
            game.Tap("karimunjawa");
            game.Shot("map-jateng-completed");
        });
    }
}
