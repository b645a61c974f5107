/*
 * Mends a clue by literal replacements, one FormatRule at a time. The overload without a rule runs
 * them all on the same text, so each rule sees what the earlier ones left.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Util;

/// <summary>Tidies the punctuation and spelling of a clue.</summary>
public static class AutoFormatDescription
{
    /// <summary>
    /// GetValues sorts by number, so the enum's values decide the order of the steps.
    /// </summary>
    private static readonly FormatRule[] FORMAT = Enum.GetValues<FormatRule>();

    /// <summary>
    /// Applied from left to right, after the closing dot is added. "Buah ," has by then become
    /// "Buah ,.", which turns into "Buah,." and then "Buah.".
    /// </summary>
    private static readonly (string From, string To)[] SPACING = [("( ", "("), (" )", ")"), (" ,", ","), (",.", ".")];

    /// <summary>
    /// The spaces on both sides keep a pair from matching inside a longer word.
    /// </summary>
    private static readonly (string From, string To)[] ABBREVIATION =
    [
        (" yg ", " yang "),
        (" dgn ", " dengan "),
        (" dng ", " dengan "),
        (" kpd ", " kepada "),
        (" tp ", " tapi "),
        (" pd ", " pada "),
        (" utk ", " untuk "),
        (" tdk ", " tidak "),
        (" dlm ", " dalam "),
    ];

    /// <summary>Runs every rule, and tells whether any found something to mend.</summary>
    public static bool FormatDescription(ref string text)
    {
        var changed = false;
        // The operator doesn't short-circuit, so the later rules still run once one has reported a
        // change.
        foreach (var rule in FORMAT)
            changed |= FormatDescription(ref text, rule);
        return changed;
    }

    public static bool FormatDescription(ref string text, FormatRule rule)
    {
        // The capital rule reads the first letter, so empty text must stop here. A clue of spaces
        // alone becomes empty at the trimming step and gets no dot.
        if (string.IsNullOrEmpty(text))
            return false;

        var before = text;
        text = rule switch
        {
            FormatRule.StartWithCapital => char.ToUpperInvariant(text[0]) + text[1..],
            FormatRule.NoSemiColon => text.Replace("; ", ", ").Replace(";", ""),
            FormatRule.TrimSpaceTail => text.TrimEnd(' '),
            FormatRule.EndWithDot => text.EndsWith('.') ? text : text + ".",
            FormatRule.ProperSpacing => Replace(text, SPACING),
            FormatRule.NoAbreviation => Replace(text, ABBREVIATION),
            _ => text,
        };

        // A clue that opens with a digit or a quote is reported too, although it can't be mended.
        return rule == FormatRule.StartWithCapital ? !char.IsUpper(before[0]) : text != before;
    }

    private static string Replace(string text, (string From, string To)[] pairs) =>
        pairs.Aggregate(text, (result, pair) => result.Replace(pair.From, pair.To));
}
