/*
 * Visits the sticker and cloud save tabs, using a control in each before its shot. The build mode
 * is set before play begins, as the session is started with the options it finds.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Playtest;

/// <summary>The game's tabs of the developer panel.</summary>
public sealed class CheatShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.Options = playthrough.Options with { BuildMode = BuildMode.Development };
        playthrough.PlayFromMenu(game =>
        {
            game.OpenTab("Game");
            game.Shot("cheat-tabs");
            game.Use("Sticker", "Collect Sticker");
            game.Shot("cheat-sticker");
            game.OpenTab("Game/Cloud Save");
            game.Use("ShowPreview");
            game.Shot("cheat-cloud-save");
        });
    }
}
