using System.Text.RegularExpressions;

namespace Halvyn.Framework.Localization;

/// <summary>A placeholder that names another text: "[@Type]" or "[@Type|id]".</summary>
public sealed partial record LocalizationAutoTag(string autoTag, string stringType, string stringId)
{
    /// <summary>Null when the sentence has none.</summary>
    public static LocalizationAutoTag[]? FindAutoTags(string sentence) =>
        Pattern().Matches(sentence) is { Count: > 0 } matches
            ? [.. matches.Select(match => ParseAutoTag(match.Value))]
            : null;

    public static bool IsAnAutoTag(string text) => Pattern().IsMatch(text);

    private static LocalizationAutoTag ParseAutoTag(string text)
    {
        var pieces = text[2..^1].Split('|');
        return new(text, pieces[0], pieces.ElementAtOrDefault(1) ?? "");
    }

    [GeneratedRegex(@"\[\@\w+\|*\w*\]")]
    private static partial Regex Pattern();
}
