/*
 * Opens the help from the header's first button during a level and pictures its three pages.
 */
namespace Halvyn.Playtest;

public sealed class HowToPlayShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayFromMenu(game =>
        {
            game.StartLevel("kebunraya_7");
            game.Tap("HudFirst");
            game.Tap("HowToPlay");
            // The longer delay lets the first page's animation get under way.
            game.Shot("how-to-play-1", after: 2.1f);
            game.Tap("Confirm");
            game.Shot("how-to-play-2");
            game.Tap("Confirm");
            game.Shot("how-to-play-3");
        });
}
