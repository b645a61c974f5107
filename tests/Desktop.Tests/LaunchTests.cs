namespace Halvyn.Desktop.Tests;

/// <summary>What the program says before it has a window must not stop it, wherever its output goes.</summary>
public sealed class LaunchTests
{
    [Theory]
    [InlineData("--help", 0, "full disk")]
    [InlineData("--help", 0, "closed pipe")]
    [InlineData("--no-such-option", 1, "full disk")]
    [InlineData("--no-such-option", 1, "closed pipe")]
    public void ABrokenTerminalNeitherStopsTheHelpNorAFailedStart(string option, int status, string how)
    {
        // Without a display the failure goes only to the terminal, so no box waits for a click.
        string?[] display =
        [
            Environment.GetEnvironmentVariable("DISPLAY"),
            Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"),
        ];
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        try
        {
            using (new BrokenConsole(how))
                Assert.Equal(status, typeof(FailureNotice).Assembly.EntryPoint!.Invoke(null, [new[] { option }]));
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display[0]);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", display[1]);
        }
    }
}
