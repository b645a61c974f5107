/*
 * Exercises the remote data service from Init to delivery, with a values file on disk standing for
 * the backend's answer. Start optionally writes that file, then passes a recording Handler to
 * Init, and the tests advance frames and inspect what the Handler collected. The cache test uses
 * two runs over one folder: the first fills the cache, the second meets a trouble set up by Cause.
 * Other tests cover unreadable files, fetches that race the time-out, and the game status record.
 * File and settings must be in place before Init is called.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.RemoteData;
using Halvyn.Framework.RemoteData.Config;
using Halvyn.Framework.RemoteData.Implementor;
using Halvyn.Services;
using Halvyn.Services.Backend;

namespace Halvyn.Framework.Tests;

public sealed class RemoteDataTests
{
    /// <summary>
    /// Holds one plain string and one nested object, because the nested one must come back as
    /// compact JSON text, as AssertHasValues checks.
    /// </summary>
    private const string Values = """{ "Plain": "2026-01-01T00:00:00Z", "Nested": { "Price": 5 } }""";

    /// <summary>
    /// Each row gives the trouble, the clock time at which the delivery is due, and whether it
    /// carries cached values. "no file" has no case in Cause: the file deleted at the end of the
    /// first run is trouble enough. With the cache switched off, damaged or stored by another
    /// build, the delivery still comes but is empty.
    /// </summary>
    [Theory]
    [InlineData("offline", 2f, true)]
    [InlineData("backend down", 2f, true)]
    [InlineData("malformed file", 2f, true)]
    [InlineData("no file", 0.15f, true)]
    [InlineData("simulated vendor", 0.5f, true)]
    [InlineData("cache off", 0.15f, false)]
    [InlineData("other build", 0.15f, false)]
    [InlineData("damaged cache", 0.15f, false)]
    public void ValuesArriveAndLaterComeFromTheCache(string trouble, float seconds, bool isCacheUsed)
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        // This first run exists to fill the cache. It shares the folder with the second run, so
        // what Prefs stores here is still there after the restart.
        Isolated.Run(() =>
        {
            using var t = new TestStage(folder);
            var handler = Start(Values);
            t.Step(12);
            AssertHasValues(Assert.Single(handler.Deliveries));
            // The stored text opens with the build version, which is what lets the "other build"
            // row turn the cache down.
            Assert.StartsWith(
                """{"version":"1.0.0.0.0","data":[{"key":"Plain","value":""",
                Prefs.GetString(RemoteDataCache.KEYWORD)
            );
            // Without this the second run could fetch the values afresh, and the test would prove
            // nothing about the cache.
            File.Delete(RemoteValues.FilePath);
        });
        Isolated.Run(() =>
        {
            using var t = new TestStage(folder);
            // Must precede Start, since Init is called there and has to meet the trouble.
            Cause(trouble);
            var handler = Start(null);
            t.RunUntil(() => handler.Deliveries.Count > 0);
            Assert.Equal(seconds, Clock.RealTime, tolerance: 0.1);
            // The clock was checked at the first delivery; these further seconds give a wrong
            // second delivery time to show up before Assert.Single.
            t.Run(3);

            var item = Assert.Single(handler.Deliveries);
            if (isCacheUsed)
                AssertHasValues(item);
            else
                Assert.True(item.IsEmpty);
            // Only the failed sign-in is reported as an error; the other troubles must pass
            // without one.
            Assert.Equal(trouble == "backend down" ? 1 : 0, t.TakeErrors().Count);
        });
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("[]")]
    [InlineData("")]
    public void AMalformedFileIsAFailedFetchThatNamesTheFile(string text) =>
        Fresh.Run(t =>
        {
            List<string> log = [];
            // Subscribed before Start so that a message logged during Init is caught too.
            Logger.Logged += entry => log.Add(entry.Message);
            Start(text);
            t.Run(1);

            Assert.Equal(RemoteDataState.FetchDataFailed, QDX.RemoteData.State);
            Assert.Single(log, line => line.Contains(RemoteValues.FilePath));
        });

    public static TheoryData<string> Unreadable => [.. Planted.Unreadable];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AFileThatIsNoneOfTheBackendsIsAFailedFetchWithoutBeingReadWhole(string kind) =>
        Fresh.Run(t =>
        {
            List<string> log = [];
            Logger.Logged += entry => log.Add(entry.Message);
            // Planted before the allocation count is taken, so its own cost is left out, and
            // Start(null) then leaves the planted item untouched.
            Planted.At(RemoteValues.FilePath, kind);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Start(null);
            t.Run(1);

            // The bound is 64 MiB, or 67,108,864 bytes, allocated on this thread. Reading an
            // oversized item whole would show up here even if the fetch ended in the right state.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024 * 1024);
            Assert.Equal(RemoteDataState.FetchDataFailed, QDX.RemoteData.State);
            Assert.Single(log, line => line.Contains(RemoteValues.FilePath));
        });

    [Fact]
    public void ABackendThatStartsAfterTheTimeOutDeliversASecondTime() =>
        Fresh.Run(t =>
        {
            // Two frames are too few for the backend to start, so the time-out delivers first, and
            // empty because nothing is cached. The values then follow as a second delivery.
            RemoteDataConfig.Instance.timeoutDuration = 2 * TestStage.FrameTime;
            var handler = Start(Values);
            t.Run(1);

            Assert.Collection(handler.Deliveries, first => Assert.True(first.IsEmpty), AssertHasValues);
        });

    [Fact]
    public void AFetchThatEndsAfterTheTimeOutIsIgnored() =>
        Fresh.Run(t =>
        {
            var handler = Start(Values);
            t.RunUntil(() => QDX.RemoteData.State == RemoteDataState.FetchingData);
            // One tick of five seconds passes the time-out while the fetch is already under way.
            // Unlike a backend that starts late, this fetch may not deliver again, so the single
            // empty delivery stands.
            t.Stage.Tick(5);
            t.Run(1);

            Assert.True(Assert.Single(handler.Deliveries).IsEmpty);
        });

    /// <summary>
    /// A forced update counts only along with a newer version: row one has both, row four names no
    /// version. "2.0" is not accepted as newer although its number is higher. In row five the
    /// unreadable "perhaps" voids the whole record, so even its valid IsMaintenance reads as false.
    /// </summary>
    [Theory]
    [InlineData("""{"IsForceUpdate":true,"LatestVersion":"1.3.0.0.0"}""", false, true, true)]
    [InlineData("""{"LatestVersion":"1.3.0.0.0"}""", false, true, false)]
    [InlineData("""{"IsForceUpdate":true,"LatestVersion":"2.0"}""", false, false, false)]
    [InlineData("""{"IsMaintenance":true,"IsForceUpdate":true}""", true, false, false)]
    [InlineData("""{"IsMaintenance":true,"IsForceUpdate":"perhaps"}""", false, false, false)]
    [InlineData("[1]", false, false, false)]
    public void TheGameStatusFollowsItsRecord(string status, bool isMaintenance, bool isNewer, bool mustUpdate) =>
        Fresh.Run(t =>
        {
            Start($$"""{ "GameStatusConfig": {{status}} }""");
            t.Run(1);

            var remote = QDX.RemoteData;
            Assert.Equal(
                (isMaintenance, isNewer, mustUpdate),
                (remote.IsUnderMaintenance(), remote.IsNewVersionAvailable(), remote.ShouldUpdateGame())
            );
        });

    /// <summary>
    /// A null text leaves whatever is at the file path as it is, which the cache and planted-file
    /// tests rely on.
    /// </summary>
    private static Handler Start(string? fileText)
    {
        if (fileText is not null)
            AtomicFile.WriteText(RemoteValues.FilePath, fileText);
        var handler = new Handler();
        QDX.RemoteData.Init(handler);
        return handler;
    }

    /// <summary>
    /// Names without a case change nothing, so a misspelt row would quietly run as "no file".
    /// </summary>
    private static void Cause(string trouble)
    {
        switch (trouble)
        {
            case "offline":
                Launch.Offline = true;
                break;
            case "backend down":
                BackendCore.Outage = BackendOutage.SignInFailed;
                break;
            case "malformed file":
                File.WriteAllText(RemoteValues.FilePath, "{");
                break;
            case "simulated vendor":
                RemoteDataConfig.Instance.vendorUsed = (Vendor)99;
                break;
            case "cache off":
                RemoteDataConfig.Instance.enableCache = false;
                break;
            case "other build":
                // Differs from the 1.0.0.0.0 under which the first run stored its values.
                AppConfig.Instance.version.buildVersion = "1.0.1.0.0";
                break;
            case "damaged cache":
                // JSON cut off after the first key, so it cannot be parsed.
                Prefs.SetString(RemoteDataCache.KEYWORD, "{\"version\":");
                break;
        }
    }

    /// <summary>
    /// Compares the values in key order, so a reordering fails as well as a changed value.
    /// </summary>
    private static void AssertHasValues(RemoteDataItem item) =>
        Assert.Equal(["2026-01-01T00:00:00Z", """{"Price":5}"""], item.GetKeys().Select(item.GetValue));

    private sealed class Handler : IRemoteDataHandler
    {
        /// <summary>
        /// A list rather than the last item, so that tests can tell one delivery from two.
        /// </summary>
        public List<RemoteDataItem> Deliveries { get; } = [];

        public void OnReceiveRemoteData(RemoteDataItem remoteData) => Deliveries.Add(remoteData);
    }
}
