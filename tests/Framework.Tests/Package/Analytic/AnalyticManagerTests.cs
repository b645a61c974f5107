/*
 * Follows events from QDX.Analytic to the journals of four vendors: BackendAnalytics for Firebase,
 * SocialAnalytics for Facebook, DesignAnalytics for GameAnalytics and EngineAnalytics, which keeps
 * names unchanged. A test adjusts AnalyticConfig or plants a fault, calls Init, tracks something,
 * steps the stage so that the vendors can start, and reads the journals back through Entries,
 * Names and Sent. The last two tests write to an AnalyticsJournal directly to check that its file
 * stays within MaxBytes and keeps whole lines.
 */
using Halvyn.Framework.Analytic;
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Analytic.Integrator;
using Halvyn.Framework.Core;
using Halvyn.Framework.Integrator.Firebase;
using Halvyn.Services.Analytics;
using Halvyn.Services.Backend;
using Newtonsoft.Json.Linq;

namespace Halvyn.Framework.Tests;

public sealed class AnalyticManagerTests
{
    [Fact]
    public void AnEventReachesEachVendorUnderItsOwnRules() =>
        Fresh.Run(t =>
        {
            // Keeps session members such as sessionCount out of the payloads, so that the exact
            // JSON below holds just what this test adds.
            AnalyticConfig.Instance.sendOstrivelDefaultEvent = false;
            QDX.Analytic.Init();
            var payload = new EventPayload();
            payload.Add("daily", true);
            payload.Add("flow", CurrencyFlowType.Spend);
            payload.Add("time", 1.5f);
            // A null value is left out of the parameters altogether, as the expected JSON shows.
            payload.Add("absent", null);

            QDX.Analytic.TrackEvent("game.level.start", payload);
            QDX.Analytic.TrackEvent("game.score", 2.5f);
            // The backend isn't ready yet, so its events are held back; both must have arrived
            // after the steps below.
            Assert.Empty(BackendAnalytics.Journal.Entries());
            t.Step(10);

            // Facebook and the engine's analytics keep the bool as a bool, while Firebase receives
            // it as the text "True". The enum value goes to all three by name.
            const string Untyped = """{"daily":true,"flow":"Spend","time":1.5}""";
            Assert.Equal(
                """{"daily":"True","flow":"Spend","time":1.5}""",
                BackendAnalytics.Journal.Sent("Game_Level_Start")
            );
            Assert.Equal(Untyped, SocialAnalytics.Journal.Sent("Game_Level_Start"));
            Assert.Equal(Untyped, EngineAnalytics.Journal.Sent("game.level.start"));
            // Sent insists on exactly one entry of that name, so null here means the event did
            // arrive, only without parameters.
            Assert.Null(DesignAnalytics.Journal.Sent("game:level:start"));

            Assert.Equal("""{"value":2.5}""", BackendAnalytics.Journal.Sent("Game_Score"));
            Assert.Equal("2.5", SocialAnalytics.Journal.Sent("Game_Score", "value"));
            // A bare number is filed as "eventValue" here and as "value" with the other three
            // vendors.
            Assert.Equal("""{"eventValue":2.5}""", EngineAnalytics.Journal.Sent("game.score"));
            Assert.Equal("2.5", DesignAnalytics.Journal.Sent("game:score", "value"));
        });

    [Fact]
    public void ProvidersFillEventsWithoutOverwritingButLeavePurchasesAlone() =>
        Fresh.Run(t =>
        {
            QDX.Analytic.Init();
            t.Step();
            var payload = new EventPayload();
            // Clashes on purpose with a member that the providers fill in: the payload's 99 has to
            // win over the real count.
            payload.Add("sessionCount", 99);

            QDX.Analytic.TrackEvent("own", payload);
            QDX.Analytic.TrackInAppPurchase(new InAppPurchaseItem("gold", "IDR", 0.99f));

            var journal = EngineAnalytics.Journal;
            Assert.Equal(
                """{"sessionCount":99,"daySinceInstall":0,"totalSessionDuration":0,"currentSessionDuration":0,"currentVersion":"1.0.0.0.0"}""",
                journal.Sent("own")
            );
            Assert.Equal("""{"id":"gold","currency":"IDR","price":0.99}""", journal.Sent("qdx.iap"));
            // The purchase is journalled a second time under the kind "transaction", apart from
            // the "qdx.iap" event that carries its price.
            Assert.Equal(["gold"], journal.Names("transaction"));
        });

    [Fact]
    public void SwitchesAndFormatDecideWhoGetsWhat() =>
        Fresh.Run(t =>
        {
            var config = AnalyticConfig.Instance;
            config.activeEventFormat = AnalyticEventFormat.BigQuery;
            // The two switches act differently: without initialisation Facebook never gets a
            // journal file, while GameAnalytics still records its "start" and merely gets no
            // events.
            config.facebookAnalytic.enableInitialize = false;
            config.gameAnalytic.enableSendEvent = false;
            QDX.Analytic.Init();
            t.Step(10);

            QDX.Analytic.TrackVirtualItem(new VirtualItem("hint", "powerup", "gold", 75));
            QDX.Analytic.TrackEvent("only", null, Vendor.Vostra);
            // Aimed only at the vendor whose sending is off, so it must turn up in no journal.
            QDX.Analytic.TrackEvent("nobody", null, Vendor.GameAnalytic);

            // In the BigQuery format the virtual item tracked above leaves no event in this
            // journal or the backend's; the lists hold just the session and the event sent to
            // Vostra alone.
            Assert.Equal(["qdx.session", "only"], EngineAnalytics.Journal.Names());
            Assert.Equal(["Qdx_Session"], BackendAnalytics.Journal.Names());
            Assert.Contains("Qdx_SessionCount", BackendAnalytics.Journal.Names("property"));
            Assert.DoesNotContain("Qdx_InstallVersion", BackendAnalytics.Journal.Names("property"));
            Assert.False(File.Exists(SocialAnalytics.Journal.FilePath));
            Assert.Single(DesignAnalytics.Journal.Entries("start"));
            Assert.Empty(DesignAnalytics.Journal.Entries());
        });

    [Theory]
    [InlineData("MissingDependencies", "Could not resolve all Firebase dependencies")]
    [InlineData("SignInCancelled", "cancelled")]
    [InlineData("SignInFailed", "The backend is down.")]
    public void ABackendThatFailsToStartHoldsUpNoOtherVendor(string outage, string error) =>
        Fresh.Run(t =>
        {
            // Set before Init, since the outage has to be in place when the backend starts.
            BackendCore.Outage = Enum.Parse<BackendOutage>(outage);
            QDX.Analytic.Init();
            t.Run(1);

            // One failed start gives exactly one error, and taking it from the stage lets its text
            // be checked against the row.
            Assert.Contains(error, Assert.Single(t.TakeErrors()));
            Assert.False(FirebaseIntegrator.Instance.IsReady);
            Assert.Empty(BackendAnalytics.Journal.Entries());
            // Session events reach the other vendors although the backend never becomes ready.
            Assert.Contains("Qdx_Session_StartApp", SocialAnalytics.Journal.Names());
        });

    [Fact]
    public void EveryVendorsJournalFoundDamagedIsWrittenOnInWholeLines() =>
        Fresh.Run(t =>
        {
            AnalyticsJournal[] journals =
            [
                BackendAnalytics.Journal,
                SocialAnalytics.Journal,
                EngineAnalytics.Journal,
                DesignAnalytics.Journal,
            ];
            // A line broken off in the middle, with no line end, as the last thing in the
            // backend's file. The other three journals get a socket where their file belongs.
            const string Half = """{"kind":"event","na""";
            foreach (var journal in journals[1..])
                Planted.At(journal.FilePath, "socket");
            File.WriteAllText(journals[0].FilePath, Half);
            QDX.Analytic.Init();
            QDX.Analytic.TrackEvent("game.score", 2.5f);
            t.Step(10);

            Assert.All(
                journals,
                journal =>
                {
                    // Reading a socket still there would fail.
                    var lines = File.ReadAllLines(journal.FilePath).ToList();
                    if (journal == journals[0])
                    {
                        // The broken line stays as it was and new entries begin on a line of their
                        // own. It is taken out before parsing because it isn't valid JSON.
                        Assert.Equal(Half, lines[0]);
                        lines.RemoveAt(0);
                    }
                    // Compared without regard to case, because the name is "Game_Score" for some
                    // vendors and "game.score" or "game:score" for others.
                    Assert.Contains(
                        lines.Select(JObject.Parse),
                        entry => $"{entry["name"]}".Contains("score", StringComparison.OrdinalIgnoreCase)
                    );
                }
            );
        });

    [Fact]
    public void AFullJournalKeepsItsNewestLinesWhole() =>
        Fresh.Run(t =>
        {
            var journal = new AnalyticsJournal("test");
            // An é is one character but two bytes in UTF-8, so a limit counted in characters would
            // let the file outgrow MaxBytes.
            for (var i = 0; i < 100; i++)
                journal.Write("event", $"{i}", new string('é', 5000));

            Assert.InRange(new FileInfo(journal.FilePath).Length, 1, AnalyticsJournal.MaxBytes);
            var kept = journal.Names();
            // If 40 lines are left they must be 60 to 99: the newest, in order and without gaps.
            // Names parses each line, so one cut short would already have thrown.
            Assert.Equal(Enumerable.Range(100 - kept.Length, kept.Length).Select(i => $"{i}"), kept);
        });

    /// <summary>Larger than a journal is ever read whole, as one grown by an older version or put there by hand.</summary>
    [Fact]
    public void AJournalFoundFarPastItsBoundIsWithinItAfterTheNextLine() =>
        Fresh.Run(t =>
        {
            var journal = new AnalyticsJournal("test");
            var line = $$"""{"kind":"event","name":"{{new string('x', 90)}}"}""" + "\n";
            Directory.CreateDirectory(Path.GetDirectoryName(journal.FilePath)!);
            // A line is 117 bytes long with its line end, so 26,886 of them come to just under 3
            // MiB.
            File.WriteAllText(journal.FilePath, string.Concat(Enumerable.Repeat(line, 3 * 1024 * 1024 / line.Length)));

            // This single write has to bring the file within its bound and still add its own line
            // at the end.
            journal.Write("event", "newest");

            Assert.InRange(new FileInfo(journal.FilePath).Length, 1, AnalyticsJournal.MaxBytes);
            Assert.Equal("newest", journal.Names()[^1]);
        });
}
