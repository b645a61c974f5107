/*
 * Keeps the word list in a static dictionary for quick lookups by word. Init has to run first;
 * until then every word is unknown, with no clues and a frequency of 0.
 */
using Halvyn.Casual.KWX.LevelEditor.Util;

namespace Halvyn.Casual.KWX.LevelEditor.Words;

/// <summary>The word list's entries by their lower-case word.</summary>
public static class WordDefinition
{
    private static readonly Dictionary<string, WordData> WORD = [];
    private static string? loadedPath;

    public static IReadOnlyCollection<string> Words => WORD.Keys;

    public static void Init(bool isForce = false)
    {
        // Reloads when the path has changed, as it does when another edition is edited.
        if (!isForce && WORD.Count > 0 && loadedPath == LevelEditorPath.WORD_DATABASE)
            return;

        WORD.Clear();
        // Of entries with the same word, the first is kept.
        foreach (var entry in WordData.LoadAll())
            WORD.TryAdd(entry.Word, entry);
        loadedPath = LevelEditorPath.WORD_DATABASE;
    }

    /// <summary>
    /// The lookup is case-sensitive, so pass the word in lower case.
    /// </summary>
    public static WordData? GetWordData(string word) => WORD.GetValueOrDefault(word);

    public static bool IsWordExist(string word) => WORD.ContainsKey(word);

    public static int GetDefinitionCount(string word) => GetWordData(word)?.Desc.Count ?? 0;

    public static int GetWordFrequency(string word) => GetWordData(word)?.Freq ?? 0;
}
