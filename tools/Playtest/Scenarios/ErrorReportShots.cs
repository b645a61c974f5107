using Halvyn.Framework.Core;
using Halvyn.Framework.Error;

namespace Halvyn.Playtest;

/// <summary>The pop-up that an exception brings up, and the notice that its mail is only simulated.</summary>
public sealed class ErrorReportShots : Scenario
{
    private const string Fault = "A fault on purpose";

    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayUnlaunched(game =>
        {
            game.AllowErrors(Fault);
            QDX.Error.Init();
            game.Tap(game.Show(Kit.Button("Crash", onClick: () => throw new InvalidOperationException(Fault))));
            game.WaitFor<ErrorPopup>();
            game.Shot("error-report");

            QDX.Device.Init();
            QDX.Device.SendEmail("support@example.com", "Subject", "Body");
            game.Shot("mail-toast");
        });
}
