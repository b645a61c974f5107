/*
 * Compares two JSON dialects on the same `Sample`: `JSONParser`, which also reaches the marked
 * field and the private setter, and `FieldJSON`, which leaves out the property and the dictionary.
 */
using Halvyn.Framework.Parser;
using Newtonsoft.Json;

namespace Halvyn.Framework.Tests;

public sealed class JSONTests
{
    private enum Kind
    {
        Gold,
        Gem,
    }

    [Fact]
    public void HiddenMembersAndEnumKeysSurviveARoundTrip()
    {
        // Enum keys are written as numbers, Gold as 0 and Gem as 1. The date-like name must come
        // back as the same text, not reformatted as a date.
        const string json =
            """{"Items":[1],"Slots":[2],"Totals":{"1":5,"0":50},"_marked":3,"Name":"2026-01-02T03:04:05Z"}""";
        var record = new Sample();

        JSONParser.FromJSONOverwrite(json, record);

        Assert.Equal(50, record.Totals[Kind.Gold]);
        Assert.Equal(json, JSONParser.ToJSON(record));
    }

    [Fact]
    public void OverwritingAppendsToListsReplacesArraysAndKeepsTheRest()
    {
        var record = new Sample
        {
            Items = [1, 2],
            Slots = [1, 2],
            Totals = { [Kind.Gem] = 5 },
        };

        // Lower-case names still match the members. Empty text, as in the next call, changes
        // nothing.
        JSONParser.FromJSONOverwrite("""{"items":[3],"slots":[3]}""", record);
        JSONParser.FromJSONOverwrite("", record);

        Assert.Equal([1, 2, 3], record.Items);
        Assert.Equal([3], record.Slots);
        Assert.Equal(5, record.Totals[Kind.Gem]);
    }

    [Fact]
    public void TheFieldDialectHoldsOnlyFieldsAndIsNeverHalfRead()
    {
        var record = new Sample { Items = [1] };

        FieldJSON.FromJSONOverwrite("""{"Items":[2],"_marked":3,"Name":"x"}""", record);
        // `Items` is valid and comes before the faulty `Slots`, yet it must keep [2]: a failed
        // read changes nothing in the record.
        Assert.ThrowsAny<JsonException>(() => FieldJSON.FromJSONOverwrite("""{"Items":[9],"Slots":"x"}""", record));

        Assert.Equal("""{"Items":[2],"Slots":[],"_marked":3}""", FieldJSON.ToJSON(record));
        Assert.Null(record.Name);
    }

    private sealed class Sample
    {
        public List<int> Items = [];
        public int[] Slots = [];
        public Dictionary<Kind, int> Totals = [];

        [JsonProperty]
        internal int _marked = -1;

        public string? Name { get; private set; }
    }
}
