/*
 * Checks that logging survives a console that cannot be written to and a listener that throws. One
 * set of log calls runs on the test's thread, a pool thread and a new thread in turn, and queues
 * gather what was heard and what escaped.
 */
using System.Collections.Concurrent;
using System.Threading;

namespace Halvyn.Engine.Tests;

public sealed class LoggerTests
{
    private static readonly Action[] EveryLevel =
    [
        () => Logger.Info("info"),
        () => Logger.Warning("warning"),
        () => Logger.Error("error"),
        () => Logger.Exception(new InvalidOperationException("exception")),
    ];

    [Theory]
    [InlineData("full disk")]
    [InlineData("closed pipe")]
    public async Task ALineThatCantBeWrittenIsDroppedOnEveryThreadAndTheListenersStillHearIt(string how)
    {
        var heard = new ConcurrentQueue<string>();
        Action<LogEntry> broken = _ => throw new InvalidOperationException("a listener of its own failing");
        Action<LogEntry> listening = entry => heard.Enqueue(entry.Message);
        // Subscribed before the working listener, so its throw would keep the message from that
        // one if listeners were not called apart.
        Logger.Logged += broken;
        Logger.Logged += listening;
        try
        {
            using (new BrokenConsole(how))
            {
                var faults = new ConcurrentQueue<Exception>();
                LogEveryLevel(faults);
                await Task.Run(() => LogEveryLevel(faults));
                var thread = new Thread(() => LogEveryLevel(faults));
                thread.Start();
                // Waiting for each round before the next keeps the heard messages in a fixed
                // order.
                thread.Join();
                Assert.Empty(faults);
            }
        }
        finally
        {
            Logger.Logged -= broken;
            Logger.Logged -= listening;
        }

        string[] once = ["info", "warning", "error", "InvalidOperationException: exception"];
        Assert.Equal([.. once, .. once, .. once], heard);
    }

    private static void LogEveryLevel(ConcurrentQueue<Exception> faults)
    {
        foreach (var log in EveryLevel)
        {
            try
            {
                // Caught call by call, so one failing level doesn't hide the rest.
                log();
            }
            catch (Exception fault)
            {
                faults.Enqueue(fault);
            }
        }
    }
}
