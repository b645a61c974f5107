using Halvyn.Framework.Parser.Converter;
using Halvyn.Framework.Parser.CSV;

namespace Halvyn.Framework.Parser;

/// <summary>Reads and writes comma-separated text, and converts it to and from JSON.</summary>
public static class CSVParser
{
    public static List<List<string>> FromCSV(string fullString) => CSVReader.ReadFromString(fullString);

    public static string ToCSV(List<Dictionary<string, object?>> data) => CSVWriter.ToCSV(data);

    public static string ToCSV(Dictionary<string, object?> data) => CSVWriter.ToCSV(data);

    public static string CSVtoJSON(string csvstring, bool allowArrayFormat) =>
        CSVToJSON.ParseFromString(csvstring, allowArrayFormat);

    /// <summary>An array becomes one row per element, an object one row per member, anything else no text.</summary>
    public static string JSONtoCSV(string jsonString) =>
        JSONParser.ParseGenericJSON(jsonString) switch
        {
            List<Dictionary<string, object?>> records => ToCSV(records),
            Dictionary<string, object?> members => ToCSV(members),
            _ => "",
        };
}
