using System.Globalization;

namespace Halvyn.Framework.Parser.CSV;

public static class CSVWriter
{
    /// <summary>One row per record, under the keys of the first; every record must hold them all.</summary>
    public static string ToCSV(List<Dictionary<string, object?>> data)
    {
        if (data.Count == 0)
            throw new ArgumentException("A table needs at least one record to name its columns.", nameof(data));

        var header = data[0].Keys;
        var rows = data.Select(record => string.Join(',', header.Select(key => Format(record[key]))));
        return string.Join('\n', rows.Prepend(string.Join(',', header)));
    }

    /// <summary>One row per entry, under the header "key,value".</summary>
    public static string ToCSV(Dictionary<string, object?> data) =>
        string.Join('\n', data.Select(entry => $"{entry.Key},{Format(entry.Value)}").Prepend("key,value"));

    /// <summary>The text as one quoted cell.</summary>
    public static string Quote(string? text) => $"\"{text?.Replace("\"", "\"\"")}\"";

    private static string Format(object? value)
    {
        var culture = CultureInfo.InvariantCulture;
        return value switch
        {
            int or long => Convert.ToInt64(value, culture).ToString(culture),
            float or double or decimal => Convert.ToDouble(value, culture).ToString("F2", culture),
            _ => Quote(Convert.ToString(value, culture)),
        };
    }
}
