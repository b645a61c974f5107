/*
 * Walks the text once, collecting characters into a cell, cells into a row and rows into the
 * table. Quotes switch commas and line feeds from separators to plain text. No row is ever empty,
 * which CSVToJSON relies on.
 */
using System.Text;

namespace Halvyn.Framework.Parser.CSV;

/// <summary>A forgiving reader: any text gives some table, and rows may differ in length.</summary>
public static class CSVReader
{
    // A word corpus, the largest table read this way, is a few megabytes.
    private const long MaxFileBytes = 256 * 1024 * 1024;

    public static List<List<string>> ReadFromFile(string filePath) =>
        ReadFromString(BoundedFile.ReadText(filePath, MaxFileBytes));

    public static List<List<string>> ReadFromString(string fullString)
    {
        List<List<string>> rows = [];
        List<string> row = [];
        var cell = new StringBuilder();
        var inQuotes = false;

        for (var i = 0; i < fullString.Length; i++)
        {
            var character = fullString[i];
            var isLast = i == fullString.Length - 1;
            switch (character)
            {
                // Must come before the next case, which looks one character ahead. It also keeps a
                // final empty cell: a,"" gives "a" and "".
                case '"' when inQuotes && isLast:
                    EndCell(endsRow: true);
                    break;
                // A doubled quote stands for one, so "a""b" reads as a"b.
                case '"' when inQuotes && fullString[i + 1] == '"':
                    cell.Append(fullString[++i]);
                    break;
                case '"':
                    inQuotes = !inQuotes;
                    break;
                case ',' or '\n' when !inQuotes:
                    // A comma as the last character closes the row without adding an empty cell
                    // after it.
                    EndCell(endsRow: character == '\n' || isLast);
                    break;
                default:
                    // Drops carriage returns, so CRLF files work, but tabs too, even inside
                    // quotes.
                    if (character == '\n' || !char.IsControl(character))
                        cell.Append(character);
                    break;
            }
        }

        if (cell.Length > 0)
            EndCell(endsRow: true);
        else if (row.Count > 0)
            rows.Add(row);
        return rows;

        void EndCell(bool endsRow)
        {
            row.Add(cell.ToString());
            cell.Clear();
            if (!endsRow)
                return;
            rows.Add(row);
            // A new list, because the table now holds the old one.
            row = [];
        }
    }
}
