/*
 * Looks for a word in a clue regardless of case, moving on from each hit until one has no letter
 * on either side.
 */
namespace Halvyn.Content.Levels;

internal static class Clue
{
    /// <summary>Whether the clue holds the word as a word of its own.</summary>
    public static bool Mentions(string clue, string word)
    {
        for (
            var from = 0;
            word.Length > 0 && clue.IndexOf(word, from, StringComparison.OrdinalIgnoreCase) is >= 0 and var at;
            from = at + 1
        )
        {
            // "art" is rejected in "party" but found in "Art!", since only letters extend a word.
            if (!IsLetterAt(clue, at - 1) && !IsLetterAt(clue, at + word.Length))
                return true;
        }
        return false;
    }

    private static bool IsLetterAt(string text, int index) =>
        index >= 0 && index < text.Length && char.IsLetter(text[index]);
}
