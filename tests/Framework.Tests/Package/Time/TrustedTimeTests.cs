/*
 * Tests the trusted clock of QDX.Time and the timers that run on it. Some tests sync against a
 * loopback server whose Date header gives the time; the others use the test environment's own
 * clock source. Time is moved by running the stage or by changing stage.Now, and the sync state,
 * the milliseconds in Now and the timer events are then checked. Losing focus freezes the clock
 * and stores it, which the restart and time-away tests build on.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Time;
using Halvyn.Framework.Time.Config;
using Halvyn.Services;
using Halvyn.Services.Device;
using static Halvyn.Framework.Time.TimeSyncState;

namespace Halvyn.Framework.Tests;

public sealed class TrustedTimeTests
{
    private const string ServerDate = "Date: Wed, 01 Jan 2031 00:00:00 GMT";
    /// <summary>
    /// The same moment as ServerDate, in Unix milliseconds.
    /// </summary>
    private const long ServerTime = 1_924_992_000_000;

    /// <summary>
    /// Only the Date header matters: a 500 answer with a valid date still syncs. With an unreadable
    /// or missing date the sync fails and Now stays 0, which is why 0 marks failure here.
    /// </summary>
    [Theory]
    [InlineData(200, ServerDate, ServerTime)]
    [InlineData(500, ServerDate, ServerTime)]
    [InlineData(200, "Date: tomorrow", 0)]
    [InlineData(200, "Server: undated", 0)]
    public void TheServersDateHeaderSetsTheClock(int status, string header, long expected) =>
        Fresh.Run(stage =>
        {
            using var server = StartWithServer();
            server.Receive();
            server.Answer(status, header: header);
            LoopbackServer.AwaitInRealTime(stage, () => QDX.Time.SyncState != FetchingServerTime);
            Assert.Equal(expected == 0 ? FailedToSync : OnSync, QDX.Time.SyncState);

            // Moves the clock on by five seconds without a network answer; a synced Now must
            // follow by exactly 5000 ms.
            stage.Now += TimeSpan.FromSeconds(5);
            stage.Stage.Tick(0);
            Assert.Equal(expected == 0 ? 0 : expected + 5000, QDX.Time.Now);
        });

    [Fact]
    public void AHangingRequestTimesOutSoThatARetryCanSucceed() =>
        Fresh.Run(stage =>
        {
            using var server = StartWithServer();
            // The request is received but left unanswered, so only the time-out can end it.
            server.Receive();
            stage.Run(TimeConfig.Instance.timeout + 1);
            Assert.Equal(FailedToSync, QDX.Time.SyncState);

            QDX.Time.SyncTime();
            server.Receive();
            server.Answer(200, header: ServerDate);
            LoopbackServer.AwaitInRealTime(stage, () => QDX.Time.IsTimeOnSync);
        });

    [Fact]
    public void LeavingFreezesTheClockAndAnOfflineRestartBeginsWhereItStopped()
    {
        const long start = 1_772_442_000_000;
        // The 1.5 hours of cheat time below in milliseconds: 1.5 × 3,600,000.
        const long shift = 5_400_000;
        using var folder = new TempFolder();
        Fresh.Run(
            stage =>
            {
                var states = new List<TimeSyncState>();
                QDX.Time.OnSyncStateChanged += states.Add;
                QDX.Time.Init();
                QDX.Time.SyncTime();
                QDX.Time.AddCheatTime(TimeUnit.Hour, 1.5f);
                stage.Stage.SetFocused(false);
                // A second passes without focus, yet Now must still equal start plus shift. The
                // cache keeps the two parts separately.
                stage.Run(1);

                Assert.Equal([FetchingServerTime, OnSync, OutOfSync], states);
                Assert.Equal(start + shift, QDX.Time.Now);
                Assert.Equal(
                    $$"""{"_bufferTime":{{shift}},"_serverTime":{{start}}}""",
                    Prefs.GetString("_Time_Cache_")
                );
            },
            folder.Path
        );

        Fresh.Run(
            stage =>
            {
                (Launch.Offline, Network.SetsClock) = (true, false);
                // The device clock jumps a day ahead. With no network the clock must resume from
                // the stored value and ignore that day.
                stage.Now += TimeSpan.FromDays(1);
                QDX.Time.Init();
                Assert.Equal(FetchingServerTime, QDX.Time.SyncState);

                stage.Step(2);
                Assert.Equal((FailedToSync, start + shift), (QDX.Time.SyncState, QDX.Time.Now));
            },
            folder.Path
        );
    }

    [Fact]
    public void ATimerTicksEverySecondAndElapsesOnTheTrustedClock() =>
        Fresh.Run(stage =>
        {
            QDX.Time.Init();
            var events = new List<string>();
            var timer = QDX.Time.CreateTimer(TimeUnit.Second, 1.5f);
            timer.OnCountDown += () => events.Add("tick");
            timer.Elapsed += () => events.Add("elapsed");
            timer.Start();
            // Ticks come at 1 s and 2 s. The 1.5 s duration is only found to be over at the second
            // tick, so Progress is 2000/1500, about 1.33, and is not capped at 1.
            stage.Run(2.2f);
            // Starting an elapsed timer again adds no event here and leaves its state Off.
            timer.Start();

            Assert.Equal(["tick", "tick", "elapsed"], events);
            Assert.Equal((TimerState.Off, 2000f / 1500), (timer.State, timer.Progress));
        });

    [Fact]
    public void TimeSpentAwayCountsOnReturnButNotForAStoppedTimer() =>
        Fresh.Run(stage =>
        {
            QDX.Time.Init();
            var elapsed = new List<Timer>();
            Timer[] timers = [QDX.Time.CreateTimer(TimeUnit.Second, 2), QDX.Time.CreateTimer(TimeUnit.Second, 2)];
            foreach (var timer in timers)
            {
                timer.Elapsed += () => elapsed.Add(timer);
                timer.Start();
            }

            stage.Stage.SetFocused(false);
            // Five seconds is well past both two-second durations, but nothing may elapse while
            // the game is out of focus.
            stage.Run(5);
            Assert.Empty(elapsed);

            // Stopped while away, so the time that counts on return must not make it elapse.
            timers[1].Stop();
            stage.Stage.SetFocused(true);
            stage.Run(1.1f);
            Assert.Equal([timers[0]], elapsed);
        });

    /// <summary>
    /// Redirects the sync to the loopback server. Both settings must precede Init, which sends the
    /// first request. The caller owns the returned server and disposes it.
    /// </summary>
    private static LoopbackServer StartWithServer()
    {
        var server = new LoopbackServer();
        Network.SetsClock = false;
        ConfigRecords.Supply(TimeConfig.CUSTOM, new TimeConfig { uri = server.Address });
        QDX.Time.Init();
        return server;
    }
}
