/*
 * Writes a few sample records with JSONParser as it starts, and logs the results for reading by
 * eye. Some are read back, to show that the text can be turned into objects again. Nothing is
 * compared or asserted.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Parser.Test;

/// <summary>Logs how collections are written: enumerations go as their numbers, also where they are keys.</summary>
public sealed class JSONParserTest : Component
{
    /// <summary>
    /// Counts from 0, so Water is 1 and Earth is 2.
    /// </summary>
    private enum Element
    {
        Fire,
        Water,
        Earth,
    }

    private enum Rank
    {
        Bronze,
        Silver,
        Gold,
    }

    protected override void OnStart()
    {
        Dictionary<Element, int> strengths = new() { [Element.Fire] = 3, [Element.Earth] = 8 };

        var maps = Write("Maps", new Maps(strengths, new() { [7] = "seven" }, new() { ["eight"] = 8 }));
        // Writes the object that was read back, so this log line can be held against the one
        // before.
        Write("Maps read back", JSONParser.FromJSON<Maps>(maps));
        Write("Lists", new Lists([Element.Water, Element.Earth], ["a", "b"], [1, 2]));
        Write("Plain", new Plain("Sari", 12));

        // Works because keys are numbers: Fire and Earth are stored as 0 and 2, which Rank reads
        // as Bronze with 3 and Gold with 8.
        var ranks = JSONParser.FromJSON<Dictionary<Rank, int>>(Write("Raw map", strengths));
        QDX.Log($"Raw map read back with other keys : {string.Join(", ", ranks ?? [])}");
    }

    private static string Write(string title, object? value)
    {
        var json = JSONParser.ToJSON(value);
        QDX.Log($"{title} : {json}");
        return json;
    }

    private sealed record Maps(
        Dictionary<Element, int> ByElement,
        Dictionary<int, string> ByNumber,
        Dictionary<string, int> ByText
    );

    private sealed record Lists(List<Element> Elements, List<string> Texts, List<int> Numbers);

    private sealed record Plain(string Name, int Level);
}
