/*
 * Throws a staged exception inside Guard.Run, pictures the pop-up it leads to, then taps the
 * report button and waits for the stage to be quitting before the last picture.
 */
using Halvyn.Framework.Error;

namespace Halvyn.Playtest;

public sealed class ErrorShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayUnlaunched(game =>
        {
            // The text has to match the message thrown below, as that is the fault being allowed.
            game.AllowErrors("a staged fault");
            ErrorManager.Instance.Init();
            Input.IsEnabled = false;
            Guard.Run(() => throw new InvalidOperationException("a staged fault"));
            game.WaitFor<ErrorPopup>();
            game.Shot("error");

            game.Tap("Send Report");
            game.WaitUntil(() => game.Stage.IsQuitting);
            game.Shot("mail-toast");
        });
}
