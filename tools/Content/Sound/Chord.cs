namespace Halvyn.Content.Sound;

/// <summary>A chord as the accompaniment plays it: two bass notes and four close tones under the melody.</summary>
public sealed record Chord(double Root, double Fifth, double[] Tones)
{
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G2 G3 C4 E4 G4",
        ["Am"] = "A2 E2 A3 C4 E4 G4",
        ["F"] = "F2 C3 A3 C4 F4 A4",
        ["G"] = "G2 D3 G3 B3 D4 G4",
        ["Dm"] = "D3 A2 A3 D4 F4 A4",
    };

    /// <summary>One chord a bar, named and separated by spaces.</summary>
    public static Chord[] Progression(string names) =>
        [.. names.Split(' ').Select(name => Pitch.All(Voicings[name])).Select(hz => new Chord(hz[0], hz[1], hz[2..]))];
}
