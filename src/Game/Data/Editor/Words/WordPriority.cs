/*
 * Writes a copy of a word sheet whose third column tells whether levels already use the word.
 * AutoSetPriority collects the used words, parses the source rows, flags those rows in place and
 * prints them in their source order. The whole source is parsed before anything is written, so a
 * malformed row throws while the destination is still untouched.
 */
using System.Globalization;
using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Framework.Parser.CSV;

namespace Halvyn.Casual.KWX.LevelEditor.Words;

/// <summary>Copies the word sheet, marking the words that levels already use.</summary>
public static class WordPriority
{
    public const string SOURCE = "Raw/Word/Sanitized/sanitized.csv";
    public const string DESTINATION = "Raw/Word/Sanitized/priority.csv";

    private const string Header = "Kata,Frekuensi,Prioritas,Deskripsi,Definisi";

    public static void AutoSetPriority(string source = SOURCE, string destination = DESTINATION)
    {
        var existing = GetAllExistingWord();
        var rows = ReadCSVFile(source);
        SetWordPriority(rows, existing);
        PrintResult(rows, destination);
    }

    private static HashSet<string> GetAllExistingWord()
    {
        LevelEditorUtil.Log("Initializing Set priority");
        var words = LevelEditorUtil.GetAllExistingWord();
        LevelEditorUtil.Log($"All Existing word has been processed. Word Count : {words.Count}", LogColor.Success);
        return [.. words];
    }

    /// <summary>
    /// Skips the heading and blank rows. The result is a list, not a lazy query, because the flags
    /// set on these objects must still be there when they are printed.
    /// </summary>
    private static List<RawWordData> ReadCSVFile(string path) =>
        [.. CSVReader.ReadFromFile(path).Skip(1).Where(row => row is not [""]).Select(ToWord)];

    private static RawWordData ToWord(List<string> row)
    {
        // The reader drops an empty last cell at the very end of a file.
        if (row.Count < 4)
            throw new FormatException($"The row of \"{row[0]}\" lacks some of the columns {Header}.");
        // Text that is no integer counts as 0, so a frequency of "12a" is written back as 0.
        var frequency = int.TryParse(row[1], CultureInfo.InvariantCulture, out var number) ? number : 0;
        // The old priority in row[2] is passed over, since it is worked out anew.
        return new RawWordData(row[0], frequency, row[3], row.ElementAtOrDefault(4) ?? "");
    }

    private static void SetWordPriority(List<RawWordData> rows, HashSet<string> existing) =>
        rows.ForEach(row => row.Priority = existing.Contains(row.Kata));

    private static void PrintResult(List<RawWordData> rows, string path)
    {
        // The word is quoted only if it holds a comma, a quote or a line feed; both text columns
        // always are.
        var lines = rows.Select(row =>
            string.Join(
                ',',
                row.Kata.AsSpan().ContainsAny(",\"\n") ? CSVWriter.Quote(row.Kata) : row.Kata,
                row.Frekuensi,
                row.Priority ? "ya" : "tidak",
                CSVWriter.Quote(row.Deskripsi),
                CSVWriter.Quote(row.Definisi)
            )
        );
        AtomicFile.WriteText(path, string.Concat(lines.Prepend(Header).Select(line => line + '\n')));
        LevelEditorUtil.Log($"Set Word Priority has finished. Check result in : {path}", LogColor.Success);
    }
}
