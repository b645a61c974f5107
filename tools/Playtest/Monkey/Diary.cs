namespace Halvyn.Playtest;

/// <summary>What the monkey remembers across restarts. It holds only collections, which every launch shares.</summary>
internal sealed class Diary(bool isAloud)
{
    private const int LinesShown = 40;

    private readonly List<string> _lines = [];
    private readonly Dictionary<string, int> _taps = [];

    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    public string LastLines => string.Join('\n', _lines.TakeLast(LinesShown));

    public void Note(string line)
    {
        _lines.Add(line);
        if (isAloud)
            Console.WriteLine(line);
    }

    public int TapsOn(Node node) => _taps.GetValueOrDefault(KindOf(node));

    public void CountTap(Node node) => _taps[KindOf(node)] = TapsOn(node) + 1;

    /// <summary>Like-named buttons of one scene count as one, or the shop's many packs would keep the monkey there.</summary>
    private static string KindOf(Node node) => $"{node.Path.Split('/')[0]}/{node.Name}";
}
