/*
 * Checks how logged exceptions turn into a pop-up and a mail report. After QDX.Error.Init, an
 * exception logged on the main thread raises the stored count and shows the pop-up, whose button
 * drafts the report and quits. PressSend performs that last step for the cases that reach it.
 */
using System.Threading;
using Halvyn.Framework.Core;
using Halvyn.Framework.Error;
using Halvyn.Framework.Error.Config;
using Halvyn.Services;

namespace Halvyn.Framework.Tests;

public sealed class ErrorManagerTests
{
    [Theory]
    [InlineData("en", "Oops!", "Error report")]
    [InlineData("id", "Waduh!", "Laporan kesalahan")]
    public void FaultsInClickHandlersShowOnePopUpWhoseButtonReportsAndQuits(
        string language,
        string title,
        string subject
    ) =>
        Fresh.Run(stage =>
        {
            Launch.Language = language;
            QDX.Error.Init();
            var faulty = stage.Show(Kit.Button("Go", onClick: () => throw new InvalidOperationException("first")));
            stage.Tap(faulty);
            // The second fault raises the count to 2 but opens no second pop-up, and the report
            // carries this later trace.
            Logger.Exception(new InvalidOperationException("last"));
            // The pop-up's button has to work even while input is switched off.
            Input.IsEnabled = false;
            stage.Run(1);

            var popup = Assert.Single(Popups(stage));
            Assert.Contains(popup.Node.GetAllInChildren<Label>(), label => label.Text == title);
            Assert.Equal("""{"_errorCount":2}""", Prefs.GetString("_ErrorProgress_"));
            Assert.Equal(2, stage.TakeErrors().Count);

            PressSend(stage);
            const string trace = "InvalidOperationException: last\n";
            Assert.Contains(
                $"Subject: [Tovera] [1.0.0] [{GeneralUtility.GetHash(trace)}] {subject}\n",
                stage.Clipboard
            );
            Assert.EndsWith($"ERROR STACKTRACE :\n{trace}", stage.Clipboard);
        });

    [Fact]
    public void WithoutTextsForTheLanguageTheButtonStillQuits() =>
        Fresh.Run(stage =>
        {
            // Without texts no report is drafted, hence the empty clipboard below, but the quit
            // must still happen.
            ErrorConfig.Instance?._errorStrings = [];
            QDX.Error.Init();
            Logger.Exception(new InvalidOperationException());
            stage.Run(1);

            PressSend(stage);
            Assert.Equal("", stage.Clipboard);
            stage.TakeErrors();
        });

    [Fact]
    public void ErrorsOtherThreadsAndASwitchedOffReporterShowNothing() =>
        Fresh.Run(stage =>
        {
            QDX.Error.Init();
            // Three faults are recorded as errors yet leave the pop-up and the count alone: a
            // plain error, an exception from another thread, and one logged with detection off.
            Logger.Error("only an error");
            var worker = new Thread(() => Logger.Exception(new InvalidOperationException()));
            worker.Start();
            worker.Join();
            ErrorConfig.Instance?.EnableAutoDetectError = false;
            Logger.Exception(new InvalidOperationException());

            Assert.Empty(Popups(stage));
            Assert.False(Prefs.Has("_ErrorProgress_"));
            Assert.Equal(3, stage.TakeErrors().Count);
        });

    private static List<ErrorPopup> Popups(TestStage stage) => stage.Stage.Root.GetAllInChildren<ErrorPopup>();

    private static void PressSend(TestStage stage)
    {
        stage.Tap(stage.Stage.Root.Find("Send Report")!);
        Assert.False(stage.Stage.IsQuitting);
        // The quit happens a step after the tap, not within it.
        stage.Step();
        Assert.True(stage.Stage.IsQuitting);
    }
}
