/*
 * Shows the KitSheet and uses its controls as a player would: typing, scrolling, choosing from the
 * dropdown, and opening and closing a pop-up.
 */
namespace Halvyn.Playtest;

public sealed class KitShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayUnlaunched(game =>
        {
            game.Show(new KitSheet());
            game.Shot("kit");

            game.Tap<TextField>();
            game.Type("Selamat pagi");
            // Single throws unless exactly one label reads Level 12, so the sheet must not repeat
            // that text.
            game.ScrollTo(game.Stage.Root.GetAllInChildren<Label>().Single(label => label.Text == "Level 12"));
            game.TapText("Level 12");
            game.WaitForText("Level 12 chosen");
            game.Shot("kit-used");

            // The last text field is the one that takes the longer, wrapping note.
            game.Tap(game.All<TextField>().Last());
            game.Type("A note that is long enough to wrap onto a second line of the field.");
            game.Tap<Dropdown>();
            game.Shot("kit-dropdown");
            game.TapText("Bali");

            game.TapText("POP-UP");
            game.Shot("kit-popup");
            game.TapText("CONTINUE");
            game.WaitUntilGone<PopupFrame>();
        });
}
