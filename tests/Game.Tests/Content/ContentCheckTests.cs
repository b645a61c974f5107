/*
 * Checks the content checker itself, and the shipped content with it. The shipped files must give
 * no findings, and building the levels again from the shipped seed must give the same texts. The
 * other tests damage a temporary copy of the content, or hand the code rules a deliberately
 * careless class, and look for the finding that should result. CopyOfContent makes that copy, so
 * the real content folder is only read. Level turns a change to a level model into a change to its
 * text.
 */
using Halvyn.Casual.KWX;
using Halvyn.Content;
using Halvyn.Content.Check;
using Halvyn.Content.Code;
using Halvyn.Content.Levels;
using Halvyn.Framework.Parser;

namespace Halvyn.Game.Tests;

public sealed class ContentCheckTests
{
    private const string ShopTable = "common/Resources/Database/ShopConfig.json";
    private const string FirstLevel = "local/Resources/Database/Level/jabar/kebunraya/kebunraya_1.json";
    private const string Reminders = "common/Resources/Database/LocalNotification.json";
    private const string Quests = "local/Resources/Database/Quest.json";
    private const string QuestPacks = "common/Resources/Database/QuestPack.json";
    private const string MenuTexts = "common/Resources/Localization/en/menu.json";

    /// <summary>
    /// The findings are joined into one string and compared with an empty one, so a failure prints
    /// what was found.
    /// </summary>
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
            using var copy = CopyOfContent();
            var levels = $"{edition}/Resources/Database/Level";
            // The old levels are removed first, so a file that the builder fails to write can't
            // pass as the copied one.
            Directory.Delete(Path.Combine(copy.Path, levels), recursive: true);

            new JourneyBuilder(new Edition(copy.Path, edition), JourneyBuilder.ShippedSeed, TextWriter.Null).Build();

            // The list comes from the shipped folder, so a level that wasn't rebuilt makes the
            // second read throw.
            foreach (var file in JsonFilesIn(levels))
            {
                var isSame =
                    File.ReadAllText(Path.Combine(ContentFolders.Root, file))
                    == File.ReadAllText(Path.Combine(copy.Path, file));
                Assert.True(isSame, $"{file} is out of date: run the content tool's \"levels\".");
            }
        });

    /// <summary>
    /// Each row holds a file, the rule that must object, and a function that spoils the file's
    /// text. Cutting the last nine characters, for example, leaves JSON that can't be read, and
    /// turning h:24 into 24 must trip shop-offer. Most rows replace a piece of the shipped text,
    /// and Replace does nothing when that piece is absent. A row therefore fails with no finding
    /// once the content is reworded, and its search text then has to follow.
    /// </summary>
    [Fact]
    public void NamesTheFileAndRuleOfEachFault()
    {
        (string File, string Rule, Func<string, string> Spoil)[] faults =
        [
            (FirstLevel, "readable", text => text[..^9]),
            (FirstLevel, "readable", text => text.Replace("\"Input\": \"\"", "\"Input\": null")),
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
            ("common/Resources/Database/AdConfig.json", "ad-pacing", text => text.Replace("60", "50")),
            ("common/Resources/Database/Map.json", "ad-pacing", text => text.Replace("Type\": 1", "Type\": 0")),
            (
                "local/Resources/Database/Level/event/layangan/layangan_1.json",
                "clue-repeat",
                text => text.Replace("Bilahnya diraut menjadi kerangka layang-layang", "Tanaman beruas bahan angklung")
            ),
            (ShopTable, "shop-best", text => text.Replace("\"RewardCoin\": 9000", "\"RewardCoin\": 8000")),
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
            (MenuTexts, "text-unique", text => text.Replace("UI_Popup_Title", "UI_Popup_Content")),
            (MenuTexts, "text-blanks", text => text.Replace("\"Value\": \"", "\"Value\": \"{7}")),
            ("common/Bundles/manifest.json", "bundle", text => text.Replace("\"map/bali\":", "\"map/java\":")),
        ];

        using var copy = CopyOfContent();
        foreach (var (file, rule, spoil) in faults)
        {
            // Both this path and those in the findings are made full, so differences in separators
            // or relative parts don't matter to the comparison.
            var path = Path.GetFullPath(file, copy.Path);
            var sound = File.ReadAllText(path);
            File.WriteAllText(path, spoil(sound));
            // Looks for one pair among the findings and not for an exact list, since a single
            // fault may break several rules at once.
            Assert.Contains(
                (path, rule),
                ContentCheck
                    .Inspect(new Edition(copy.Path, "local"))
                    .Select(finding => (Path.GetFullPath(finding.File), finding.Rule))
            );
            // Puts the sound text back, so that the next row is judged on its own fault alone.
            File.WriteAllText(path, sound);
        }
    }

    [Fact]
    public void MissesWhatTheCodeNamesHoweverItIsPassedOn()
    {
        // Takes away art, sounds and texts that the code asks for by name, each reached in a
        // different way, and expects the checker to miss them all. The names in the code stay as
        // they are; only the content changes.
        using var copy = CopyOfContent();
        string[] lost =
        [
            "Resources/Art/music_icon.svg", // through two helpers
            "Resources/Art/quit_image.svg", // returned by a switch
            "Resources/Art/anniversary_image.svg", // kept in a property
            "Resources/Art/bag_blue_open.svg", // put together
            "Resources/Audio/SFX/SFX_Combo_1.wav",
            "Bundles/event/layangan/Event/event_banner.svg",
            "Bundles/sticker/bali/Sticker/sticker_lock_sanur.svg",
        ];
        foreach (var file in lost)
            File.Delete(Path.Combine(copy.Path, "common", file));
        Replace("common/Resources/DataScriptObject/Audio Database.json", "BGM_Main", "BGM_Other");
        // One lost entry has to give two findings, because both the title and the content of a
        // pop-up look it up.
        Replace(MenuTexts, "\"exit\"", "\"leave\"");
        Replace("common/Resources/Localization/en/editor.json", "NoLayout", "Unused");
        Replace("common/Resources/Localization/en/trivia.json", "Game_Trivia_Count", "Unused");

        // Findings are turned into text, so an expected entry can match on any part: the file, the
        // rule in brackets or the detail.
        var findings = ContentCheck.Inspect(new Edition(copy.Path, "local")).Select(each => $"{each}").ToList();

        // Some findings are reported at the code that uses a name, such as SettingView.cs, and
        // others at the lost file itself, such as bag_blue_open.svg. Entries that begin with the
        // bracket leave open where the finding is placed.
        string[] expected =
        [
            "SettingView.cs: [sprite] \"music_icon\"",
            "PopUpTemplates.cs: [sprite] \"quit_image\"",
            "PopUpTemplates.cs: [sprite] \"anniversary_image\"",
            "[sprite] \"Event/event_banner\"",
            "bag_blue_open.svg: [sprite]",
            "sticker_lock_sanur.svg: [place-art]",
            "SFX_Combo_1.wav: [sound]",
            "[sound] \"BGM_Main\"",
            "[popup-text] \"UI_Popup_Title/exit\"",
            "[popup-text] \"UI_Popup_Content/exit\"",
            "LevelCreatePrefab.cs: [text] \"UI_Editor/NoLayout\"",
            "trivia.json: [text-count]",
        ];
        Assert.All(expected, text => Assert.Contains(findings, finding => finding.Contains(text)));

        // Changes every occurrence in the copied file and leaves the shipped one untouched.
        void Replace(string file, string text, string by)
        {
            var path = Path.Combine(copy.Path, file);
            File.WriteAllText(path, File.ReadAllText(path).Replace(text, by));
        }
    }

    [Fact]
    public void HoldsTheCodeToItsTemplatesAndVersion()
    {
        // Works on the shipped folder without a copy, since these rules only read it.
        var edition = new Edition(ContentFolders.Root, "local");
        var report = new Report(edition);

        new CodeRules(new CompiledCode([typeof(Careless), typeof(Templates), typeof(Scenes)])).Check(edition, report);
        CodeRules.CheckVersion("1.10.0.0.0", report);

        // The order counts here: the doubled name comes first, then the missing one, and the
        // version last because it is checked last. Findings[1] is therefore the one that must name
        // Nowhere.
        Assert.Equal(["template-unique", "template", "build-version"], report.Findings.Select(each => each.Rule));
        Assert.Contains("Nowhere", report.Findings[1].Detail);
    }

    /// <summary>
    /// Reads a new model from the text at each call, so changes from one row never carry over into
    /// another. The result is written back with FieldJSON, so the file stays readable and only the
    /// change can offend a rule.
    /// </summary>
    private static Func<string, string> Level(Action<LevelModel> change) =>
        text =>
        {
            var level = FieldJSON.FromJSON<LevelModel>(text)!;
            change(level);
            return FieldJSON.ToJSON(level);
        };

    /// <summary>
    /// Returns paths relative to the content root, so that the same path can be combined with the
    /// shipped folder and with the copy.
    /// </summary>
    private static IEnumerable<string> JsonFilesIn(string folder) =>
        Directory
            .GetFiles(Path.Combine(ContentFolders.Root, folder), "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(ContentFolders.Root, file));

    /// <summary>Art and sounds are only looked for, so empty files stand in for them.</summary>
    private static TempFolder CopyOfContent()
    {
        var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(ContentFolders.Root, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy.Path, Path.GetRelativePath(ContentFolders.Root, file)));
            // The folder has to exist before the file is written, as WriteAllBytes doesn't create
            // it.
            target.Directory?.Create();
            File.WriteAllBytes(target.FullName, target.Extension == ".json" ? File.ReadAllBytes(file) : []);
        }
        return copy;
    }

    /// <summary>
    /// Claims the name Twice on the class and again on Open, which is what template-unique must
    /// report.
    /// </summary>
    [Template("Twice")]
    private static class Careless
    {
        /// <summary>
        /// Passes one of two names chosen by a condition, so the check has to see both branches.
        /// Twice is declared here and Nowhere isn't, which leaves one template finding.
        /// </summary>
        [Template("Twice")]
        public static Node? Open(bool isLost) => Scenes.Load(isLost ? "Nowhere" : "Twice");
    }
}
