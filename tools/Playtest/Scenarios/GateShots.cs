/*
 * Sets a game status before each start and pictures the early pop-up that the start then stops at.
 */
using Halvyn.Casual.KWX.PopUp.View;

namespace Halvyn.Playtest;

/// <summary>The two notices with which the remote configuration can stop the start.</summary>
public sealed class GateShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        Shoot(playthrough, "maintenance", maintenance: true);
        Shoot(playthrough, "forced-update", maintenance: false);
    }

    private static void Shoot(Playthrough playthrough, string name, bool maintenance)
    {
        // The forced update is on in both runs, so the maintenance flag alone makes the difference
        // between the two pictures.
        playthrough.SetGameStatus(maintenance, forceUpdate: true, "9.0.0.0.0");
        playthrough.Play(game =>
        {
            game.WaitFor<PopupEarlyView>();
            game.Shot(name);
        });
    }
}
