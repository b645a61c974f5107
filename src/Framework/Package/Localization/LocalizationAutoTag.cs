/*
 * Finds auto-tags in a sentence with one pattern and splits each into its type and id. The whole
 * tag is kept as well, because LocalizationObject uses it as the key to replace. A plain tag such
 * as [gem] lacks the @ and is passed over.
 */
using System.Text.RegularExpressions;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Localization;

/// <summary>A placeholder that names another text: "[@Type]" or "[@Type|id]".</summary>
public sealed partial record LocalizationAutoTag(string autoTag, string stringType, string stringId)
{
    /// <summary>Null when the sentence has none.</summary>
    public static LocalizationAutoTag[]? FindAutoTags(string sentence) =>
        MatchAutoTag(sentence)?.Select(ParseAutoTag).ToArray();

    public static bool IsAnAutoTag(string text) => Pattern().IsMatch(text);

    /// <summary>For developers: logs how a sample sentence is read.</summary>
    internal static void TestFindAutoTag()
    {
        var tags = FindAutoTags("Aku ingin [@typeA] menjadi seperti [@typeB|27_a]");
        QDX.Log(tags is null ? "Result : None" : $"Result : {tags.Length}");
        foreach (var tag in tags ?? [])
            QDX.Log($"AutoTag:{tag.autoTag} Type:{tag.stringType} ID:{tag.stringId}");
    }

    private static IEnumerable<string>? MatchAutoTag(string sentence) =>
        Pattern().Matches(sentence) is { Count: > 0 } matches ? matches.Select(match => match.Value) : null;

    private static LocalizationAutoTag ParseAutoTag(string text)
    {
        var pieces = text[2..^1].Split('|');
        return new(text, pieces[0], pieces.ElementAtOrDefault(1) ?? "");
    }

    [GeneratedRegex(@"\[\@\w+\|*\w*\]")]
    private static partial Regex Pattern();
}
