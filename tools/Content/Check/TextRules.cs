/*
 * Compares the localisation packs of the two languages with each other and with the places of the
 * journey. Check first loads each folder into a dictionary by type and id, where ReadTexts reports
 * empty and repeated texts, and then runs the remaining rules on each language in turn. Because
 * the rules look texts up by key, all dictionaries have to be complete before the first
 * comparison.
 */
using System.Text.RegularExpressions;

namespace Halvyn.Content.Check;

/// <summary>The localisation packs: the same ids in both languages, true counts, and a name for every place.</summary>
internal sealed partial class TextRules : IContentRules
{
    private const string CountSuffix = "_Count";
    private const int FewestTrivia = 12;

    /// <summary>
    /// The first entry also serves as the type counted against FewestTrivia, so the trivia type has
    /// to stay in front.
    /// </summary>
    private static readonly string[] CountedTypes =
    [
        "Game_Trivia",
        "UI_Gameplay_Completed_Caption",
        "UI_Gameplay_Replay_Caption",
    ];

    public void Check(Edition edition, Report report)
    {
        var journey = new Journey(edition);
        var languages = TextRow.Folders.ToDictionary(folder => folder, folder => ReadTexts(edition, folder, report));
        foreach (var (folder, texts) in languages)
        {
            // Texts of both languages are held against each folder, which finds a gap in either
            // direction. A text compared with its own folder finds itself and passes.
            foreach (var text in languages.Values.SelectMany(other => other.Values))
                CheckTranslation(text, texts.GetValueOrDefault(text.Key), folder, report);
            foreach (var key in PlaceTexts(journey))
                report.Require(texts.ContainsKey(key), $"{folder}/journey.json", "place-text", $"{key} is missing");
            foreach (var type in CountedTypes)
                CheckCount(type, texts, folder, report);

            var trivia = texts.Keys.Count(key => key.Type == CountedTypes[0]);
            report.Require(
                trivia >= FewestTrivia,
                $"{folder}/trivia.json",
                "trivia",
                $"{trivia} lines, fewer than {FewestTrivia}"
            );
        }
    }

    private static Dictionary<(string Type, string Id), TextRow> ReadTexts(
        Edition edition,
        string folder,
        Report report
    )
    {
        Dictionary<(string Type, string Id), TextRow> texts = [];
        foreach (var text in TextRow.ReadAll(edition, folder))
        {
            // The game takes an empty text for a missing one.
            report.Require(!string.IsNullOrEmpty(text.Value), text.Path, "text-empty", $"{text.Key} is empty");
            // The first text read under a key is kept and the finding lands on the later file,
            // naming the earlier one.
            if (!texts.TryAdd(text.Key, text))
                report.Require(false, text.Path, "text-unique", $"{text.Key} is already in {texts[text.Key].Path}");
        }
        return texts;
    }

    /// <summary>
    /// Findings go to the file that has the text, since a missing translation has no file of its
    /// own to point at.
    /// </summary>
    private static void CheckTranslation(TextRow text, TextRow? translation, string folder, Report report)
    {
        if (translation == null)
            report.Require(false, text.Path, "both-languages", $"{text.Key} is missing from {folder}");
        else if (!BlanksOf(text).SetEquals(BlanksOf(translation)))
            report.Require(false, text.Path, "text-blanks", $"{text.Key} has other blanks in {folder}");

        // Blanks are compared as sets, so a translation may reorder or repeat them: "{0} of {1}"
        // matches "{1}: {0}, {0}". Dropping or renaming one is a fault. Brackets around words with
        // a space between them, as in "[two words]", are not taken for a blank.
        static HashSet<string> BlanksOf(TextRow row) =>
            [.. Blank().Matches(row.Value ?? "").Select(each => each.Value)];
    }

    /// <summary>
    /// Gives two keys for each place: map "m1" needs ("Map_Name", "m1") and ("Map_Description",
    /// "m1").
    /// </summary>
    private static IEnumerable<(string, string)> PlaceTexts(Journey journey)
    {
        (string Kind, string Id)[] places =
        [
            .. journey.Maps.Select(map => ("Map", map.MapID)),
            .. journey.Areas.Select(area => ("Area", area.AreaID)),
            .. journey.Events.Select(each => ("Event", each.EventId)),
        ];
        return places.SelectMany(place =>
            new[] { ($"{place.Kind}_Name", place.Id), ($"{place.Kind}_Description", place.Id) }
        );
    }

    /// <summary>The game draws a row of such a table by a number below its count.</summary>
    private static void CheckCount(
        string type,
        Dictionary<(string Type, string Id), TextRow> texts,
        string folder,
        Report report
    )
    {
        var rows = texts.Values.Where(text => text.Key.Type == type).ToList();
        // The count sits under a type of its own, with the suffix and the id "0", so it isn't one
        // of the rows that it counts.
        var count = texts.GetValueOrDefault((type + CountSuffix, "0"));
        // Keys are unique, so if each number below the row count is present, there is no room for
        // a gap or a stray id. Rows 0, 1 and 3 make a count of 3, and the missing 2 fails the
        // check.
        var isNumbered = Enumerable.Range(0, rows.Count).All(number => texts.ContainsKey((type, $"{number}")));
        // The finding points at the file with the count, or else at the first row's file, or at
        // the folder if the type has no texts at all.
        report.Require(
            rows.Count > 0 && isNumbered && count?.Value == $"{rows.Count}",
            (count ?? rows.FirstOrDefault())?.Path ?? folder,
            "text-count",
            $"{type} must be numbered from 0, and {type}{CountSuffix} say {rows.Count}"
        );
    }

    /// <summary>What the game fills in, such as "{0}" or "[level]".</summary>
    [GeneratedRegex(@"\{\d+\}|\[[^\] ]+\]")]
    private static partial Regex Blank();
}
