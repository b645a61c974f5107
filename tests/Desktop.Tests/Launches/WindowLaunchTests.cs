namespace Halvyn.Desktop.Tests;

/// <summary>The built game in a real window on a virtual display, started as a player starts it and closed as a desktop does.</summary>
public sealed class WindowLaunchTests
{
    private const string ChoiceLine = "[Info] Drawing ";

    /// <summary>
    /// Such a display ends as soon as its last client leaves, so it takes no second connection from a game that was
    /// its only client: a virtual display refuses one while it resets.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("--software")]
    [InlineData("--opengl")]
    public void TheWindowOpensOnADisplayThatEndsWithItsLastClientAndClosesOnASignal(string path)
    {
        using var screen = VirtualScreen.Start("-terminate");
        using var game = new GameProcess(screen.Display, path == "" ? [] : [path]);
        game.WaitForLine(ChoiceLine);
        game.KeepsRunningFor(3);

        game.Terminate();
        Assert.Equal(0, game.Status());
        game.AssertSaveIsWhole();
        Assert.DoesNotContain("[Error]", game.Log);
        Assert.DoesNotContain("[Exception]", game.Log);
    }

    /// <summary>
    /// The X library's own handlers would print the error and end the game at once. A paused game draws nothing, so
    /// no request of its own fails once its window is gone. The session's time is saved only on the way out, so it
    /// tells that the game closed in good order.
    /// </summary>
    [Theory]
    [InlineData("the window destroyed")]
    [InlineData("the window destroyed under another")]
    [InlineData("the display gone")]
    public void TheEndOfTheDisplayClosesTheGameAsASignalDoes(string how)
    {
        var screen = VirtualScreen.Start();
        try
        {
            using var game = new GameProcess(screen.Display);
            game.WaitForLine(ChoiceLine);
            var window = screen.WindowOf(game);
            game.KeepsRunningFor(3);
            // Without a window manager, the second window opens just over the first, which SDL takes for minimized
            // some 3 s later: the game pauses and asks nothing more of its window.
            using var other = how == "the window destroyed under another" ? new GameProcess(screen.Display) : null;
            if (other != null)
            {
                screen.WindowOf(other);
                game.KeepsRunningFor(6);
            }

            if (how == "the display gone")
                screen.Dispose();
            else
                screen.Destroy(window);
            Assert.Equal(0, game.Status(seconds: 5));
            game.AssertSaveIsWhole();
            Assert.DoesNotContain("X Error", game.Log);
            Assert.DoesNotContain("XIO", game.Log);
            var save = File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json"));
            Assert.DoesNotContain("\"_currentSessionDuration\":0,", save);
        }
        finally
        {
            screen.Dispose();
        }
    }

    [Fact]
    public void ASignalWhileTheWindowIsStillBeingMadeClosesTheGameInGoodOrder()
    {
        using var screen = VirtualScreen.Start();
        using var game = new GameProcess(screen.Display);
        game.WaitForLine(ChoiceLine);

        game.Terminate();
        Assert.Equal(0, game.Status(seconds: 30));
        game.AssertSaveIsWhole();
    }

    [Fact]
    public void TheWindowWaitsForADisplayThatRefusesItForAMoment()
    {
        // As a virtual display does while it resets, once the last game on it has ended.
        var display = VirtualScreen.FreeDisplay();
        using var game = new GameProcess(display);
        game.WaitForLine("[Info] The display refused the window");

        using var screen = VirtualScreen.StartOn(display);
        game.WaitForLine(ChoiceLine);
        game.KeepsRunningFor(2);
        game.Terminate();
        Assert.Equal(0, game.Status());
    }

    /// <summary>The notice waits for the player, and nothing else would end a game that never started.</summary>
    [Fact]
    public void ASignalEndsALaunchThatShowsWhyItCouldNotStart()
    {
        using var screen = VirtualScreen.Start();
        using var data = new TempFolder();
        using var otherInstance = new PreferenceStore(data.Path);
        using var game = GameProcess.WithData(screen.Display, data.Path);
        game.WaitForLine("The game is already running");
        game.KeepsRunningFor(1);

        game.Terminate();
        Assert.Equal(128 + 15, game.Status());
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSoAndLogsWhy()
    {
        using var game = new GameProcess(display: null);

        Assert.Equal(1, game.Status(seconds: 30));
        Assert.Contains("There is no display to open the window on.", game.Log);
        Assert.Contains("x11 not available", game.Log);
    }
}
