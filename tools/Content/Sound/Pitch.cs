namespace Halvyn.Content.Sound;

public static class Pitch
{
    /// <summary>The frequency of a natural note such as "C5", in equal temperament.</summary>
    public static double Of(string note)
    {
        var semitone = note.Length == 2 && char.IsAsciiDigit(note[1]) ? "C D EF G A B".IndexOf(note[0]) : -1;
        if (semitone < 0)
            throw new FormatException($"'{note}' is not a note.");
        return 440 * Math.Pow(2, note[1] - '4' + (semitone - 9) / 12.0);
    }

    /// <summary>The frequencies of notes separated by spaces.</summary>
    public static double[] All(string notes) => [.. notes.Split(' ').Select(Of)];
}
