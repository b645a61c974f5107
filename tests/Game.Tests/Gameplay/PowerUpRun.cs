/*
 * Puts a script into one fixed level, with the button names and revealed cells that power-up
 * checks need. Play makes its own playthrough, while the PlayLevel extension takes one that the
 * caller has already prepared.
 */
using Halvyn.Casual.KWX;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

/// <summary>A penniless player in a level without bonuses, so that only power-ups and words move the balances.</summary>
internal static class PowerUpRun
{
    public const string Level = "kebunraya_5";
    public const string HintButton = "PowerUps/Hint";
    public const string FireworkButton = "PowerUps/Firework";

    public static void Play(Action<Driver> script)
    {
        using var playthrough = new Playthrough();
        playthrough.PlayLevel(script);
    }

    public static void PlayLevel(this Playthrough playthrough, Action<Driver> script) =>
        playthrough.PlayFromMenu(game =>
        {
            // The list is emptied before StartLevel, so that the level starts without bonuses.
            Global.Database.LevelData.GetLevelModel(Level)!.Bonus.Clear();
            game.StartLevel(Level);
            game.Wait(2);
            script(game);
        });

    public static Point[] RevealedCells(this Driver game) => game.Gameplay.Model.Progress.GetRevealedLetters();
}
