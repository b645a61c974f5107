/*
 * Checks that Parse refuses the two drawing options together, in either order and with another
 * option between them, by a StartupException that says so.
 */
using Halvyn.Casual.KWX;

namespace Halvyn.Desktop.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--software", "--opengl")]
    [InlineData("--opengl", "--software")]
    public void BothDrawingPathsCannotBeAskedFor(string first, string second)
    {
        var refusal = Assert.Throws<StartupException>(() =>
            CommandLine.Parse([first, "--offline", second], new LaunchOptions { Edition = "local" })
        );
        Assert.Contains("cannot be used together", refusal.Message);
    }
}
