/*
 * Checks the word list for size, uniqueness, spelling, taste and clues, then checks that the theme
 * words come from that list. The clue rules sit in CheckClue, which takes the answer, the clue and
 * the path as plain values and is public, so clues from other files can be held to the same rules.
 * Faults in a clue's form are found by the level editor's own AutoSetDescription.
 */
using Halvyn.Casual.KWX.LevelEditor.Batch;
using Halvyn.Casual.KWX.LevelEditor.Words;
using Halvyn.Content.Levels;

namespace Halvyn.Content.Check;

/// <summary>The word list and the theme words.</summary>
internal sealed class WordRules : IContentRules
{
    private const int FewestWords = 1500;
    private const string Themes = "themes.json";

    private static readonly string WordList = Edition.TablePath("word");

    public void Check(Edition edition, Report report)
    {
        var words = edition.Read<WordData[]>(WordList);
        report.Require(
            words.Length >= FewestWords,
            WordList,
            "word-count",
            $"{words.Length} words, fewer than {FewestWords}"
        );
        report.RequireUnique(words.Select(entry => entry.Word), WordList, "word-unique");
        // Clues of all words are pooled in lower case, so two that differ only in capitals count
        // as the same, whether they belong to one word or to two.
        report.RequireUnique(
            words.SelectMany(entry => entry.Desc).Select(clue => clue.ToLowerInvariant()),
            WordList,
            "clue-unique"
        );
        foreach (var entry in words)
        {
            // Accepts "cat" but not "Cat", "at" or a word with an accent or a hyphen: later rules
            // and lookups compare words exactly, without folding case.
            var isPlain = entry.Word.Length is >= 3 and <= 8 && entry.Word.All(char.IsAsciiLetterLower);
            report.Require(isPlain, WordList, "word-letters", $"\"{entry.Word}\" is not 3 to 8 letters from a to z");
            report.Require(
                !Taste.IsCrudeAnagram(entry.Word),
                WordList,
                "taste",
                $"the letters of \"{entry.Word}\" also make a crude word"
            );
            // A word without clues is checked once with an empty clue instead of being skipped by
            // the loop.
            foreach (var clue in entry.Desc.DefaultIfEmpty(""))
                CheckClue(entry.Word, clue, WordList, report);
        }

        var known = words.Select(entry => entry.Word).ToHashSet();
        // Only the words under each theme are looked up, not the theme names that serve as keys.
        foreach (var word in edition.Read<Dictionary<string, string[]>>(Themes).Values.SelectMany(theme => theme))
            report.Require(known.Contains(word), Themes, "theme-word", $"\"{word}\" is not in the word list");
    }

    public static void CheckClue(string answer, string clue, string path, Report report)
    {
        // Each check runs even after an earlier one has found a fault, so one clue can give
        // several findings. A null fault means that the check passed.
        foreach (var fault in AutoSetDescription.Checks.Select(check => AutoSetDescription.FindFault(clue, check)))
            report.Require(fault is null, path, "clue-form", $"{answer}: {fault}");
        report.Require(!Clue.Mentions(clue, answer), path, "clue-holds-answer", $"{answer}: \"{clue}\"");
    }
}
