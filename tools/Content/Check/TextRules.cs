namespace Halvyn.Content.Check;

/// <summary>The localisation packs: the same ids in both languages, true counts, and a name for every place.</summary>
internal sealed class TextRules : IContentRules
{
    private const string CountSuffix = "_Count";
    private const int FewestTrivia = 12;

    private static readonly string[] Folders = ["Resources/Localization/en", "Resources/Localization/id"];
    private static readonly string[] CountedTypes =
    [
        "Game_Trivia",
        "UI_Gameplay_Completed_Caption",
        "UI_Gameplay_Replay_Caption",
    ];

    public void Check(Edition edition, Report report)
    {
        var journey = new Journey(edition);
        var languages = Folders.ToDictionary(folder => folder, folder => ReadTexts(edition, folder, report));
        foreach (var (folder, texts) in languages)
        {
            foreach (var text in languages.Values.SelectMany(other => other.Values))
                report.Require(
                    texts.ContainsKey(text.Key),
                    text.Path,
                    "both-languages",
                    $"{text.Key} is missing from {folder}"
                );
            foreach (var key in PlaceTexts(journey))
                report.Require(texts.ContainsKey(key), $"{folder}/journey.json", "place-text", $"{key} is missing");
            foreach (var type in CountedTypes)
                CheckCount(type, texts, report);

            var trivia = texts.Keys.Count(key => key.Type == CountedTypes[0]);
            report.Require(
                trivia >= FewestTrivia,
                $"{folder}/trivia.json",
                "trivia",
                $"{trivia} lines, fewer than {FewestTrivia}"
            );
        }
    }

    /// <summary>The type and id of every English text.</summary>
    public static HashSet<(string Type, string Id)> ReadKeys(Edition edition, Report report) =>
        [.. ReadTexts(edition, Folders[0], report).Keys];

    private static Dictionary<(string Type, string Id), Text> ReadTexts(Edition edition, string folder, Report report)
    {
        Dictionary<(string Type, string Id), Text> texts = [];
        foreach (var path in edition.ListJson(folder))
        {
            foreach (var row in edition.Read<Pack>(path).Data ?? [])
            {
                var text = new Text((row.Type, row.Id), row.Value, path);
                if (!texts.TryAdd(text.Key, text))
                    report.Require(
                        texts[text.Key].Value == text.Value,
                        path,
                        "text-unique",
                        $"{text.Key} reads differently in {texts[text.Key].Path}"
                    );
            }
        }
        return texts;
    }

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
    private static void CheckCount(string type, Dictionary<(string Type, string Id), Text> texts, Report report)
    {
        var rows = texts.Values.Where(text => text.Key.Type == type).ToList();
        var count = texts.Values.FirstOrDefault(text => text.Key.Type == type + CountSuffix);
        if ((count ?? rows.FirstOrDefault()) is not { } any)
            return;

        var isNumbered = Enumerable.Range(0, rows.Count).All(number => texts.ContainsKey((type, $"{number}")));
        report.Require(
            isNumbered && count?.Value == $"{rows.Count}",
            any.Path,
            "text-count",
            $"{type} must be numbered from 0, and {type}{CountSuffix} say {rows.Count}"
        );
    }

    private sealed record Pack(Row[]? Data);

    private sealed record Row(string Type, string Id, string Value);

    private sealed record Text((string Type, string Id) Key, string Value, string Path);
}
