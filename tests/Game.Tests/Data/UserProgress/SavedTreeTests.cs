/*
 * Checks that the player's progress tree is written and read back without loss, both on the device
 * and as a cloud copy. Most tests work inside Isolated.Run: they start a ProgressRun, change the
 * tree through Progress, step the stage so that the pending save is made, and then compare
 * ProgressRun.StoredText. FillEveryRecord supplies the content behind the golden files and the
 * expected names, so a change to one of its calls has to be matched in both. Tests that need a
 * restart start a second run on the same folder or from the same text. The rest cover when a save
 * happens, what a quit or a kill leaves on disk, and how damaged or foreign text is taken.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Account.Model;
using Halvyn.Casual.KWX.CloudSave.Controller;
using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Casual.KWX.UserProgress.Controller;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Casual.KWX.UserProgress.View;
using Halvyn.Framework.CloudSave;
using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using Halvyn.Framework.UserData;
using Newtonsoft.Json.Linq;

namespace Halvyn.Game.Tests;

public sealed class SavedTreeTests
{
    /// <summary>
    /// Looked up at each use and not held in a field, because a test may start several runs in turn
    /// and must reach the controller of the current one.
    /// </summary>
    private static UserProgressController Progress => Global.UserProgress;

    [Fact]
    public void AFullTreeSurvivesRestartsUnchanged()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var saved = SaveFullTree(path);

        // Guards FillEveryRecord itself: a record that still equals its fresh value would prove
        // nothing about saving. A twentieth record in GameProgress fails the count, and one that
        // is left unfilled appears beside EventLevel in the list.
        var fresh = JObject.Parse(new GameProgress().Serialize());
        var untouched = JObject
            .Parse(saved)
            .Properties()
            .Where(record => JToken.DeepEquals(record.Value, fresh[record.Name]));
        Assert.Equal(19, fresh.Count);
        Assert.Equal(["EventLevel"], untouched.Select(record => record.Name));

        // Each restart reads what the one before it wrote, so a value that drifts a little with
        // every load and save is caught as well.
        for (var restart = 0; restart < 3; restart++)
            Assert.Equal(saved, LoadAndSave(path));
    }

    [Fact]
    public void ARichTreeIsStoredLocallyAndInTheCloudExactlyAsBefore()
    {
        var (local, cloud) = (Golden("rich-local.json"), Golden("rich-cloud.json"));
        // The texts are compared as strings, not as parsed JSON, so the order of members and the
        // way numbers are written count too.
        Assert.Equal(
            (local, cloud),
            Isolated.Run(() =>
            {
                using var stage = ProgressRun.Start();
                FillEveryRecord();
                stage.Step();
                return (ProgressRun.StoredText, CloudText());
            })
        );

        // What was stored reads back into the same text, on the device and from the cloud.
        Assert.Equal(
            (local, cloud),
            Isolated.Run(() =>
            {
                // The second run begins with the golden text instead of calls to the tree. A
                // member that is written but not read back would be missing from the text saved
                // here.
                using var stage = ProgressRun.Start(storedText: local);
                var stored = CloudSaveDataModel.Read(cloud);
                // The test has changed nothing since loading, so it asks for the save itself
                // through FlagSave.
                Assert.True(stage.Saves(Progress.FlagSave));
                return (ProgressRun.StoredText, JSONParser.ToJSON(stored));
            })
        );

        static string CloudText()
        {
            var document = new CloudSaveDataModel();
            document.SyncProgress();
            // A fixed time, set after SyncProgress, keeps the text independent of the clock so
            // that it can equal the golden file.
            document.SavedTime = 1_772_442_000_000;
            return JSONParser.ToJSON(document);
        }
    }

    [Fact]
    public void AResultStillToShowIsStoredOnlyWhileItIsOwed() =>
        Isolated.Run(() =>
        {
            var stored = Golden("rich-local.json");
            using var stage = ProgressRun.Start(storedText: stored);
            Assert.Null(Progress.World.UnshownResultLevel);

            Progress.World.OweResult("kebunraya_2");
            stage.Step();
            Assert.Equal(
                "kebunraya_2",
                (string?)JObject.Parse(ProgressRun.StoredText).SelectToken("World.UnshownResultLevel")
            );

            Progress.World.ForgetUnshownResult();
            stage.Step();
            // Comparing the whole text with the starting one shows that a forgotten result leaves
            // no trace in the save.
            Assert.Equal(stored, ProgressRun.StoredText);
        });

    [Fact]
    public void TheCloudCopyIsTheProgressWhenItWasTakenWhateverChangesBeforeItIsWritten() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            FillEveryRecord();
            // Taking the data and making its text are two steps: the returned function is called
            // only after the changes below. It must therefore work from values fixed at this
            // moment, not from the live tree.
            var makeText = new CloudSaveController().TakeCloudSaveData();

            // The changes reach different depths: a number is overwritten, a list grows, an area
            // gains a level, and quest "q", already at 1 of 3, moves on. A copy that still shared
            // any of these objects with the tree would show the change in its text.
            Progress.Currency.SetCurrency(CurrencyType.Gold, 999);
            Progress.Collection.CollectSticker("later");
            Progress.World.GetOrAddLevel("jabar", "kebunraya", "kebunraya_2").CompleteLevel();
            Progress.Quest.AddQuestProgress("q", 3, 3);

            Assert.Equal(Golden("rich-cloud.json"), makeText());
        });

    /// <summary>
    /// Pins the names and number keys that saves already on devices use. Renaming a private field
    /// such as _completedWords would pass a plain round trip but lose the data of existing players;
    /// here it fails.
    /// </summary>
    [Fact]
    public void TheStoredFormKeepsItsNames()
    {
        var tree = JObject.Parse(SaveFullTree(null));

        AssertJson(
            """
            {"_completedWords":[3],"_revealedLetters":[{"X":-1,"Y":2}],"UsedPowerup":{"1":1},"LevelID":"kebunraya_1",
             "IsUnlocked":true,"IsCompleted":true,"IsFirstPlay":false,"GameplayTime":12.9,"UsedAskFriend":1}
            """,
            "World._maps.jabar._areas.kebunraya._levels.kebunraya_1"
        );
        // Enum keys are stored as numbers, so renumbering CurrencyType, PowerUpType or AccountType
        // would change what old saves mean. Gold is 0 here, and its 5 is the amount gained: the 2
        // spent afterwards do not lower it.
        AssertJson("""{"0":5}""", "Currency.currencyGained");
        AssertJson("""{"0":false}""", "Player.FirstUsedPowerup");
        AssertJson("""{"layangan":2}""", "Event._eventStats");
        AssertJson("""{"q":{"Status":1,"ReqAmount":3,"CurrentAmount":1}}""", "Quest._quests");
        AssertJson("[2]", "Tutorial._usedPowerUps");
        AssertJson("1", "TrackedData._trackedData.10");
        AssertJson("true", "Account._accounts.2.IsBinded");
        AssertJson("\"2026-03-02 09:00:00\"", "DailyMission.DateCreated");

        // DeepEquals ignores spacing and the order of members, unlike the golden comparison. A
        // path that does not exist selects null, which equals none of the expected values, so a
        // renamed member fails with its path in the message.
        void AssertJson(string expected, string path) =>
            Assert.True(
                JToken.DeepEquals(JToken.Parse(expected), tree.SelectToken(path)),
                $"{path} is {tree.SelectToken(path)}"
            );
    }

    [Fact]
    public void RequestsOfOneFrameGiveOneSaveAndAFailedSaveBlocksNoLaterOne() =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            var view = stage.Show(new UserProgressView());
            var saves = 0;
            // The count rises before the throw, so the failing second save is counted too and the
            // loop can expect 1, 2 and 3 after its three frames.
            view.SetSaveAction(() =>
            {
                if (++saves == 2)
                    throw new IOException();
            });

            for (var frame = 1; frame <= 3; frame++)
            {
                for (var request = 0; request < 10; request++)
                    view.PrepareSave();
                // Ten requests have been made, yet the count is still that of the frame before:
                // PrepareSave only notes the wish, and the step carries it out once.
                Assert.Equal(frame - 1, saves);
                stage.Step();
                Assert.Equal(frame, saves);
            }

            // Five frames without a request bring no further save, so the failed one is not tried
            // again by itself. Its exception is reported exactly once.
            stage.Step(5);
            Assert.Equal(3, saves);
            Assert.Single(stage.TakeErrors());
        });

    [Fact]
    public void TheSaveIsTheTreeAtTheEndOfItsFrameAndReadersSeeTheLatest() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            Progress.Currency.SetCurrency(CurrencyType.Gold, 1);
            stage.Step();
            Progress.Currency.SetCurrency(CurrencyType.Gold, 2);
            Progress.Collection.CollectSticker("later");

            // The second change has been made but its frame has not ended, so the stored text must
            // still hold gold 1 and no "later" sticker, while readers of Progress already get 2.
            var stored = ProgressRun.StoredText;
            Assert.Equal(1, StoredGold(stored));
            Assert.DoesNotContain("later", stored);

            stage.Step();
            Assert.Equal(2, StoredGold(ProgressRun.StoredText));
            Assert.Equal(Progress.Currency.Gold, StoredGold(ProgressRun.StoredText));
        });

    /// <summary>
    /// The three runs share one folder, and each sets a different amount, so a value left by an
    /// earlier run cannot pass for the new one.
    /// </summary>
    [Fact]
    public void AQuitWritesTheLastChangesAndAKillKeepsWhatWasWritten()
    {
        using var folder = new TempFolder();
        RunAndEnd(gold: 1, kill: false, waitForTheWriter: false);
        Assert.Equal(1, GoldAfterRestart());

        // Killed right after the save was asked for: the writer has not had its moment yet.
        RunAndEnd(gold: 2, kill: true, waitForTheWriter: false);
        Assert.Equal(1, GoldAfterRestart());

        // Killed a moment later: the writer has put it on disk by itself.
        RunAndEnd(gold: 3, kill: true, waitForTheWriter: true);
        Assert.Equal(3, GoldAfterRestart());

        void RunAndEnd(int gold, bool kill, bool waitForTheWriter) =>
            Isolated.Run(() =>
            {
                // Without a kill the method returns before any step, so disposing the stage, which
                // stands for the quit, has to write the change.
                using var stage = ProgressRun.Start(folder.Path);
                Progress.Currency.SetCurrency(CurrencyType.Gold, gold);
                if (!kill)
                    return;

                // The step makes the save and hands it to the writer, which puts it on disk in its
                // own time. Without the wait, the abandoned run is expected to lose gold 2 and
                // leave 1 on disk.
                stage.Step();
                // SpinUntil returns false when the 30 seconds run out, which fails the test
                // instead of hanging it.
                if (waitForTheWriter)
                    Assert.True(
                        System.Threading.SpinWait.SpinUntil(() => GoldOnDisk() == gold, TimeSpan.FromSeconds(30))
                    );
                // Must come before the stage is disposed at the end of the scope, since disposal
                // would otherwise write the pending change as a quit does.
                stage.Stage.Preferences.Abandon();
            });

        int GoldAfterRestart() =>
            Isolated.Run(() =>
            {
                using var stage = ProgressRun.Start(folder.Path);
                return Progress.Currency.Gold;
            });

        // Reads the file while the writer may be busy with it. A missing, locked or half-written
        // file gives null, meaning "not there yet", and the wait goes on.
        int? GoldOnDisk()
        {
            try
            {
                // The save is a JSON text held as a string inside the preferences JSON, so it is
                // parsed twice: here for the file, and in StoredGold for the tree.
                var file = JObject.Parse(File.ReadAllText(Path.Combine(folder.Path, "prefs.json")));
                return StoredGold((string?)file[UserDataManager.KEYWORD]);
            }
            catch (Exception e) when (e is IOException or Newtonsoft.Json.JsonException)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// The cases run from text that is no JSON, through a wrong root and a cut-off text, to JSON
    /// that does not fit its types, such as a Gem beyond the range of int. Those with Gold 70 have
    /// it ahead of the damage, so a tree kept half-read would show 70 instead of a fresh start.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"Currency":{"Gold":70},"World":{"_ma""")]
    [InlineData("""{"Currency":{"Gold":70},"World":{"_maps":7}}""")]
    [InlineData("""{"Currency":{"Gold":70,"Gem":99999999999999999999}}""")]
    [InlineData("""{"Currency":{"Gold":70,"currencyCache":{"coins":1}}}""")]
    public void AnUnreadableSaveIsKeptAndPlayStartsFresh(string text) =>
        Isolated.Run(() =>
        {
            // Hooked up before the start, because the stored text is read during it and the
            // message would otherwise be missed.
            var log = new List<string>();
            Logger.Logged += entry => log.Add(entry.Message);
            using var stage = ProgressRun.Start(storedText: text);
            stage.TakeErrors();

            Assert.True(stage.Saves(Progress.FlagSave));

            Assert.Equal(new GameProgress().Serialize(), ProgressRun.StoredText);
            // The save's own key holds the fresh tree by now, so the single match is a copy of the
            // damaged text put aside under another key.
            Assert.Single(Prefs.Keys, key => Prefs.GetString(key) == text);
            Assert.Contains(log, message => message.Contains("_UserData_"));
        });

    [Fact]
    public void UnknownMembersAreIgnoredAndNamesReadInAnyCase() =>
        Isolated.Run(() =>
        {
            // Builds a save with an unknown member inside Currency and with two names in lower
            // case.
            var stored = ProgressRun
                .NewPlayerWith("""{"Currency":{"Gold":70}}""")
                .Replace("\"Currency\":{", "\"currency\":{\"Gone\":1,")
                .Replace("\"Gold\":70", "\"gold\":70");
            // Adds an unknown member at the root as well: stored[1..] drops the opening brace,
            // which the new prefix supplies again.
            using var stage = ProgressRun.Start(storedText: $"{{\"Gone\":1,{stored[1..]}");

            Assert.True(stage.Saves(Progress.FlagSave));
            Assert.Equal(70, Progress.Currency.Gold);
            Assert.Equal(ProgressRun.NewPlayerWith("""{"Currency":{"Gold":70}}"""), ProgressRun.StoredText);
        });

    [Fact]
    public void ACloudCopyReplacesListsIsWrittenAtOnceAndDoublesNoCounter() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            Progress.Collection.CollectSticker("local");
            var document = new CloudSaveDataModel();
            // The document now carries the "local" sticker. Overwrite must replace that list;
            // adding to it would give both "local" and "cloud".
            document.SyncProgress();
            var stored = JObject.Parse(JSONParser.ToJSON(new CloudSaveDataModel()));
            stored["Collection"]!["_stickers"] = JArray.Parse(
                """[{"StickerID":"cloud","Seen":false,"TimeAcquired":0,"SeenTime":0}]"""
            );
            document.Overwrite(stored.ToString());

            Progress.LoadData(document);
            // No step lies between LoadData and this check, so the cloud copy has to be stored at
            // once and not at the end of the frame.
            Assert.Contains("cloud", ProgressRun.StoredText);
            Assert.Equal(["cloud"], Progress.Collection.GetAllCollectedStickerIDs());

            // Loading puts new records in place of old ones. If the tracking were hooked up twice
            // on the way, completing one area would count 2 here.
            var updates = 0;
            TrackedProgress.OnUpdateTrackedProgress += (_, _) => updates++;
            Progress.World.GetOrAddArea("jabar", "kebunraya").CompleteArea();
            Assert.Equal((1, 1), (Progress.World.AreaCompletedCount, updates));
        });

    /// <summary>
    /// The framework's way in for a cloud copy takes the records that the copy carries, leaving the others, and refuses a
    /// copy that is not as the game writes it, leaving the tree as it was.
    /// </summary>
    [Fact]
    public void TheFrameworkTakesACloudCopyIntoTheRecordsItCarriesAndRefusesADamagedOne() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var stored = JObject.Parse(JSONParser.ToJSON(new CloudSaveDataModel()));
            stored["Currency"]!["Gold"] = 321;
            Assert.True(QDX.UserData.ApplyCloudData(new CloudSaveData { CloudData = stored.ToString() }));
            Assert.Equal(321, Progress.Currency.Gold);

            // A null where a number belongs, and below it a copy without Currency, are both
            // refused, and the 321 taken earlier stays.
            stored["Currency"]!["Gold"] = null;
            Assert.False(QDX.UserData.ApplyCloudData(new CloudSaveData { CloudData = stored.ToString() }));
            stored.Remove("Currency");
            Assert.False(QDX.UserData.ApplyCloudData(new CloudSaveData { CloudData = stored.ToString() }));
            Assert.Equal(321, Progress.Currency.Gold);
        });

    /// <summary>
    /// Gives null both for a missing text and for a text without Currency.Gold, so callers can
    /// compare the result directly with a number.
    /// </summary>
    private static int? StoredGold(string? stored) =>
        stored is null ? null : (int?)JObject.Parse(stored).SelectToken("Currency.Gold");

    /// <summary>
    /// The files end with a line feed that the saved text lacks, so it is trimmed. Only '\n' is
    /// removed: a file checked out with CRLF endings would keep its '\r' and fail the comparison.
    /// </summary>
    private static string Golden(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "UserProgress", "Golden", name)).TrimEnd('\n');

    /// <summary>
    /// The step has to come before StoredText is read, as the save is made at the end of the frame.
    /// Pass a folder to restart from it later, or null when only the text matters.
    /// </summary>
    private static string SaveFullTree(string? dataFolder) =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start(dataFolder);
            FillEveryRecord();
            stage.Step();
            return ProgressRun.StoredText;
        });

    private static string LoadAndSave(string dataFolder) =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start(dataFolder);
            Assert.True(stage.Saves(Progress.FlagSave));
            return ProgressRun.StoredText;
        });

    /// <summary>
    /// Changes each top-level record except EventLevel, which AFullTreeSurvivesRestartsUnchanged
    /// verifies. Entries are created before they are altered: a sticker is collected before it is
    /// seen, and an event is added before it is completed.
    /// </summary>
    private static void FillEveryRecord()
    {
        var level = Progress.World.GetOrAddLevel("jabar", "kebunraya", "kebunraya_1");
        // A level, an event level and the daily mission share BoardProgress, so the same calls
        // fill the inherited members of all three.
        foreach (
            var board in new BoardProgress[]
            {
                level,
                Progress.World.GetOrAddEventLevel("layangan_1"),
                Progress.DailyMission,
            }
        )
        {
            board.MarkFirstTimePlay();
            board.AddCompleteWord(3);
            board.AddRevealedWord(new Point(-1, 2), true);
            board.SetGameplayTime(12.9f);
        }
        level.AddPowerupUsage(PowerUpType.FIREWORK);
        level.AddAskFriendUsage();
        level.UnlockLevel();
        level.CompleteLevel();
        Progress.World.GetOrAddMap("jabar").UnlockMap();
        Progress.World.GetOrAddArea("jabar", "kebunraya").UnlockArea();
        Progress.World.SetLastPlayedlevel("jabar", "kebunraya", "kebunraya_1");
        // One word has a point and the other has null, so both forms are stored.
        Progress.DailyMission.AddWord([
            new("kebunraya_1", 3, "DAUN", new Point(0, 1)),
            new("kebunraya_2", 1, "AIR", null),
        ]);
        Progress.DailyMission.GetDailyWords();
        // Takes no time as an argument, so the stored date comes from the run's clock, and the
        // golden files rely on that clock starting at the same moment in each run.
        Progress.DailyMission.SetDateCreated();
        Progress.Player.MarkFirstPlay();
        Progress.Player.MarkFirstPowerUp(PowerUpType.LUV);
        Progress.Currency.AddCurrency(CurrencyType.Gold, 5);
        Progress.Currency.SpendCurrency(CurrencyType.Gold, 2);
        Progress.Currency.RefreshCachedCurrency();
        Progress.Collection.CollectSticker("kebunraya");
        Progress.Collection.SeeSticker("kebunraya");
        Progress.Collection.CollectEventSticker("layangan");
        Progress.Tutorial.UseShuffle();
        Progress.Tutorial.CompleteTutorial(1);
        Progress.Tutorial.AddTutorialCompensation(1);
        Progress.Tutorial.EndTutorial();
        Progress.Shop.AddPurchaseCount("gold1");
        Progress.Shop.SetNewLimitedOffer("limited1");
        Progress.VideoAd.FinishWatchVideo(1_772_442_000_000);
        Progress.Questionnare.ChoosePopUp();
        Progress.RateUs.FillLater();
        Progress.Account.UpdateData(AccountType.HALVYN, "id", true, 7);
        Progress.Account.UpdateAccountDetails(
            AccountType.HALVYN,
            new AccountDetail("Sri Ayu", "Sri", "Ayu", "sri@example.com")
        );
        Progress.Event.AddNewEvent("layangan");
        Progress.Event.SetEventComplete("layangan");
        Progress.Quest.AddNewQuestPack("pack");
        Progress.Quest.AddNewPackContains("pack", ["q"]);
        Progress.Quest.AddQuestProgress("q", 3, 1);
        Progress.News.AddNewUnseenNews("news");
        Progress.Score.StartNewLevel("kebunraya_1", 1_772_442_000_000);
        Progress.Buff.SetEarlyRocketMark("kebunraya_1", true);
        Progress.Leaderboard.MarkLeaderboardLogin();
    }
}
