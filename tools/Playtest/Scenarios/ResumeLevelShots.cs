/*
 * Three plays share one save: the first ends normally, the second by a crash, and the third
 * finishes the level. UsePowerUp returns the level's state as text, and Resume in the next play
 * compares it with what has opened, throwing if they differ.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Views;

namespace Halvyn.Playtest;

/// <summary>A level that is left half-done, by closing the game and by a crash, opens with the same tiles showing.</summary>
public sealed class ResumeLevelShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.SkipTutorial();
        playthrough.PrepareSave(progress => progress.Currency.SetCurrency(CurrencyType.Gold, 1000));
        // Play hands back what the callback returns, which carries the expected state over to the
        // next play.
        var beforeQuitting = playthrough.Play(game =>
        {
            game.StartLevel("penida_10");
            game.SolveWord();
            return UsePowerUp(game, "Hint");
        });

        var beforeCrashing = playthrough.Play(game =>
        {
            Resume(game, beforeQuitting);
            game.SolveWord();
            var state = UsePowerUp(game, "Firework");
            // The player looks a moment at the tiles, which is long enough for them to be written out.
            game.Settle();
            game.Crash();
            return state;
        });

        playthrough.Play(game =>
        {
            Resume(game, beforeCrashing);
            game.Shot("gameplay-resumed");
            game.SolveLevel();
        });
    }

    private static string UsePowerUp(Driver game, string button)
    {
        // Counts before the tap, so that the wait below can tell a newly revealed tile from those
        // already showing.
        var before = ShownTiles(game).Count();
        game.Tap(button);
        game.WaitUntil(() => ShownTiles(game).Count() > before, what: "a revealed tile");
        // Gives the effect time to end, so that the state isn't read halfway through.
        game.Wait(1);
        return StateOf(game);
    }

    private static void Resume(Driver game, string expected)
    {
        game.WaitForMenu();
        game.Tap("Play");
        game.WaitForLevel();
        // The var pattern always matches and only names the state, so that it is read once for
        // both the test and the message.
        if (StateOf(game) is var found && found != expected)
            throw new InvalidOperationException($"The level was left as {expected} but opened as {found}.");
    }

    private static IEnumerable<string> ShownTiles(Driver game) =>
        game.All<TileView>().Where(tile => tile.IsRevealed()).Select(tile => $"{tile.GetLetterText()}{tile.Cell}");

    /// <summary>
    /// Sorting makes the text independent of the order in which tiles are found. The gold is
    /// included so that a power-up's cost has to survive as well.
    /// </summary>
    private static string StateOf(Driver game) =>
        $"{string.Join(' ', ShownTiles(game).Order())} with {Global.Currency.GetCurrency(CurrencyType.Gold)} gold";
}
