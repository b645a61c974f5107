/*
 * Holds corpus word counts in a static table that Init fills from a CSV file and GetFrequency
 * reads, so Init has to run before lookups mean anything.
 */
using System.Globalization;
using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Framework.Parser.CSV;

namespace Halvyn.Casual.KWX.LevelEditor.Words;

/// <summary>Word counts from a corpus file of "word,count" rows.</summary>
public static class WordFrequency
{
    public const string CORPUS_PATH = "Raw/Word/Ready/Corpus/corpus.csv";

    private static readonly Dictionary<string, int> WORD_FREQUENCY = [];

    public static void Init(string path = CORPUS_PATH)
    {
        LevelEditorUtil.Log("<color=green>Init Word Frequency</color>");
        // Emptied first, so that a second Init replaces the table instead of merging into it.
        WORD_FREQUENCY.Clear();
        foreach (var row in CSVReader.ReadFromFile(path).Where(row => row is not [""]))
        {
            if (row is not [var word, var text, ..] || !int.TryParse(text, CultureInfo.InvariantCulture, out var count))
                throw new FormatException($"{path}: the row of \"{row[0]}\" has no count.");
            // A word listed twice keeps its last count.
            WORD_FREQUENCY[word] = count;
        }
    }

    /// <summary>
    /// A word outside the table gives 0.
    /// </summary>
    public static int GetFrequency(string word) => WORD_FREQUENCY.GetValueOrDefault(word);
}
