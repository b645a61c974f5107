/*
 * Describes sounds as lists of timed voices and gathers the four group tables into All. Nothing is
 * synthesised here: an entry stores Voice delegates, which run only when Effect.Render is called.
 * Add and Run take start times in seconds from the effect's own beginning, and both return the
 * same mutable Effect, which is what lets the chains build up. Note names are parsed while the
 * tables are built, so a bad one fails at class initialisation and not at rendering.
 */
using static Halvyn.Content.Sound.Instruments;

namespace Halvyn.Content.Sound;

/// <summary>Every sound effect by key. They share the music's key of C, so none clashes with it.</summary>
public static class Effects
{
    /// <summary>
    /// Targets in dB for the finished effect, where nearer zero is louder: Soft - 2 asks for -21.
    /// Recording.AtLoudness also caps the peak at 0.8, so a short, sharp sound can end up softer
    /// than its target.
    /// </summary>
    private const double Soft = -19;
    private const double Normal = -16;
    private const double Festive = -13.5;
    /// <summary>
    /// Seconds between the notes of a rolled chord: three notes start at 0, 12 and 24 ms, too close
    /// to be heard as a run.
    /// </summary>
    private const double Strum = 0.012;

    /// <summary>
    /// Built once and shared. ToDictionary throws on a key that two groups both define, whereas a
    /// key repeated inside one group silently replaces the earlier entry. Calling Add or Run on an
    /// effect taken from here changes it for later readers too.
    /// </summary>
    public static IReadOnlyDictionary<string, Effect> All { get; } =
        Interface().Concat(Gameplay()).Concat(Rewards()).Concat(Journey()).ToDictionary();

    /// <summary>
    /// A single note is given a step of 0, because the step is multiplied by the note's index and
    /// the first index is 0. Layers are joined by hand-set times: in StickerPage the first whoosh
    /// lasts 0.2 s and the second starts at 0.19 s, so the two overlap slightly and leave no gap.
    /// </summary>
    private static Dictionary<string, Effect> Interface() =>
        new()
        {
            ["SFX_UI_ConfirmButton"] = new Effect(Normal).Add(0, Drop(420, 780, 0.06), 0.7).Run(0.035, Pluck, "C6", 0),
            ["SFX_UI_Close"] = new Effect(Soft).Add(0, Drop(760, 480, 0.07), 0.8).Run(0.05, Pluck, "G4", 0),
            ["SFX_UI_FailButton"] = new Effect(Normal)
                .Run(0, Pluck, "D4 D4", 0.11)
                .Run(0, Woodblock, "A4 A4", 0.11, 0.4),
            ["SFX_UI_Swipe"] = new Effect(Soft - 2).Add(0, Whoosh(700, 2200, 0.2)),
            ["SFX_UI_Transition"] = new Effect(Soft)
                .Add(0, Whoosh(300, 1500, 0.6))
                .Run(0.12, Tinkle, "G5 A5 C6 D6 E6", 0.06, 0.14),
            ["SFX_UI_StartLevel"] = new Effect(Normal)
                .Run(0, Marimba, "G4 C5 E5", 0.07)
                .Run(0.24, Marimba, "C5 G5", Strum)
                .Run(0.25, Bell, "G6", 0, 0.25),
            ["SFX_Gallery_StickerPage"] = new Effect(Soft - 2)
                .Add(0, Whoosh(1200, 3000, 0.2, peak: 0.7))
                .Add(0.19, Whoosh(1800, 700, 0.13, peak: 0.1), 0.9),
            ["SFX_Gallery_StickerView"] = new Effect(Normal)
                .Add(0, Drop(300, 660, 0.1))
                .Run(0.06, Tinkle, "E6 A6", 0.07, 0.5),
        };

    /// <summary>
    /// In Rocket the rising whoosh ends at 0.05 + 0.8 = 0.85 s and the whistle at 0.82 s, so the
    /// burst at 0.84 s lands as they die. In Combo_7 the added chord at 0.35 s is timed to the top
    /// note, which follows five run notes of 0.07 s; change the run's length or step and that time
    /// must move with it.
    /// </summary>
    private static Dictionary<string, Effect> Gameplay() =>
        new()
        {
            ["SFX_Ingame_ChooseLetter"] = new Effect(Soft).Run(0, Pluck, "G5", 0).Add(0, Drop(390, 520, 0.05), 0.4),
            ["SFX_Ingame_RemoveLetter"] = new Effect(Soft - 1).Run(0, Pluck, "D5", 0).Add(0, Drop(520, 330, 0.06), 0.5),
            ["SFX_Ingame_TextSwipe"] = new Effect(Soft - 2)
                .Add(0, Whoosh(1700, 900, 0.14))
                .Run(0.08, Woodblock, "E5", 0, 0.3),
            ["SFX_Ingame_RightAnswer"] = new Effect(Normal + 1)
                .Run(0, Marimba, "C5 E5 G5 C6", 0.055)
                .Run(0.17, Bell, "E6", 0, 0.35),
            ["SFX_Ingame_WrongAnswer"] = new Effect(Normal)
                .Add(0, Drop(340, 294, 0.17))
                .Add(0.14, Drop(270, 220, 0.32)),
            ["SFX_Ingame_GetCoin"] = new Effect(Soft).Run(0, Tinkle, "E6", 0, 0.7).Run(0.05, Tinkle, "C7", 0),
            ["SFX_Ingame_Hint"] = new Effect(Normal)
                .Add(0, Whoosh(1400, 3600, 0.3), 0.25)
                .Run(0, Tinkle, "A5 C6 E6 G6", 0.045, 0.7)
                .Run(0.19, Bell, "A6", 0, 0.7),
            ["SFX_Ingame_Rocket"] = new Effect(Normal + 1)
                .Add(0, Drop(220, 90, 0.14), 0.6)
                .Add(0.05, Whoosh(500, 2800, 0.8, peak: 0.6), 0.55)
                .Add(0.2, Whistle(600, 1700, 0.62), 0.2)
                .Add(0.84, Drop(200, 70, 0.3), 1.2)
                .Add(0.84, Whoosh(1600, 400, 0.35, peak: 0.03), 0.8)
                .Run(0.9, Tinkle, "C7 G6 A6 E6 G6 D6", 0.05, 0.22),
            ["SFX_Ingame_Shuffle"] = new Effect(Normal - 1)
                .Add(0, Whoosh(600, 1800, 0.4), 0.35)
                .Run(0, Woodblock, "A5 D5 G5 E5 C6 G5 D6", 0.048),
            ["SFX_Ingame_NotifButton"] = new Effect(Soft).Run(0, Tinkle, "G5 D6 G5 D6", 0.1),
            ["SFX_Combo_1"] = Combo("G4 C5", "E5"),
            ["SFX_Combo_2"] = Combo("C5 D5 E5", "G5"),
            ["SFX_Combo_5"] = Combo("D5 E5 G5 A5", "C6"),
            ["SFX_Combo_7"] = Combo("E5 G5 A5 C6 D6", "E6")
                .Run(0.35, Marimba, "C4 G4 C5", Strum, 0.3)
                .Run(0.48, Tinkle, "G6 A6 C7 G6 C7", 0.07, 0.3),
        };

    /// <summary>
    /// Levels only balance the voices within one effect. Rendering scales the mix to its loudness
    /// target, so multiplying all of an effect's levels by the same factor changes nothing audible.
    /// </summary>
    private static Dictionary<string, Effect> Rewards() =>
        new()
        {
            ["SFX_Ingame_Achievement"] = new Effect(Festive)
                .Run(0, Marimba, "G5 G5 A5", 0.11)
                .Run(0.36, Marimba, "C4 G4 E5 C6", Strum, 0.7)
                .Run(0.38, Bell, "C6 E6 G6 C7", 0.08, 0.4),
            ["SFX_Result_ButtonAppear"] = new Effect(Soft).Add(0, Drop(280, 700, 0.12)).Run(0.05, Pluck, "E5", 0, 0.4),
            ["SFX_Result_LevelProgress"] = new Effect(Normal)
                .Run(0, Pluck, "C5 D5 E5 G5 A5 C6 D6", 0.07)
                .Run(0.5, Bell, "E6", 0, 0.6),
            ["SFX_Result_AreaProgress"] = new Effect(Festive)
                .Run(0, Marimba, "C5 E5 G5 E5 G5 A5", 0.09)
                .Run(0.58, Marimba, "C4 E5 G5", Strum, 0.6)
                .Run(0.6, Bell, "C6 G6", 0.12, 0.6),
            ["SFX_Shop_Success"] = new Effect(Festive - 1)
                .Run(0, Tinkle, "A6 E6 C7 G6 D7", 0.04, 0.5)
                .Run(0.22, Bell, "C6 E6 G6", Strum, 0.6)
                .Run(0.22, Marimba, "C5", 0, 0.8),
        };

    /// <summary>
    /// In MapSticker eight marimba notes 0.09 s apart end with one at 0.63 s, and the gong and
    /// bells answer at 0.76 s, just where the whoosh peaks (0.8 of 0.95 s).
    /// </summary>
    private static Dictionary<string, Effect> Journey() =>
        new()
        {
            ["SFX_LevelSelect_GetItem"] = new Effect(Normal)
                .Add(0, Drop(400, 900, 0.08), 0.8)
                .Run(0.04, Bell, "C6 G6", 0.08, 0.6),
            ["SFX_LevelSelect_Stamp"] = new Effect(Normal + 1)
                .Add(0, Drop(240, 80, 0.22))
                .Add(0, Whoosh(1500, 500, 0.1, peak: 0.06), 0.8)
                .Run(0, Woodblock, "G4", 0, 0.6),
            ["SFX_LevelSelect_AreaSticker"] = new Effect(Festive - 1)
                .Add(0, Whoosh(500, 3000, 0.7, peak: 0.75), 0.5)
                .Run(0, Kalimba, "C5 D5 E5 G5 A5", 0.085, 0.5)
                .Run(0.43, Bell, "C6 D6 G6", 0.085, 0.5),
            ["SFX_LevelSelect_MapSticker"] = new Effect(Festive)
                .Add(0, Whoosh(300, 3000, 0.95, peak: 0.8), 0.5)
                .Run(0, Marimba, "C4 E4 G4 A4 C5 E5 G5 A5", 0.09, 0.7)
                .Run(0.76, Gong, "C4 G4 E5", Strum, 0.45)
                .Run(0.76, Bell, "C6 E6 G6 A6 C7", 0.1, 0.4),
            ["SFX_LevelSelect_UnlockArea"] = Latch()
                .Run(0.2, Marimba, "A4 D5 G5", 0.09, 0.7)
                .Run(0.47, Bell, "G5 D6", Strum, 0.5),
            ["SFX_LevelSelect_UnlockMap"] = Latch()
                .Run(0.2, Gong, "C3 G3", Strum, 0.4)
                .Run(0.2, Marimba, "G4 C5 D5 G5", 0.13, 0.7)
                .Run(0.76, Bell, "E5 C6 E6 G6", 0.04, 0.45),
        };

    /// <summary>A run up to a ringing top note; the longer the streak, the higher and longer the run.</summary>
    private static Effect Combo(string run, string top)
    {
        const double Step = 0.07;
        // The top note falls one step after the last note of the run: two notes give 0.14 s, five
        // give 0.35 s.
        var arrival = Pitch.All(run).Length * Step;
        return new Effect(Normal + 1)
            .Run(0, Pluck, run, Step)
            .Run(arrival, Bell, top, 0)
            .Run(arrival, Marimba, top, 0, 0.4);
    }

    /// <summary>
    /// Two clicks, at 0 and 0.08 s, before the music that callers add from 0.2 s. Each call makes a
    /// new Effect, since a shared one would collect the notes of both unlock sounds.
    /// </summary>
    private static Effect Latch() => new Effect(Festive - 1).Run(0, Woodblock, "E6 A5", 0.08);
}
