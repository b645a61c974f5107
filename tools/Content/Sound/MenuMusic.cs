/*
 * Writes a 24-bar piece into one Loop and renders it. Three sections of eight bars share a chord
 * list, which sets the loop's length; the melodies are laid at bars 0, 8 and 16, then
 * accompaniment and percussion are added bar by bar. Loop draws its random timing and level from
 * one sequence, so reordering the calls alters the details of later notes.
 */
using static Halvyn.Content.Sound.Instruments;

namespace Halvyn.Content.Sound;

/// <summary>The menus' tune: a sunny marimba stroll, as verse, bridge and the verse again with bells.</summary>
public static class MenuMusic
{
    private const string VerseChords = "C Am F G C Am G C";
    private const string BridgeChords = "F C Dm Am F C Dm G";

    /// <summary>
    /// One string a bar, matching the eight chords of VerseChords. Loop.Melody throws unless a
    /// bar's beats add up to exactly 4, as in 3 + .5 + .5, so keep to fractions that binary holds
    /// exactly.
    /// </summary>
    private static readonly string[] Verse =
    [
        "E5:1 G5:.5 A5:.5 G5:1 E5:1",
        "C5:.5 D5:.5 E5:1 A4:2",
        "A4:.5 C5:.5 D5:.5 C5:.5 A5:1 G5:.5 E5:.5",
        "D5:3 C5:.5 D5:.5",
        "E5:1 G5:.5 A5:.5 G5:1 C6:1",
        "A5:.5 G5:.5 E5:1 C5:1.5 E5:.5",
        "D5:.5 E5:.5 G5:1 E5:.5 D5:1.5",
        "C5:4",
    ];

    private static readonly string[] Bridge =
    [
        "-:.5 A5:.5 C6:.5 A5:.5 C6:1.5 D6:.5",
        "C6:1 G5:1 E5:2",
        "-:.5 D5:.5 E5:.5 G5:.5 A5:1.5 C6:.5",
        "A5:1 G5:.5 E5:2.5",
        "-:.5 A5:.5 C6:.5 A5:.5 C6:1.5 D6:.5",
        "E6:1 D6:.5 C6:.5 G5:2",
        "A5:1 G5:.5 E5:.5 D5:1 C5:1",
        "D5:3 C5:.5 D5:.5",
    ];

    /// <summary>Fills the gaps that the verse leaves.</summary>
    private static readonly string[] Answer =
    [
        "G6:4",
        "-:2.5 A5:.5 C6:.5 E6:.5",
        "C6:4",
        "-:1 G5:.5 A5:.5 D6:2",
        "E6:4",
        "C6:4",
        "D6:4",
        "-:1 G6:.5 E6:.5 D6:.5 C6:1.5",
    ];

    public static Recording Render()
    {
        var chords = Chord.Progression($"{VerseChords} {BridgeChords} {VerseChords}");
        var loop = new Loop(beatsPerMinute: 100, chords.Length);
        loop.Melody(0, Verse, Marimba, 1, pan: 0.1);
        loop.Melody(8, Bridge, Kalimba, 0.7, pan: 0.1);
        loop.Melody(16, Verse, Marimba, 1, pan: 0.1);
        // The bells join only the second verse.
        loop.Melody(16, Answer, Bell, 0.24, pan: 0.55);
        foreach (var (bar, chord) in chords.Index())
        {
            Accompany(loop, bar * Loop.BeatsPerBar, chord);
            KeepTime(loop, bar * Loop.BeatsPerBar, withDrum: bar >= 8);
        }
        return loop.Render(loudness: -16.5);
    }

    private static void Accompany(Loop loop, double start, Chord chord)
    {
        loop.Play(start, Bass(chord.Root), 0.5);
        loop.Play(start + 1.5, Bass(chord.Root), 0.2);
        loop.Play(start + 3, Bass(chord.Fifth), 0.3);
        // Pairs of beat and index into the chord's four tones; higher tones sit nearer the centre,
        // from -0.6 to -0.15.
        foreach (var (beat, tone) in new[] { (0.5, 1), (1, 2), (1.5, 3), (2, 0), (2.5, 2), (3.5, 3) })
            loop.Play(start + beat, Marimba(chord.Tones[tone]), 0.28, pan: -0.6 + 0.15 * tone);
        // The pads outlast the bar by 0.7 s and so blend into the next chord.
        loop.Hold(start, chord, 0.07);
    }

    private static void KeepTime(Loop loop, double start, bool withDrum)
    {
        // Dividing by 2.0 keeps the half beats; whole-number division would double up the strokes.
        for (var eighth = 0; eighth < 2 * Loop.BeatsPerBar; eighth++)
            loop.Play(start + eighth / 2.0, Shaker(), eighth % 2 == 1 ? 0.1 : 0.045, pan: 0.45);
        if (!withDrum)
            return;
        loop.Play(start + 1, Woodblock(Pitch.Of("G5")), 0.12, pan: -0.3);
        loop.Play(start + 2.5, Drop(230, 190, 0.16), 0.2, pan: 0.3);
        loop.Play(start + 3, Woodblock(Pitch.Of("E5")), 0.12, pan: -0.3);
    }
}
