/*
 * Covers how play is divided into sessions, how long they are said to last and how the record is
 * stored. Time comes from the stage: Run advances it, Now can be set by hand, and SetPaused marks
 * the player leaving and returning. Launch plays one whole run in a given folder, so consecutive
 * calls see each other's record.
 */
using Halvyn.Framework.Analytic;
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Core;
using Halvyn.Services.Analytics;

namespace Halvyn.Framework.Tests;

public sealed class AnalyticSessionTests
{
    [Fact]
    public void SessionsAreCountedAcrossRestartsDaysAndVersions()
    {
        using var folder = new TempFolder();

        // Hours count from the stage's starting time. After 23 hours it is still day 0, which
        // isn't reported again; after 25 hours day 1 is.
        Assert.Equal("firstPlay startApp count.1 day.0 firstDuration", Launch(folder.Path, hours: 0, "1.0.0.0.0"));
        Assert.Equal("startApp count.2 duration", Launch(folder.Path, hours: 23, "1.0.0.0.0"));
        Assert.Equal("updateVersion startApp count.3 day.1 duration", Launch(folder.Path, hours: 25, "1.1.0.0.0"));
        Assert.Equal("startApp count.4 duration", Launch(folder.Path, hours: 49, "1.1.0.0.0"));
    }

    /// <summary>
    /// The limit is 30 minutes, or 1,800,000 ms. One millisecond less continues the session, with 3
    /// + 2 = 5 seconds; the full time starts a second session with 2 seconds. The total is 5 either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(1_799_999, 1, 5)]
    [InlineData(1_800_000, 2, 2)]
    public void PausedTimeAddsNothingAndALongBreakStartsASession(int awayMs, int sessions, int currentSeconds) =>
        Fresh.Run(t =>
        {
            QDX.Analytic.Init();
            t.Run(3.2f);
            t.Stage.SetPaused(true);
            var pausedAt = t.Now;
            t.Run(5);
            // Counts from the moment of pausing, so the five seconds run above don't add to the
            // time away and blur the one-millisecond boundary.
            t.Now = pausedAt.AddMilliseconds(awayMs);
            t.Stage.SetPaused(false);
            t.Run(2.2f);
            // Pausing stores the progress, which the separate AnalyticProgress below then loads
            // instead of looking into the running manager.
            t.Stage.SetPaused(true);

            var stored = new AnalyticProgress(AnalyticConfig.Instance);
            stored.Load();
            Assert.Equal(sessions, stored.SessionCount);
            Assert.Equal(5, stored.TotalSessionDuration);
            Assert.Equal(currentSeconds, stored.CurrentSessionDuration);
        });

    [Fact]
    public void TheRecordIsStoredInItsFixedForm() =>
        Fresh.Run(t =>
        {
            QDX.Analytic.Init();
            t.Step();

            var now = t.Now.ToUnixTimeMilliseconds();
            Assert.Equal(
                $$"""{"_installVersion":"1.0.0.0.0","_currentversion":"1.0.0.0.0","_installTimestamp":{{now}},"_sessionCount":1,"_totalSessionDuration":0,"_currentSessionDuration":0,"_lastPlayTime":{{now}}}""",
                Prefs.GetString("_AnalyticProgress_")
            );
        });

    [Fact]
    public void AnEventAheadOfTheFirstSessionBelongsToDayZero() =>
        Fresh.Run(t =>
        {
            // Init hasn't been called, so there is no session yet and the day must still come out
            // as 0.
            QDX.Analytic.TrackEvent("early");

            Assert.StartsWith("""{"daySinceInstall":0,""", EngineAnalytics.Journal.Sent("early"));
        });

    /// <summary>One run of the game, as the ends of its events' names.</summary>
    private static string Launch(string folder, int hours, string version) =>
        Isolated.Run(() =>
        {
            using var t = new TestStage(folder);
            t.Now += TimeSpan.FromHours(hours);
            AppConfig.Instance.version.buildVersion = version;
            // The journal already holds the events of earlier runs in this folder; only those past
            // this count belong to the present one.
            var earlier = EngineAnalytics.Journal.Names().Length;
            QDX.Analytic.Init();
            t.Run(1);
            t.Stage.SetPaused(true);
            // Cuts off the first two parts of a name: "qdx.session.count.2" becomes "count.2".
            return string.Join(' ', EngineAnalytics.Journal.Names()[earlier..].Select(name => name.Split('.', 3)[2]));
        });
}
