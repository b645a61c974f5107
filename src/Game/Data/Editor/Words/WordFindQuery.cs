/*
 * Tests words against conditions built by the factory methods, each of which fills only the values
 * its mode reads. IsWordValid joins several conditions: a word has to meet them all.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Words;

/// <summary>One condition on a word. Letters compare case-sensitively.</summary>
public sealed class WordFindQuery(WordFindQuery.Mode queryMode, int intValue, char charValue, string stringValue)
{
    public enum Mode
    {
        LetterAtIndex = 0,
        ContainLetter = 1,
        ContainAnyLetter = 2,
    }

    public static WordFindQuery LetterAtIndex(int index, char letter) => new(Mode.LetterAtIndex, index, letter, "");

    public static WordFindQuery ContainLetter(char letter) => new(Mode.ContainLetter, 0, letter, "");

    public static WordFindQuery ContainAnyLetter(string text) => new(Mode.ContainAnyLetter, 0, ' ', text);

    /// <summary>
    /// Null or an empty array sets no condition, so every word passes.
    /// </summary>
    public static bool IsWordValid(string word, WordFindQuery[]? queries)
    {
        foreach (var query in queries ?? [])
        {
            if (!query.IsSatisfy(word))
                return false;
        }
        return true;
    }

    /// <summary>
    /// An index outside the word fails instead of throwing: index 2 with 'n' accepts "monyet" and
    /// rejects "di".
    /// </summary>
    public bool IsSatisfy(string word) =>
        queryMode switch
        {
            Mode.LetterAtIndex => intValue >= 0 && intValue < word.Length && word[intValue] == charValue,
            Mode.ContainLetter => word.Contains(charValue),
            Mode.ContainAnyLetter => word.AsSpan().ContainsAny(stringValue),
            _ => false,
        };
}
