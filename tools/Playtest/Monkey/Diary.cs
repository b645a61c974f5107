namespace Halvyn.Playtest;

/// <summary>What the monkey remembers across restarts. It holds only collections, which every launch shares.</summary>
internal sealed class Diary(bool isAloud)
{
    private const int LinesShown = 40;

    private readonly List<string> _lines = [];
    private readonly Dictionary<string, int> _taps = [];

    /// <summary>Of the kept screen with a whole redraw: made, and given up because the frame had moved on.</summary>
    private readonly int[] _comparisons = new int[2];

    /// <summary>The most by which a kept pixel differed from a whole redraw, as it was painted.</summary>
    private readonly int[] _worst = new int[3];

    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    /// <summary>As the seed's last line tells it.</summary>
    public string Worst =>
        $"kept pixels off by up to {_worst[(int)Painted.Drawn]} levels as drawn, "
        + $"{_worst[(int)Painted.InClip]} inside other clips, {_worst[(int)Painted.Copied]} in copied layers";

    public int ComparisonsMade => _comparisons[0];

    public int ComparisonsSkipped => _comparisons[1];

    public string LastLines => string.Join('\n', _lines.TakeLast(LinesShown));

    public void Note(string line)
    {
        _lines.Add(line);
        if (isAloud)
            Console.WriteLine(line);
    }

    public void CountComparison(bool isMade) => _comparisons[isMade ? 0 : 1]++;

    public void NoteWorst(PictureCheck.Verdict verdict)
    {
        foreach (var how in Enum.GetValues<Painted>())
            _worst[(int)how] = Math.Max(_worst[(int)how], verdict.WorstOf(how));
    }

    public int TapsOn(Node node) => _taps.GetValueOrDefault(KindOf(node));

    public void CountTap(Node node) => _taps[KindOf(node)] = TapsOn(node) + 1;

    /// <summary>Like-named buttons of one scene count as one, or the shop's many packs would keep the monkey there.</summary>
    private static string KindOf(Node node) => $"{node.Path.Split('/')[0]}/{node.Name}";
}
