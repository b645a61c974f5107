/*
 * Checks that ContractCopy.Of makes a copy that serializes exactly like its source and isn't
 * affected by later changes to it. The tests write the source to JSON first, copy it, change the
 * source and then compare the copy's JSON with that first text. Others check that types which
 * can't be copied faithfully are refused with NotSupportedException. The private classes below are
 * the samples, each shaped around one way a member can be stored, hidden or filled.
 */
using Halvyn.Framework.Parser;
using Halvyn.Framework.UserData;
using Newtonsoft.Json;

namespace Halvyn.Framework.Tests;

public sealed class ContractCopyTests
{
    [Fact]
    public void ACopyIsWrittenAsItsOriginalWasAndKeepsNoLaterChange()
    {
        var tree = new Holder();
        tree.Root.Add(new Branch("a"));
        tree.Root.Add(new Leaf("b", 0.1));
        tree.Root.Children[0].Mark(7, [1, 2]);
        tree.Root.Children[0].Add(new Branch("a1"));
        tree.Root.Spots.AddRange([new Spot(1, -2), null]);
        tree.Numbers.Add(2);
        var written = JSONParser.ToJSON(tree);

        var copy = ContractCopy.Of(tree);
        Assert.Equal(written, JSONParser.ToJSON(copy));

        tree.Root.Children[0].Mark(7, [3]);
        tree.Root.Children[0].MarksOf(7)[0] = 9;
        tree.Root.Children[0].Children[0].Rename("renamed");
        tree.Root.Add(new Branch("c"));
        tree.Root.Spots[0] = new Spot(5, 5);
        tree.Numbers.Clear();
        // Proves that the changes above do show in the written form; without it, the next check
        // could pass because nothing had changed.
        Assert.NotEqual(written, JSONParser.ToJSON(tree));
        Assert.Equal(written, JSONParser.ToJSON(copy));
        // The leaf sits in a List<Branch>, so the copy must follow the type of the object and not
        // that of the list, or Weight would be lost.
        Assert.IsType<Leaf>(copy.Root.Children[1]);
    }

    [Fact]
    public void AMemberThatCantBeCopiedIsRefusedEvenWhileEmpty()
    {
        // Set holds nothing here, so the refusal has to come from the declared type of the member
        // and not from its content.
        var refusal = Assert.Throws<NotSupportedException>(() => ContractCopy.Of(new WithSet()));
        Assert.Contains("HashSet", refusal.Message);

        // A type that was reached on the way to the refusal is refused too, and not copied as if that member were not there.
        Assert.Throws<NotSupportedException>(() => ContractCopy.Of(new WithSet()));
        Assert.Throws<NotSupportedException>(() => ContractCopy.Of(new Partner { Back = new WithSet() }));
    }

    [Fact]
    public void WhatAConverterWritesIsRefused()
    {
        Assert.Contains(
            "converter",
            Assert.Throws<NotSupportedException>(() => ContractCopy.Of(new Written())).Message
        );
        Assert.Throws<NotSupportedException>(() => ContractCopy.Of(new WithWrittenMember()));

        // A value that can't change is copied whole, whatever writes it.
        var spots = new ConvertedSpots { Spot = new(3, 4), Frozen = new(5, "five") };
        Assert.Equal(JSONParser.ToJSON(spots), JSONParser.ToJSON(ContractCopy.Of(spots)));
    }

    [Fact]
    public void NothingTheCopySharesIsFilledInPlaceByALaterRead()
    {
        // The copy is taken before the read, so an object it shares with the tree would show the
        // new values in its own JSON.
        var tree = new Readable();
        var copy = ContractCopy.Of(tree);
        var written = JSONParser.ToJSON(tree);

        // As a cloud copy is read: into the objects that are there, through whatever setters the reader can reach.
        JSONParser.FromJSONOverwrite(
            """{"Spot":{"X":5},"Marked":{"_count":6},"Outer":{"Inner":{"Y":7}},"Spots":[{"X":8}],"Still":{"N":9}}""",
            tree
        );
        // Spots ends with two items because the read adds to the default list instead of replacing
        // it. Still.N stays 3, as N has no setter, although the JSON offers 9.
        Assert.Equal(
            (5, 6, 7, 2, 3),
            (tree.Spot.X, tree.Marked.Count, tree.Outer.Inner.Y, tree.Spots.Count, tree.Still.N)
        );
        Assert.Equal(written, JSONParser.ToJSON(copy));

        // What no read can fill is still shared: a value that can't be set, or an item, which a read adds or replaces.
        Assert.Same(tree.Still, copy.Still);
        Assert.Same(tree.Spots[0], copy.Spots[0]);
    }

    private readonly record struct Spot(int X, int Y);

    private class Branch(string name)
    {
        /// <summary>
        /// Private and readonly, so it is stored only because of the attribute, and a copy has to
        /// fill it without a public setter.
        /// </summary>
        [JsonProperty]
        private readonly Dictionary<int, int[]> _marks = [];

        // Not part of the stored form, so not copied either.
        private readonly List<string> _scratch = ["unwritten"];

        public Branch()
            : this("") { }

        public string Name { get; private set; } = name;

        public List<Branch> Children { get; private set; } = [];

        public List<Spot?> Spots { get; } = [];

        /// <summary>
        /// The one entry in _scratch cancels the -1, so a root with two children gives 2 + 1 - 1 =
        /// 2. A copy whose constructor had not filled _scratch would report one too few.
        /// </summary>
        public int Count => Children.Count + _scratch.Count - 1;

        public void Add(Branch child) => Children.Add(child);

        public void Rename(string name) => Name = name;

        public void Mark(int key, int[] marks) => _marks[key] = marks;

        public int[] MarksOf(int key) => _marks[key];
    }

    private sealed class Leaf(string name, double weight) : Branch(name)
    {
        public Leaf()
            : this("", 0) { }

        public double Weight { get; private set; } = weight;
    }

    private sealed class Holder
    {
        public Branch Root { get; } = new("root");

        public List<int> Numbers { get; } = [1];
    }

    /// <summary>
    /// WithSet and Partner refer to each other, so a walk over their types comes back to where it
    /// began. Partner has no bad member of its own and must be refused because of what it leads to.
    /// </summary>
    private sealed class WithSet
    {
        public Partner? Partner { get; set; }

        public HashSet<int> Set { get; set; } = [];
    }

    /// <summary>Writes a field that its contract doesn't list.</summary>
    private sealed class HiddenWriter : JsonConverter
    {
        public override bool CanConvert(Type objectType) => true;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            writer.WriteValue(value?.ToString());

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            existing;
    }

    [JsonConverter(typeof(HiddenWriter))]
    private sealed class Written
    {
        /// <summary>
        /// Reaches the JSON only through ToString, which the converter calls. A copy made from the
        /// listed members would silently miss it, which is why such a type is refused.
        /// </summary>
        private string _hidden = "kept";

        public void Hide(string hidden) => _hidden = hidden;

        public override string ToString() => _hidden;
    }

    private sealed class WithWrittenMember
    {
        [JsonConverter(typeof(HiddenWriter))]
        public List<int> Numbers { get; set; } = [1];
    }

    [JsonConverter(typeof(HiddenWriter))]
    private sealed record FrozenSpot(int X, string Name);

    private sealed class ConvertedSpots
    {
        [JsonConverter(typeof(HiddenWriter))]
        public Spot Spot { get; set; }

        public FrozenSpot? Frozen { get; set; }
    }

    private sealed class Partner
    {
        public WithSet? Back { get; set; }
    }

    /// <summary>
    /// Its properties have init setters, which C# code can't call after construction but a JSON
    /// reader can through reflection. An InitSpot held by a property is therefore open to being
    /// filled in place.
    /// </summary>
    private sealed record InitSpot(int X, int Y)
    {
        public InitSpot()
            : this(1, 2) { }
    }

    private sealed class MarkedField
    {
        [JsonProperty("_count")]
        private readonly int _count = 1;

        public int Count => _count;
    }

    private sealed class Outer
    {
        /// <summary>
        /// Has no setter, yet a read still changes it by filling the object that is already there.
        /// </summary>
        public InitSpot Inner { get; } = new();
    }

    private sealed class Frozen(int n)
    {
        public Frozen()
            : this(3) { }

        public int N { get; } = n;
    }

    private sealed class Readable
    {
        public InitSpot Spot { get; set; } = new();

        public MarkedField Marked { get; set; } = new();

        public Outer Outer { get; set; } = new();

        public List<InitSpot> Spots { get; set; } = [new()];

        public Frozen Still { get; set; } = new();
    }
}
