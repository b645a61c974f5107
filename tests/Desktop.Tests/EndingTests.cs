/*
 * Runs Ending with a test stage on a temporary data folder, through three faults: one thrown on
 * the frame thread, one raised on a worker while frames go on, and one raised while no frame runs.
 * Each test gives Ending a callback that records exit statuses in _exits, and checks that the
 * coins preference reached prefs.json.
 */
using System.Collections.Concurrent;

namespace Halvyn.Desktop.Tests;

/// <summary>A fault that nothing caught is logged and ends the game with its save written, never by an abort.</summary>
[Collection(nameof(EndingTests))]
public sealed class EndingTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<int> _exits = new();

    public EndingTests() => Logger.Logged += _log.Enqueue;

    public void Dispose()
    {
        // The event belongs to the static logger, so a queue left hooked would go on collecting
        // entries after its test.
        Logger.Logged -= _log.Enqueue;
        _data.Dispose();
    }

    [Fact]
    public void AFaultOfTheFrameThreadEndsTheRunWithTheFaultStatusOnceTheSaveIsWritten()
    {
        using var ending = new Ending(_exits.Enqueue);
        var status = ending.Run(() =>
        {
            // As the window's loop does, the stage is shut down on the way out of a frame that threw.
            using var game = new TestStage(_data.Path);
            game.Stage.Preferences.SetString("coins", "70");
            throw new AggregateException(new InvalidOperationException("A frame broke."));
        });

        Assert.Equal(Ending.FaultStatus, status);
        var logged = Assert.Single(_log, entry => entry.Level == LogLevel.Exception);
        // The log names the inner exception, not the AggregateException around it.
        Assert.Equal("InvalidOperationException: A frame broke.", logged.Message);
        Assert.Contains("\"coins\"", File.ReadAllText(Path.Combine(_data.Path, "prefs.json")));
        // Here the status comes back from Run alone, and the exit callback is not used.
        Assert.Empty(_exits);
    }

    [Fact]
    public async Task AFaultOnAnotherThreadHasTheFrameThreadCloseTheGameAndEndsWithTheFaultStatus()
    {
        using var ending = new Ending(_exits.Enqueue);
        var fault = Task.CompletedTask;
        var status = ending.Run(() =>
        {
            using var game = new TestStage(_data.Path);
            ending.Attach(game.Stage);
            game.Stage.Preferences.SetString("coins", "70");
            fault = Task.Run(() =>
                ending.OnUnhandled(null, new(new InvalidOperationException("A worker broke."), isTerminating: true))
            );
            game.RunUntil(() => game.Stage.IsQuitting, timeoutSeconds: 5);
            Assert.Contains("A worker broke.", Assert.Single(game.TakeErrors()));
            // The body ends as a good run would, yet Run must answer with the fault status.
            return 0;
        });
        // OnUnhandled may still be running when Run returns, so _exits is read only after it ends.
        await fault.WaitAsync(TimeSpan.FromSeconds(5));

        Assert.Equal(Ending.FaultStatus, status);
        Assert.Equal([Ending.FaultStatus], _exits);
        Assert.Contains("\"coins\"", File.ReadAllText(Path.Combine(_data.Path, "prefs.json")));
    }

    [Fact]
    public void AFaultWhileTheFrameThreadIsStuckWritesTheSaveItself()
    {
        using var ending = new Ending(_exits.Enqueue, closingTime: TimeSpan.FromMilliseconds(100));
        using var game = new TestStage(_data.Path);
        ending.Attach(game.Stage);
        game.Stage.Preferences.SetString("coins", "70");

        // This call holds the test's own thread, so nothing runs a frame that could close the
        // stage within the 100 milliseconds. The stage is disposed only when the test ends, so the
        // save read below was written during the call.
        ending.OnUnhandled(null, new(new InvalidOperationException("A worker broke."), isTerminating: true));

        Assert.Equal([Ending.FaultStatus], _exits);
        Assert.Contains("\"coins\"", File.ReadAllText(Path.Combine(_data.Path, "prefs.json")));
        Assert.Contains("A worker broke.", Assert.Single(game.TakeErrors()));
    }
}

/// <summary>These tests log errors, which a stage in a test running beside them would take for its own.</summary>
[CollectionDefinition(nameof(EndingTests), DisableParallelization = true)]
public sealed class EndingTestsRunAlone;
