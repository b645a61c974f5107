namespace Halvyn.Desktop.Tests;

/// <summary>What the program says before it has a window must not stop it, wherever its output goes.</summary>
[Collection(nameof(EndingTests))]
public sealed class LaunchTests
{
    /// <summary>A failed start closes the save, so the data folder is free again while the notice waits for the player.</summary>
    [Fact]
    public void AWindowThatCannotOpenStillClosesTheSave()
    {
        using var data = new TempFolder();

        Assert.Equal(1, RunWithoutADisplay(["--data-dir", data.Path], "full disk"));

        using var next = new PreferenceStore(data.Path);
    }

    [Theory]
    [InlineData("--help", 0, "full disk")]
    [InlineData("--help", 0, "closed pipe")]
    [InlineData("--no-such-option", 1, "full disk")]
    [InlineData("--no-such-option", 1, "closed pipe")]
    public void ABrokenTerminalNeitherStopsTheHelpNorAFailedStart(string option, int status, string how)
    {
        Assert.Equal(status, RunWithoutADisplay([option], how));
    }

    // Without a display the failure goes only to the terminal, so no box waits for a click.
    private static object? RunWithoutADisplay(string[] arguments, string how)
    {
        using var noDisplay = new NoDisplay();
        using (new BrokenConsole(how))
            return typeof(FailureNotice).Assembly.EntryPoint!.Invoke(null, [arguments]);
    }
}
