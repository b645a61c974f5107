using Halvyn.Casual.KWX;
using Halvyn.Content;
using Halvyn.Content.Check;
using Halvyn.Content.Levels;
using Halvyn.Framework.Parser;

namespace Halvyn.Game.Tests.Content;

public sealed class ContentCheckTests
{
    private const string ShopTable = "common/Resources/Database/ShopConfig.json";
    private const string FirstLevel = "local/Resources/Database/Level/jabar/kebunraya/kebunraya_1.json";
    private const string Reminders = "common/Resources/Database/LocalNotification.json";
    private const string Quests = "local/Resources/Database/Quest.json";
    private const string QuestPacks = "common/Resources/Database/QuestPack.json";

    [Theory]
    [InlineData("local")]
    [InlineData("global")]
    public void TheShippedContentPasses(string edition) =>
        Assert.Equal("", string.Join('\n', ContentCheck.Inspect(new Edition(ContentFolders.Root, edition))));

    [Theory]
    [InlineData("local")]
    [InlineData("global")]
    public void TheSeedRebuildsTheShippedLevels(string edition) =>
        Isolated.Run(() =>
        {
            using var copy = CopyOfJsonFiles();
            var levels = $"{edition}/Resources/Database/Level";
            Directory.Delete(Path.Combine(copy.Path, levels), recursive: true);

            new JourneyBuilder(new Edition(copy.Path, edition), JourneyBuilder.ShippedSeed, TextWriter.Null).Build();

            foreach (var file in JsonFilesIn(levels))
            {
                var isSame =
                    File.ReadAllText(Path.Combine(ContentFolders.Root, file))
                    == File.ReadAllText(Path.Combine(copy.Path, file));
                Assert.True(isSame, $"{file} is out of date: run the content tool's \"levels\".");
            }
        });

    [Fact]
    public void NamesTheFileAndRuleOfEachFault()
    {
        (string File, string Rule, Func<string, string> Spoil)[] faults =
        [
            (FirstLevel, "readable", text => text[..^9]),
            (FirstLevel, "calibrated", Level(level => level.Width++)),
            (FirstLevel, "crossings", Level(level => level.Words[0].Answer = "XXXX")),
            (FirstLevel, "connected", Level(level => level.Words[0].Position = new(20, 0))),
            (FirstLevel, "fits", Level(level => level.Words[0].Position = new(0, 20))),
            (FirstLevel, "runs", Level(level => level.AddWord(level.Words[0]))),
            (FirstLevel, "decoys", Level(level => level.Words[0].Input = "J")),
            (FirstLevel, "taste", Level(level => (level.Words[0].Answer, level.Words[0].Input) = ("PEA", "R"))),
            ("local/Resources/Database/word.json", "taste", text => text.Replace("\"abad\"", "\"pear\"")),
            (FirstLevel, "playable", Level(level => level.Words.ForEach(word => word.SetReveal(true)))),
            (FirstLevel, "bonus", Level(level => level.Bonus.Add(new() { Position = new(9, 9), Amount = 1 }))),
            (FirstLevel, "tutorial", Level(level => level.Words.ForEach(word => word.Answer += "AA"))),
            (FirstLevel, "clue-holds-answer", Level(level => level.Words[0].Hint += $" {level.Words[0].Answer}")),
            (ShopTable, "store-id", text => text.Replace("kwx.coin2.sale", "kwx.coin1")),
            (ShopTable, "shop-buff", text => text.Replace("\"coin1\"", "\"buffet\"")),
            (ShopTable, "shop-offer", text => text.Replace("h:24", "24")),
            ("common/Resources/Config/BuffConfig.json", "buff-enabled", text => text.Replace("true", "false")),
            ("common/Resources/Database/Map.json", "index", text => text.Replace("\"Index\": 1", "\"Index\": 5")),
            (Reminders, "reminder-slot", text => text.Replace("\"DayShow\": 7", "\"DayShow\": 6")),
            (Reminders, "reminder-text", text => text.Replace("postcard", "letter")),
            (Quests, "quest-reward", text => text.Replace("Gold=5", "Gem=5")),
            (Quests, "word-target", text => text.Replace("\"ReqAmount\": 4", "\"ReqAmount\": 6")),
            (QuestPacks, "pack-level", text => text.Replace("KWXQ-03,", "")),
            (QuestPacks, "pack-quest", text => text.Replace("KWXQ-01", "KWXQ-99")),
            (QuestPacks, "default-pack", text => text.Replace("KWXQP-01", "KWXQP-02")),
            ("common/Resources/Database/MapPoint.json", "map-points", text => text.Replace("true", "maybe")),
            (
                "common/Resources/Localization/en/trivia.json",
                "text-count",
                text => text.Replace("\"Id\": \"3\"", "\"Id\": \"99\"")
            ),
            (
                "common/Resources/Localization/id/journey.json",
                "both-languages",
                text => text.Replace("area_locked", "shut")
            ),
        ];

        using var copy = CopyOfJsonFiles();
        foreach (var (file, rule, spoil) in faults)
        {
            var path = Path.GetFullPath(file, copy.Path);
            var sound = File.ReadAllText(path);
            File.WriteAllText(path, spoil(sound));
            Assert.Contains(
                (path, rule),
                ContentCheck
                    .Inspect(new Edition(copy.Path, "local"))
                    .Select(finding => (Path.GetFullPath(finding.File), finding.Rule))
            );
            File.WriteAllText(path, sound);
        }
    }

    private static Func<string, string> Level(Action<LevelModel> change) =>
        text =>
        {
            var level = FieldJSON.FromJSON<LevelModel>(text)!;
            change(level);
            return FieldJSON.ToJSON(level);
        };

    private static IEnumerable<string> JsonFilesIn(string folder) =>
        Directory
            .GetFiles(Path.Combine(ContentFolders.Root, folder), "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(ContentFolders.Root, file));

    private static TempFolder CopyOfJsonFiles()
    {
        var copy = new TempFolder();
        foreach (var file in JsonFilesIn(""))
        {
            var target = new FileInfo(Path.Combine(copy.Path, file));
            target.Directory?.Create();
            File.Copy(Path.Combine(ContentFolders.Root, file), target.FullName);
        }
        return copy;
    }
}
