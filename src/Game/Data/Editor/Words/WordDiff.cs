using System.Text.RegularExpressions;
using Halvyn.Casual.KWX.LevelEditor.Util;

namespace Halvyn.Casual.KWX.LevelEditor.Words;

/// <summary>Compares clues by the words they share.</summary>
public static partial class WordDiff
{
    private const string PATTERN = "[^a-zA-Z ]";
    private const float Alike = 0.5f;

    public static string TrimString(string text) => NotLetterOrSpace().Replace(text, "").ToLowerInvariant();

    /// <summary>Shared words over all words, from 0 to 1.</summary>
    public static float CalculateWordSimilarity(string a, string b)
    {
        var unmatched = Split(a).ToList();
        var others = Split(b);
        var matched = others.Count(unmatched.Remove);
        var total = others.Length + unmatched.Count;
        return total == 0 ? 0 : (float)matched / total;
    }

    /// <summary>Each text once for every other that resembles it; null when all differ.</summary>
    public static string[]? GetSimilarWord(IReadOnlyList<string> texts)
    {
        var similar =
            from first in texts.Index()
            from second in texts.Index()
            where first.Index != second.Index && AreAlike(first.Item, second.Item)
            select first.Item;
        return similar.ToArray() is { Length: > 0 } found ? found : null;
    }

    /// <summary>A random clue of those left once each used clue has struck out one like it; else empty text.</summary>
    public static string GetUnusedWord(IEnumerable<string>? available, IEnumerable<string> used)
    {
        List<string> left = [.. available ?? []];
        foreach (var usedText in used)
        {
            var index = left.FindLastIndex(text => AreAlike(text, usedText));
            if (index >= 0)
                left.RemoveAt(index);
        }
        return left.Count == 0 ? "" : left[Rng.Range(0, left.Count)];
    }

    public static void LogTrimSample() => LevelEditorUtil.Log(TrimString("Buah (kuning), 3 sisir!"));

    public static void LogSimilaritySample() =>
        LevelEditorUtil.Log($"{CalculateWordSimilarity("Ibu pergi ke pasar malam", "ibu sedang pergi ke pasar.")}");

    public static void LogUnusedSample() =>
        LevelEditorUtil.Log(GetUnusedWord(["Buah kesukaan monyet", "Dijual per sisir"], ["Buah kesukaan kera."]));

    private static bool AreAlike(string a, string b) => CalculateWordSimilarity(a, b) >= Alike;

    private static string[] Split(string text) => TrimString(text).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(PATTERN)]
    private static partial Regex NotLetterOrSpace();
}
