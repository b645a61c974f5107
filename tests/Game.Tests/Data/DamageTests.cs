/*
 * Feeds the game damaged tables, remote records and saves, and checks that it falls back to
 * shipped content or a cloud copy without touching the damaged data. Tests of a whole session use
 * a Playthrough, whose data folder and save are prepared before the game launches. The journey
 * test needs only a TestStage and calls Database.Init again for each case. PathOf gives the
 * location of an override, both for writing it and for finding it in the log.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Framework.UserData;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class DamageTests
{
    private const string Levels = "Level/jabar/kebunraya/kebunraya_";
    private const string Cat = """{"WordID":0,"Answer":"CAT"}""";

    /// <summary>
    /// Keys are paths below the Database folder, without the extension. The faults differ in kind:
    /// text cut short, an object where a list belongs, null rows, counts at the top of int and
    /// negative prices. The first two level entries part two rules: COW shares its C with CAT, so
    /// only the repeated id is wrong, while DOG has its own id but puts a D on that C.
    /// </summary>
    private static readonly Dictionary<string, string> DamagedOverrides = new()
    {
        ["Map"] = """[{"MapID":"ja""",
        ["Area"] = """[{"AreaID":"kebunraya","LevelCount":2147483647}]""",
        ["MapPoint"] = """[{"MapID":"jabar","AreaPoints":"x/y"}]""",
        ["Quest"] = """{"QuestId":"a"}""",
        ["QuestPack"] = "[null]",
        ["LocalNotification"] = """[{"DayShow":2147483647}]""",
        ["ShopConfig"] = "",
        ["RewardConfig"] = """{"WordCompleteWord":[]}""",
        ["PowerupConfig"] = """{"HintPrice":-5}""",
        ["SpecialEventConfig"] = """[{"EventId":"layangan","Count":2147483647}]""",
        [Levels + 1] = $$"""{"Words":[{{Cat}},{"WordID":0,"Answer":"COW","Orientation":1}]}""",
        [Levels + 2] = $$"""{"Words":[{{Cat}},{"WordID":1,"Answer":"DOG","Orientation":1}]}""",
        [Levels + 3] = """{"Words":[{"Answer":""}]}""",
        [Levels + 4] = """{"Words":null}""",
        [Levels + 5] = """{"Words":[{"Answer":"CAT","Orientation":7}]}""",
        [Levels + 6] = """{"Words":[{"Answ""",
        ["Level/event/layangan/layangan_1"] = """{"Words":[]}""",
    };

    [Fact]
    public void DamagedOverridesAndRemoteRecordsAreNamedInTheLogAndTheShippedGamePlays()
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(0);
        foreach (var (table, text) in DamagedOverrides)
            AtomicFile.WriteText(PathOf(playthrough.DataFolder, table), text);
        playthrough.SetRemoteConfig(
            new
            {
                VideoAdConfig = new { RewardCoin = -50 },
                SpecialEventListConfig = new { _eventDict = new { layangan = new { DelayEachTask = -1 } } },
            }
        );

        List<string> log = [];
        // PlayUnlaunched leaves the launch to the script, so the log can be listened to before any
        // table is read.
        playthrough.PlayUnlaunched(game =>
        {
            Logger.Logged += entry => log.Add(entry.Message);
            game.Launch();
            game.OpenEvent();
            game.StartEventLevel();
            game.GoTo(Constants.LEVEL_SELECTION_SCENE);
            game.StartLevel("kebunraya_1");
            game.SolveLevel();

            // The shipped values win: 150 levels although Area claims int.MaxValue of them, a hint
            // price of 75 and not -5, and from the remote record a reward of 50 and not -50.
            Assert.Equal(1, Global.UserProgress.World.LevelCompletedCount);
            Assert.Equal(150, Global.Database.LevelData.GetAllLevelModel().Length);
            Assert.Equal((75, 50), (Global.Config.Powerup.HintPrice, Global.Config.VideoAd.RewardCoin));
            Assert.NotEmpty(Global.Config.Shop.GetAllShopConfigs());
        });

        Assert.All(
            DamagedOverrides,
            damaged =>
            {
                var path = PathOf(playthrough.DataFolder, damaged.Key);
                // The log line must open with the full path, which is why PathOf normalises it.
                Assert.Contains(log, line => line.StartsWith($"{path} is ignored"));
                // An ignored override stays as it was written, so whoever made it can still repair
                // it.
                Assert.Equal(damaged.Value, File.ReadAllText(path));
            }
        );
    }

    [Fact]
    public void AJourneyThatCannotBeFinishedGivesWayToTheShippedOne() =>
        Isolated.Run(() =>
        {
            using var test = new TestStage();
            // With a single area on the map, each case has one reason to pass or fail. A null row
            // is dropped and a null UnlockReq accepted, which leaves 3 levels. An area the map
            // doesn't list, a count of 0 or 11, an UnlockReq of 1 on the only area, or a map
            // without an id brings back the shipped 150.
            const string oneArea = """[{"MapID":"jabar","MapMember":"kebunraya"}]""";
            (string Maps, string Areas, int Levels)[] journeys =
            [
                (oneArea, """[null,{"AreaID":"kebunraya","LevelCount":3,"UnlockReq":null}]""", 3),
                (oneArea, """[{"AreaID":"dieng","LevelCount":3}]""", 150),
                (oneArea, """[{"AreaID":"kebunraya","LevelCount":0}]""", 150),
                (oneArea, """[{"AreaID":"kebunraya","LevelCount":11}]""", 150),
                (oneArea, """[{"AreaID":"kebunraya","LevelCount":3,"UnlockReq":1}]""", 150),
                ("""[{"MapID":null,"MapMember":null}]""", "", 150),
            ];

            foreach (var (maps, areas, levels) in journeys)
            {
                // Both tables are rewritten for each case, so nothing carries over from the one
                // before, and Init then reads them afresh.
                AtomicFile.WriteText(PathOf(test.Stage.Host.DataFolder, "Map"), maps);
                AtomicFile.WriteText(PathOf(test.Stage.Host.DataFolder, "Area"), areas);
                Global.Database.Init();
                Assert.Equal(levels, Global.Database.LevelData.GetAllLevelModel().Length);
            }
        });

    [Fact]
    public void AnUnreadableSaveIsOfferedItsCloudCopyInsteadOfReplacingIt()
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(12);
        // The first session exists only to put a copy of the 12 completed levels in the cloud.
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            game.WaitForCloud();
        });

        playthrough.PlayUnlaunched(game =>
        {
            // Cutting the stored text to 500 characters leaves a save that is present but can't be
            // read. This has to happen before Launch, which loads it.
            Prefs.SetString(UserDataManager.KEYWORD, Prefs.GetString(UserDataManager.KEYWORD)[..500]);
            game.AllowErrors("can't be read");
            game.Launch();
            game.ChooseProgress(stored: true);

            // The count of 12 can only come from the cloud copy, since the local save was cut
            // short.
            Assert.Equal(12, Global.UserProgress.World.LevelCompletedCount);
        });
    }

    [Fact]
    public void AbsurdSavedValuesNeitherWrapRoundNorFinishALevel()
    {
        using var playthrough = new Playthrough();
        playthrough.SkipTutorial();
        playthrough.PrepareSave(progress =>
        {
            // Gold starts at the top of int, so adding the first-time reward must stop there and
            // not wrap to a negative amount.
            progress.Currency.SetCurrency(CurrencyType.Gold, int.MaxValue);
            progress.Currency.SetCurrency(CurrencyType.Hint, -7);
            progress.World.SetLastPlayedlevel("jabar", "kebunraya", "kebunraya_1");
            // The level gets as many completed words as it has, but under ids 90 too high. A check
            // that compared only the counts would take the level as finished.
            foreach (var word in Global.Database.LevelData.GetAllLevelModel()[0].Words)
                progress.World.GetOrAddLevel("jabar", "kebunraya", "kebunraya_1").AddCompleteWord(word.WordID + 90);
        });

        playthrough.Play(game =>
        {
            game.WaitForMenu();
            Global.Currency.AddFirstTimeReward();

            var progress = Global.UserProgress;
            Assert.Equal((int.MaxValue, 0), (progress.Currency.Gold, progress.Currency.Hint));
            Assert.Equal(0, progress.World.LevelCompletedCount);
        });
    }

    private static string PathOf(string dataFolder, string table) =>
        Path.GetFullPath(Path.Combine(dataFolder, "Database", table + ".json"));
}
