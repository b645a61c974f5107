/*
 * Plays the game's side of QDX.CloudSave and checks both what its handler is told and what the
 * stored files contain. Start subscribes to OnAutoSaved, passes a Handler to Init and runs one
 * second, in which the device's document is looked for and, if there is none, a first save is
 * made. Handler.Seen lists the answers in order, "saved" included. BucketFolder.Write plants
 * documents before that check, and FileBucket.Outage makes chosen transfers fail until it is
 * cleared.
 */
using System.Text;
using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.CloudSave;
using Halvyn.Framework.Core;
using Halvyn.Services.Analytics;
using Halvyn.Services.Device;
using Halvyn.Services.Social;
using Halvyn.Services.Storage;

namespace Halvyn.Framework.Tests;

public sealed class CloudSaveTests
{
    /// <summary>
    /// The file is named after the account's id, so a login with another profile leads to another
    /// file.
    /// </summary>
    private const string SocialFile = "CloudSave/Facebook/local_profile.json";
    private const string GamesFile = "CloudSave/GooglePlay/test_id.json";

    private static string DeviceFile => $"CloudSave/Device/{DeviceInfo.Id}.json";

    private static CloudSaveManager Cloud => QDX.CloudSave;

    [Fact]
    public void AnEmptyTargetIsSavedToUnaskedAsAscii() =>
        Fresh.Run(stage =>
        {
            var game = Start(stage, "Café ☕ 𝄞");

            Assert.Equal(["none BindToDevice", "saved"], game.Seen);
            Assert.Equal("Café ☕ 𝄞", Stored(DeviceFile));
            Assert.All(File.ReadAllBytes(FileOf(DeviceFile)), value => Assert.True(value < 128));
            Assert.True(Cloud.GetLastSaveTime() > 0);

            Cloud.AutoSave();
            // Two requests in a row are answered by one save, hence a single further "saved"
            // below.
            Cloud.AutoSave();
            stage.Run(1);
            Assert.Equal(["none BindToDevice", "saved", "saved"], game.Seen);
            // The binding is tracked once and not again with the later save.
            Assert.Single(EngineAnalytics.Journal.Names(), "qdx.cloud.bind.device");
        });

    [Fact]
    public void TheStoredFileHoldsTheDocumentsAsciiTextByteForByte() =>
        Fresh.Run(stage =>
        {
            // Comes before Start so that the record is known when the first document is made and
            // lands in its "_extra".
            new Counter().Init();
            Start(stage, "Caf\u00e9 \"\u2615\" \U0001D11E");

            Assert.Equal(
                """
                {"_extra":{"counter":"{\"count\":1}","_AnalyticProgress_":"{\"_installVersion\":\"1.0.0.0.0\",\"_currentversion\":\"1.0.0.0.0\",\"_installTimestamp\":1772442000016,\"_sessionCount\":1,\"_totalSessionDuration\":217,\"_currentSessionDuration\":217,\"_lastPlayTime\":1772442000016}"},"CloudData":"Caf\u00e9 \"\u2615\" \ud834\udd1e","CloudPreview":"preview"}
                """,
                Encoding.Latin1.GetString(File.ReadAllBytes(FileOf(DeviceFile)))
            );
        });

    [Fact]
    public void ASaveAskedForWhileOneIsMadeIsStoredAfterIt() =>
        Fresh.Run(stage =>
        {
            var game = Start(stage, new Taking { Data = "first" });
            game.Make = data =>
            {
                // Draws out the making of "second", so that the request for "third" is waiting
                // while it is under way.
                System.Threading.Thread.Sleep(data == "second" ? 300 : 0);
                return data;
            };
            // Runs after the subscriber added by Start, so each "saved" is followed by the text
            // then in the file. The first save came too early for it and has no text.
            Cloud.OnAutoSaved += () => game.Seen.Add(Stored(DeviceFile)!);
            Cloud.OnStateChanged += state =>
            {
                // Lets the request through once only: Data is "third" from then on, so the next
                // Saving state doesn't ask for yet another save.
                if (state != CloudSaveState.Saving || game.Data != "second")
                    return;
                game.Data = "third";
                Cloud.AutoSave();
            };

            game.Data = "second";
            Cloud.AutoSave();
            stage.Run(1);

            Assert.Equal(["none BindToDevice", "saved", "saved", "second", "saved", "third"], game.Seen);
        });

    [Fact]
    public void ADocumentThatCantBeWrittenOutFailsItsSaveWhichIsTriedAgain() =>
        Fresh.Run(stage =>
        {
            var game = Start(stage, new Taking { Data = "first" });
            // Throws while the document is being written out, before anything is transferred, so
            // the stored "first" must survive.
            game.Make = data => data == "second" ? throw new InvalidOperationException("broken") : data;
            game.Data = "second";
            Cloud.AutoSave();
            stage.RunUntil(() => Cloud.State == CloudSaveState.FailedToSave);

            Assert.Contains(stage.TakeErrors(), error => error.Contains("could not be written out"));
            Assert.Equal(["none BindToDevice", "saved"], game.Seen);
            Assert.Equal("first", Stored(DeviceFile));

            // No further AutoSave follows: the retry comes by itself, and takes the game's data
            // afresh instead of repeating "second".
            game.Data = "third";
            stage.Run(6);
            Assert.Equal(["none BindToDevice", "saved", "saved"], game.Seen);
            Assert.Equal("third", Stored(DeviceFile));
        });

    /// <summary>
    /// The stored counter stands at 7 and the local one at 1, so the count tells whose data won.
    /// </summary>
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 1)]
    public void AStoredDocumentStaysUntilTheHandlerAnswers(bool takeServer, int expectedCount) =>
        Fresh.Run(stage =>
        {
            var record = new Counter();
            record.Init();
            BucketFolder.Write(DeviceFile, [.. """{"CloudData":"old","_extra":{"counter":"{\"count\":7}"}}"""u8]);
            var game = Start(stage);
            // The handler hasn't chosen yet, so this request must not overwrite the stored
            // document.
            Cloud.AutoSave();
            stage.Run(1);
            Assert.Equal(["old BindToDevice"], game.Seen);
            Assert.Equal("old", Stored(DeviceFile));

            (takeServer ? (Action)Cloud.ApplyServerData : Cloud.OverwriteServerData)();
            stage.Run(1);

            Assert.Equal(expectedCount, record.count);
            Assert.Equal(record.Serialize(), Document(DeviceFile).GetData("counter"));
            // Holds for both rows, since this Handler keeps its own Data whatever the server had;
            // the difference shows only in the record.
            Assert.Equal("local", Stored(DeviceFile));
        });

    [Fact]
    public void ALoginAfterALogoutIsCheckedAgainWhateverIsSavedMeanwhile() =>
        Fresh.Run(stage =>
        {
            var game = Start(stage);
            LogInToGames(stage);
            QDX.Account.Logout(Vendor.GooglePlay, null);
            stage.Run(2);
            Assert.False(Cloud.IsDataBindTo(CloudSaveBind.BindToGooglePlay));

            game.Data = "newer";
            Cloud.OverwriteServerData();
            // Even a save asked for in the middle of the login must not get ahead of the check of
            // the account's document.
            QDX.Account.OnLogin += _ => Cloud.OverwriteServerData();
            LogInToGames(stage);

            Assert.Contains("local BindToGooglePlay", game.Seen);
            // The account's file keeps "local" from its first login until the handler answers,
            // while "newer" went to the device alone.
            Assert.Equal(("local", "newer"), (Stored(GamesFile), Stored(DeviceFile)));
        });

    [Fact]
    public void ASaveLeftQueuedReachesNeitherAnEmptyIdNorTheNextAccount() =>
        Fresh.Run(stage =>
        {
            const string OtherFile = "CloudSave/Facebook/other.json";
            Start(stage);
            BucketFolder.Write(OtherFile, [.. """{"CloudData":"theirs"}"""u8]);
            // Fails only saves to the first account's file; loading still works, so the login gets
            // through its check and leaves a save waiting to be retried.
            FileBucket.Outage = path => path == SocialFile && Cloud.State == CloudSaveState.Saving;
            QDX.Account.Login(Vendor.Facebook, null);
            stage.AcceptLogin();
            stage.RunUntil(() => Cloud.State == CloudSaveState.FailedToSave);

            QDX.Account.Logout(Vendor.Facebook, null);
            SocialLogin.Profile = SocialLogin.Profile with { Id = "other" };
            QDX.Account.Login(Vendor.Facebook, null);
            stage.AcceptLogin();
            // Long enough for the queued save to be tried again, were it still there.
            stage.Run(12);

            // A save under an empty id would show up here as a second file, ".json".
            Assert.Equal([FileOf(OtherFile)], Directory.GetFiles(FileOf("CloudSave/Facebook"), "*.json"));
            Assert.Equal("theirs", Stored(OtherFile));
        });

    [Fact]
    public void ALoginsCheckWaitsBehindASaveThatTookItsTurn() =>
        Fresh.Run(stage =>
        {
            var game = Start(stage);
            QDX.Account.Login(Vendor.GooglePlay, (_, _, _, _) => Cloud.AutoSave());
            stage.Run(3);

            // The first two entries come from Start. The third is the save asked for in the login
            // callback, and only then is the new account's document looked for and created.
            Assert.Equal(["none BindToDevice", "saved", "saved", "none BindToGooglePlay", "saved"], game.Seen);
        });

    [Fact]
    public void FailedTransfersAreRetriedOnceEachUntilTheySucceed() =>
        Fresh.Run(stage =>
        {
            // With loading down as well, the handler hears neither of a document nor of its
            // absence.
            FileBucket.Outage = _ => true;
            var game = Start(stage);
            Assert.Empty(game.Seen);

            // Loads now succeed and saves fail, so the check can finish while the first save stays
            // pending.
            FileBucket.Outage = _ => Cloud.State == CloudSaveState.Saving;
            stage.Run(5);
            for (var request = 0; request < 3; request++)
            {
                Cloud.AutoSave();
                stage.Run(0.5f);
            }
            Assert.Equal(["none BindToDevice"], game.Seen);

            (FileBucket.Outage, game.Data) = (null, "newer");
            stage.Run(12);
            // Three requests and several failed attempts end in one save, which carries the newest
            // data.
            Assert.Equal(["none BindToDevice", "saved"], game.Seen);
            Assert.Equal("newer", Stored(DeviceFile));
        });

    /// <summary>
    /// Empty text, a JSON null, an array and an object cut short can't be used as a document; the
    /// last row parses, but CanRead turns it down.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"CloudData":"cut o""")]
    [InlineData("""{"CloudData":"refused"}""")]
    public void AnUnreadableDocumentIsReplacedOnlyOnceACopyIsKept(string text) =>
        Fresh.Run(stage =>
        {
            BucketFolder.Write(DeviceFile, Encoding.ASCII.GetBytes(text));
            // Stops just the copy from being written. Until it exists the original has to stay
            // untouched.
            FileBucket.Outage = path => path.Contains("unreadable");
            var game = Start(stage);
            Assert.Equal(text, File.ReadAllText(FileOf(DeviceFile)));

            FileBucket.Outage = null;
            stage.Run(6);

            Assert.Equal(["none BindToDevice", "saved"], game.Seen);
            // The copy's name contains a hash of its text, so a repeated attempt with the same
            // text arrives at the same name.
            Assert.Equal(text, File.ReadAllText(FileOf($"{DeviceFile}.unreadable.{GeneralUtility.GetHash(text)}")));
            // One error for the attempt whose copy failed and one for the retry that succeeded.
            Assert.Equal(2, stage.TakeErrors().Count(error => error.Contains("can't be read")));
        });

    private static Handler Start(TestStage stage, string data = "local") => Start(stage, new Handler { Data = data });

    /// <summary>
    /// Subscribes before Init so that the first save is counted too. Returns the handler in its own
    /// type, which gives callers access to Taking.Make.
    /// </summary>
    private static T Start<T>(TestStage stage, T game)
        where T : Handler
    {
        Cloud.OnAutoSaved += () => game.Seen.Add("saved");
        Cloud.Init(game);
        stage.Run(1);
        return game;
    }

    private static void LogInToGames(TestStage stage)
    {
        QDX.Account.Login(Vendor.GooglePlay, null);
        stage.Run(3);
    }

    private static string FileOf(string path) => Path.GetFullPath(path, BucketFolder.Root);

    private static string? Stored(string path) => Document(path).CloudData;

    private static CloudSaveData Document(string path)
    {
        var document = new CloudSaveData();
        document.Deserialize(File.ReadAllText(FileOf(path)));
        return document;
    }

    /// <summary>
    /// A record that travels with the cloud document: its JSON is kept in "_extra" under KEYWORD,
    /// and taking the server's data overwrites count.
    /// </summary>
    private sealed class Counter : BaseProgress
    {
        public int count = 1;

        public override string KEYWORD => "counter";

        public override bool SyncWithCloudSave => true;
    }

    private class Handler : ICloudSaveHandler
    {
        public required string Data { get; set; }

        public List<string> Seen { get; } = [];

        public string GetCloudSavePreview() => "preview";

        public string GetCloudSaveData() => Data;

        public void OnReceiveAutoLoadData(CloudSaveData serverData, CloudSaveBind bindMode) =>
            Seen.Add($"{serverData.CloudData} {bindMode}");

        public void OnCloudDataNotFound(CloudSaveBind bindMode) => Seen.Add($"none {bindMode}");

        /// <summary>
        /// False makes the manager treat a document as unreadable: it keeps a copy and then reports
        /// that none was found.
        /// </summary>
        public bool CanRead(CloudSaveData serverData) => serverData.CloudData is not (null or "refused");
    }

    /// <summary>Makes its text when the document is written out, from what it had when the save took it.</summary>
    private sealed class Taking : Handler, ICloudSaveHandler
    {
        public Func<string, string> Make { get; set; } = data => data;

        /// <summary>
        /// Data is copied at the call, so a later change doesn't get into a document already taken.
        /// Make runs when the returned function is called, which is where a test can have it wait
        /// or throw.
        /// </summary>
        public Func<string> TakeCloudSaveData()
        {
            var data = Data;
            return () => Make(data);
        }
    }
}
