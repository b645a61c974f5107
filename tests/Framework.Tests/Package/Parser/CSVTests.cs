/*
 * Checks `CSVParser` in both directions: text to rows, tables to JSON and JSON back to CSV.
 */
using Halvyn.Framework.Parser;

namespace Halvyn.Framework.Tests;

public sealed class CSVTests
{
    /// <summary>
    /// Expected cells are joined by "|" and rows by "/". A separator at the very end adds no cell,
    /// but a quoted empty cell counts.
    /// </summary>
    [Theory]
    [InlineData("a,\"b\"\"x\"\"c\",d\n", "a|b\"x\"c|d")]
    [InlineData("a\r\n\nb", "a//b")]
    [InlineData("\"a,\nb\"c,\"d\"", "a,\nbc|d")]
    [InlineData("a,b,", "a|b")]
    [InlineData("a,\"\"", "a|")]
    [InlineData("a,\r", "a")]
    public void Reads(string text, string rows) =>
        Assert.Equal(rows, string.Join('/', CSVParser.FromCSV(text).Select(row => string.Join('|', row))));

    /// <summary>
    /// A KEY,Value header makes one object, other headers an array of them. Rows without a key and
    /// columns without a name are dropped; "007" becomes 7, while "nan" stays text.
    /// </summary>
    [Theory]
    [InlineData(
        "KEY,Value\na,007\n,skipped\nb,1.5\nc,TRUE\nd,\"[1,x]\"\ne,nan",
        """{"a":7,"b":1.5,"c":true,"d":[1,"x"],"e":"nan"}"""
    )]
    [InlineData("a,,c\n1,2,3\n4", """[{"a":1,"c":3},{"a":4}]""")]
    public void ConvertsToJSON(string csv, string json) =>
        Assert.Equal(json, JSONParser.ToJSON(JSONParser.FromJSON(CSVParser.CSVtoJSON(csv, allowArrayFormat: true))));

    [Theory]
    [InlineData("""[{"a":1,"b":"x\"y"},{"b":null,"a":2.5}]""", "a,b\n1,\"x\"\"y\"\n2.50,\"\"")]
    [InlineData("""{"a":true}""", "key,value\na,\"True\"")]
    [InlineData("3", "")]
    public void ConvertsFromJSON(string json, string csv) => Assert.Equal(csv, CSVParser.JSONtoCSV(json));

    /// <summary>
    /// One table has a key without a value, the other names a column twice.
    /// </summary>
    [Theory]
    [InlineData("key,value\na\n")]
    [InlineData("a,a\n1,2")]
    public void RefusesTablesThatMakeNoObject(string csv) =>
        Assert.ThrowsAny<Exception>(() => CSVParser.CSVtoJSON(csv, false));
}
