/*
 * Checks string lookup and the labels bound to it. Start opens a stage on a temporary content
 * folder and fixes the language to English; Provider then writes language packs into that folder
 * and returns a provider whose Load the caller must still call. From there, loading a provider or
 * setting the language changes what lookups and labels give.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Localization;
using Halvyn.Framework.Parser;

namespace Halvyn.Framework.Tests;

public sealed class LocalizationTests
{
    private static readonly TextStyle Style = new(40, FontWeight.Bold, Palette.Ink);

    [Fact]
    public void TheFirstProviderWinsAndAnUnloadedOneLastsUntilTheLanguageIsSet() =>
        Isolated.Run(() =>
        {
            using var content = new TempFolder();
            var folder = content.Path;
            using var stage = Start(folder);
            // The verbatim string holds a backslash and an n, which come back from the lookup as a
            // line break. The count of 2 below shows that a, present in both providers, is counted
            // once.
            var first = Provider(folder, "first", ("T", "a", @"one\ntwo", "satu"));
            first.Load();
            Provider(folder, "second", ("T", "a", "other", "lain"), ("T", "b", "more", "lagi")).Load();
            Assert.Equal(("one\ntwo", 2), (Text("a"), QDX.Localization.GetLocalizedStringCount("T")));

            // Unloading leaves the strings already in use; the next SetLanguage gathers them anew
            // from the providers still loaded.
            first.Unload();
            Assert.Equal("one\ntwo", Text("a"));
            QDX.Localization.SetLanguage(Language.ID);
            Assert.Equal(("lain", ""), (Text("a"), Text("none")));
            Assert.Equal("""{"currentLanguage":1}""", Prefs.GetString("_Localization_Setting_"));

            static string Text(string id) => QDX.Localization.GetLocalizedString("T", id);
        });

    [Fact]
    public void ALabelFollowsItsTagsLateProvidersAndTheLanguage() =>
        Isolated.Run(() =>
        {
            using var content = new TempFolder();
            var folder = content.Path;
            using var stage = Start(folder);
            var label = new Label("authored", Style);
            var text = label.Localized("T", "line").Under(Stage.Current.Root);
            text.SetTagValue("[n]", "7");
            Assert.Equal("authored", label.Text);

            Provider(
                    folder,
                    "p",
                    ("T", "line", "[n] [@Area] [@Area|b] [@no-tag]", "[@Area]: [n]"),
                    ("Area", "a", "Lake", "Danau"),
                    ("Area", "b", "Hill", "Bukit")
                )
                .Load();
            Assert.Equal("7 [@Area] Hill [@no-tag]", label.Text);

            // The id applies to the Area type as a whole, so it also overrides the b written in
            // the tag and gives Lake twice.
            text.SetAutoTagID("Area", "a");
            Assert.Equal("7 Lake Lake [@no-tag]", label.Text);
            QDX.Localization.SetLanguage(Language.ID);
            Assert.Equal("Danau: 7", label.Text);
            // An unknown id keeps the last text on show and sets IsMissing.
            text.SetStringID("absent");
            Assert.Equal(("Danau: 7", true), (label.Text, text.IsMissing));
        });

    [Fact]
    public void AutoTagsLoseOnlyTheirBrackets() =>
        Isolated.Run(() =>
        {
            AppConfig.BUILD_MODE = BuildMode.Development;
            List<string> log = [];
            Logger.Logged += entry => log.Add(entry.Message);
            LocalizationAutoTag.TestFindAutoTag();

            Assert.Collection(
                log,
                line => Assert.EndsWith("Result : 2", line),
                line => Assert.EndsWith("AutoTag:[@typeA] Type:typeA ID:", line),
                line => Assert.EndsWith("AutoTag:[@typeB|27_a] Type:typeB ID:27_a", line)
            );
        });

    private static TestStage Start(string folder)
    {
        var stage = new TestStage(contentFolder: folder);
        QDX.Localization.Init();
        QDX.Localization.SetLanguage(Language.EN);
        return stage;
    }

    private static LocalizationProvider Provider(
        string folder,
        string name,
        params (string Type, string Id, string En, string Indonesian)[] rows
    )
    {
        var sheet = LocalizationParsedData.Parse([
            .. rows.Select(row => new LocalizationRawData(row.Type, row.Id, row.En, row.Indonesian)),
        ]);
        // The parsed sheet holds a pack for each language, so the English texts of the provider
        // named first go to Resources/first/en/pack.json.
        foreach (var (language, data) in sheet.packs)
        {
            var packs = Directory.CreateDirectory(
                $"{folder}/Resources/{name}/{language.ToString().ToLowerInvariant()}"
            );
            File.WriteAllText($"{packs.FullName}/pack.json", FieldJSON.ToJSON(new LocalizationPack(language, data)));
        }
        return LocalizationProvider.FromFolder(name);
    }
}
