/*
 * Reads a table with CSVReader, lets CSVData split off the first row as header, and guesses a type
 * for each cell. The header alone decides the shape of the result. Text without rows gives an
 * empty array.
 */
using System.Globalization;
using Halvyn.Framework.Parser.CSV;

namespace Halvyn.Framework.Parser.Converter;

/// <summary>Turns a "key,value" table into a JSON object, and any other table into an array of objects.</summary>
public static class CSVToJSON
{
    public static string ParseFromString(string stringData, bool allowArrayFormat) =>
        Parse(new CSVData(CSVReader.ReadFromString(stringData)), allowArrayFormat);

    public static string ParseFromFile(string filePath, bool allowArrayFormat) =>
        Parse(new CSVData(CSVReader.ReadFromFile(filePath)), allowArrayFormat);

    private static string Parse(CSVData data, bool allowArrayFormat)
    {
        object result = data.IsKeyValue
            ? ToDictionary(data, allowArrayFormat)
            : data.values.Select(row => ToRecord(data.header, row, allowArrayFormat)).ToList();
        return JSONParser.ToJSON(result, isPrettyPrint: true);
    }

    /// <summary>
    /// Rows with an empty key are skipped, and a repeated key throws.
    /// </summary>
    private static Dictionary<string, object> ToDictionary(CSVData data, bool allowArrayFormat) =>
        data
            .values.Where(row => row[0].Length > 0)
            .ToDictionary(
                row => row[0],
                row =>
                    row.Count >= 2
                        ? ParseObject(row[1], allowArrayFormat)
                        : throw new FormatException($"The key \"{row[0]}\" has no value.")
            );

    /// <summary>
    /// Pairs stop at the shorter list: under the header id,name the row 7 gives just an id of 7,
    /// and surplus cells are ignored. Columns without a name are dropped; a repeated name throws.
    /// </summary>
    private static Dictionary<string, object> ToRecord(List<string> header, List<string> row, bool allowArrayFormat) =>
        header
            .Zip(row, (name, cell) => (name, cell))
            .Where(column => column.name.Length > 0)
            .ToDictionary(column => column.name, column => ParseObject(column.cell, allowArrayFormat));

    /// <summary>
    /// The narrowest type is tried first: "7" is an int, "2.5" a float, "true" a bool. Text that
    /// looks like a number loses its form, so "007" becomes 7.
    /// </summary>
    private static object ParseObject(string val, bool allowArrayFormat)
    {
        var culture = CultureInfo.InvariantCulture;
        if (int.TryParse(val, NumberStyles.Integer, culture, out var integer))
            return integer;
        // Parsing also accepts "NaN" and "Infinity", which in a word list are words.
        if (float.TryParse(val, NumberStyles.Float, culture, out var single) && float.IsFinite(single))
            return single;
        // Reached by numbers beyond the range of float, such as "1e40".
        if (double.TryParse(val, NumberStyles.Float, culture, out var wide) && double.IsFinite(wide))
            return wide;
        if (bool.TryParse(val, out var flag))
            return flag;
        // "[1,x]" becomes 1 and "x", while "[]" gives one empty text. Items are split at every
        // comma and never read as arrays themselves. In the CSV such a cell needs quotes, or its
        // commas would split it.
        if (allowArrayFormat && val is ['[', .. var items, ']'])
            return Array.ConvertAll(items.Split(','), item => ParseObject(item, allowArrayFormat: false));
        return val;
    }

    private sealed class CSVData(List<List<string>> raw)
    {
        public readonly List<string> header = raw.FirstOrDefault() ?? [];
        public readonly IEnumerable<List<string>> values = raw.Skip(1);

        /// <summary>
        /// Needs exactly these two columns in this order, in any case: "Key,VALUE" matches,
        /// "key,value,note" does not.
        /// </summary>
        public bool IsKeyValue => header.SequenceEqual(["key", "value"], StringComparer.OrdinalIgnoreCase);
    }
}
