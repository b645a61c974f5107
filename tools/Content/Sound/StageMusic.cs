/*
 * Render lays three eight-bar melodies end to end over the chord progression, then walks the
 * chords to add bass, a broken chord and a held chord in each bar. In the melody tables each
 * string is one bar, and its lengths add up to four beats. The chord count sets the loop's length,
 * so chords and melody entries have to change together.
 */
using static Halvyn.Content.Sound.Instruments;

namespace Halvyn.Content.Sound;

/// <summary>The tune behind a puzzle: slow, without drums and with long rests, to leave room for thinking.</summary>
public static class StageMusic
{
    /// <summary>
    /// One chord to a bar, 24 in all; the last eight repeat the first eight, which lets Theme
    /// return at bar 16.
    /// </summary>
    private const string Chords = "C Am F G Am F G C F G Am C F Dm G G C Am F G Am F G C";

    private static readonly string[] Theme =
    [
        "G4:1 C5:1 E5:1.5 D5:.5",
        "E5:3 -:1",
        "A4:1 C5:1 G5:1.5 E5:.5",
        "D5:4",
        "E5:1 G5:1 A5:1.5 G5:.5",
        "C5:3 A4:1",
        "G4:1 E5:1 D5:2",
        "C5:4",
    ];

    private static readonly string[] Interlude =
    [
        "-:1 C6:1 A5:2",
        "G5:1.5 A5:.5 D5:2",
        "-:1 C6:1 A5:1 G5:1",
        "E5:4",
        "-:1 A5:.5 C6:.5 D6:1 C6:1",
        "A5:3 G5:.5 E5:.5",
        "D5:2 G5:2",
        "-:2 E5:1 D5:1",
    ];

    /// <summary>
    /// Its notes fall only in the bars where Theme rests on a long note, as in the second, under
    /// E5:3.
    /// </summary>
    private static readonly string[] Echo =
    [
        "-:4",
        "-:1.5 C6:.5 A5:.5 E6:1.5",
        "-:4",
        "-:1.5 D6:.5 A5:.5 G5:1.5",
        "-:4",
        "-:1 A5:.5 C6:2.5",
        "-:4",
        "-:1.5 E6:.5 D6:.5 C6:1.5",
    ];

    /// <summary>Two bars of broken chord, as beat and tone: one rises, the next falls back.</summary>
    private static readonly (double Beat, int Tone)[][] Ripples =
    [
        [(0.5, 0), (1, 1), (1.5, 2), (2.5, 3), (3.5, 2)],
        [(0.5, 1), (1.5, 3), (2, 2), (3, 1)],
    ];

    public static Recording Render()
    {
        var chords = Chord.Progression(Chords);
        var loop = new Loop(beatsPerMinute: 80, chords.Length);
        loop.Melody(0, Theme, Gong, 0.62, pan: 0.15);
        loop.Melody(8, Interlude, Kalimba, 0.55, pan: 0.25);
        loop.Melody(16, Theme, Marimba, 0.8, pan: 0.15);
        loop.Melody(16, Echo, Bell, 0.18, pan: 0.6);
        foreach (var (bar, chord) in chords.Index())
        {
            var start = bar * Loop.BeatsPerBar;
            loop.Play(start, Bass(chord.Root), 0.42);
            loop.Play(start + 2.5, Bass(chord.Fifth), 0.18);
            // Tones 0 to 3 are used, so a chord needs at least four; they pan from -0.6 to -0.15,
            // across from the melodies.
            foreach (var (beat, tone) in Ripples[bar % Ripples.Length])
                loop.Play(start + beat, Kalimba(chord.Tones[tone]), 0.2, pan: -0.6 + 0.15 * tone);
            loop.Hold(start, chord, 0.08);
        }
        return loop.Render(loudness: -18.5);
    }
}
