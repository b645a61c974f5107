/*
 * Covers how tables and config records are read, overridden and looked up. Tests that need global
 * state run through Isolated.Run with a TestStage, write their overrides to its data folder, and
 * only then initialise or query the database or config. Config values come in layers: defaults,
 * then local override files, then remote records passed to ApplyRemoteData. The remaining tests
 * build a table or list directly and need no stage.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Database;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Parser;

namespace Halvyn.Game.Tests;

public sealed class DatabaseTests
{
    [Fact]
    public void ServesTheShippedJourneyWithOneLevelOverridden() =>
        Isolated.Run(() =>
        {
            using var test = new TestStage();
            Override(test, "Level/jabar/kebunraya/kebunraya_2", """{"Words":[{"WordID":4,"Answer":"OWN"}]}""");
            Global.Database.Init();
            var levels = Global.Database.LevelData;

            Assert.Equal(150, levels.GetAllLevelModel().Length);
            Assert.Equal("OWN", levels.GetWordModel("kebunraya_2", 4)?.Answer);
            // Looking a level up by id and listing its area must hand out the same object, so a
            // change made through one shows in the other.
            Assert.Same(levels.GetLevelModel("dieng_1"), levels.GetAllLevelModel("dieng")[0]);
            Assert.Null(levels.GetLevelModel("dieng_11"));
            Assert.Empty(levels.GetAllAreaModel("sumatra"));
            Assert.Equal(9, levels.GetAllLevelEventModels("layangan")?.Length);
            Assert.Equal("layangan_3", levels.GetLevelEventModel("layangan", "layangan_3")?.LevelID);
            // An event id that climbs out of its folder finds nothing, even though it would lead
            // to another table.
            Assert.Null(levels.GetAllLevelEventModels("../../Map"));
            Assert.NotNull(Global.Database.StickerData.GetMapModel("bali"));
            // The mode is worked out from the id alone; no level is loaded for it.
            Assert.Equal(
                [LevelMode.Map, LevelMode.Daily, LevelMode.Event],
                new[] { "dieng_1", "dieng_daily", "layangan_1" }.Select(LevelUtil.GetLevelMode)
            );
        });

    [Fact]
    public void QuestPacksHoldTheQuestsThatExistAndFaultsAreLogged() =>
        Isolated.Run(() =>
        {
            using var test = new TestStage();
            // Quest a appears twice, and the title "A" expected below shows that the first row is
            // the one kept.
            Override(
                test,
                "Quest",
                """[{"QuestId":"a","Title":"A"},{"QuestId":"b","Title":"B"},{"QuestId":"a","Title":"again"}]"""
            );
            // The pack sets the order, b before a. The blank entry is passed over, and the unknown
            // id is left out and logged.
            Override(test, "QuestPack", """[{"QuestPackId":"KWXQP-01","QuestIds":"b,,gone,a"}]""");
            List<string> log = [];
            Logger.Logged += entry => log.Add(entry.Message);

            Assert.Equal(["B", "A"], Global.Database.QuestData.GetDefaultQuestPack().Select(quest => quest.Title));
            Assert.Empty(Global.Database.QuestData.GetQuestpack("other"));
            Assert.Contains(log, line => line.Contains("\"gone\", which has no row"));
            Assert.Contains(log, line => line.Contains("quest a lacks"));
        });

    [Fact]
    public void SoundsReadFromTheTableKnowTheirPath()
    {
        // The path is not stored in the table but follows from the type: 0 leads to the BGM folder
        // and 2 to SFX.
        var table = JSONParser.FromJSON<AudioDatabase>(
            """{"_audioData":[{"Key":"a","Type":0},{"Key":"b","Type":2}]}"""
        );
        Assert.Equal(["Audio/BGM/a", "Audio/SFX/b"], table!.AudioData.Select(sound => sound.Path));
    }

    [Fact]
    public void RemoteRecordsReplaceLocalOnesAndBadOnesChangeNothing() =>
        Isolated.Run(() =>
        {
            using var test = new TestStage();
            Override(test, "PowerupConfig", """{"HintPrice":90}""");
            Override(test, "VideoAdConfig", """{"MaxPerDay":2}""");
            Override(test, "AdConfig", "{ broken");
            Override(test, "RewardConfig", "");
            var config = Global.Config;
            config.Init();
            // HintPrice comes from the override, and RocketPrice, which that override lacks, keeps
            // its default. The broken Ad file and the empty Reward file leave their whole records
            // at the defaults.
            Assert.Equal(
                (90, 225, 60, 15),
                (
                    config.Powerup.HintPrice,
                    config.Powerup.RocketPrice,
                    config.Ad.ThresholdWord,
                    config.Reward.LevelCompleteGold
                )
            );

            var remote = new Dictionary<string, string>
            {
                ["PowerupConfig"] = """{"TargetPrice":150}""",
                ["VideoAdConfig"] = "[1, 2]",
                ["SpecialEventListConfig"] =
                    """{"_eventDict":{"z":{"EventId":"z"},"none":null,"a":{"EventId":"a","Quests":null}}}""",
            };
            config.ApplyRemoteData(remote.GetValueOrDefault);

            // A remote record replaces the local one whole and is not merged with it: HintPrice
            // goes from the local 90 back to the default 75, because the remote text names only
            // TargetPrice. The list sent for VideoAdConfig has the wrong shape, so the local 2
            // stays.
            Assert.Equal(
                (75, 150, 2),
                (config.Powerup.HintPrice, config.Powerup.TargetPrice, config.VideoAd.MaxPerDay)
            );
            // The null row is dropped, and the others keep the order of the JSON, not an
            // alphabetical one.
            Assert.Equal(["z", "a"], config.SpecialEventList.GetAllEventConfigs().Select(row => row.EventId));

            // A null dictionary counts as a bad record, so event a from the previous call is still
            // there. Its null Quests reads as an empty string.
            remote["SpecialEventListConfig"] = """{"_eventDict":null}""";
            config.ApplyRemoteData(remote.GetValueOrDefault);
            Assert.Equal("", config.SpecialEventList.GetEventConfig("a")?.Quests);
            Assert.True(config.IsConfigFetched);
        });

    [Fact]
    public void ARepeatedShopRowKeepsItsPlaceAndProductsAreListedOnce()
    {
        var shop = new ShopListConfig();
        // The second row for a overwrites the first but keeps its place ahead of b, so p1 is
        // listed before p3. Had it moved to the end, p3 would come first. The product "old" is
        // gone, and p1, also b's discount, is listed once.
        shop.SetData([
            new() { ShopItemID = "a", IapNormal = "old" },
            new()
            {
                ShopItemID = "b",
                IapNormal = "p3",
                IapDiscount = "p1",
            },
            new() { ShopItemID = "a", IapNormal = "p1" },
        ]);
        Assert.Equal(["p1", "p3"], shop.GetAllPurchasingIDs());
    }

    /// <summary>
    /// The table may contain folders, as level paths do. Write it before the data is first read or
    /// initialised, or the test sees the shipped content.
    /// </summary>
    private static void Override(TestStage test, string table, string json) =>
        AtomicFile.WriteText(Path.Combine(test.Stage.Host.DataFolder, "Database", table + ".json"), json);
}
