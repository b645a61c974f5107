/*
 * Plays one area's ten levels in a single session, moving on with the Next button of each result.
 * Require checks the progress on the way and throws at the first expectation that fails, so the
 * scenario tests the level order and the unlocking as well as taking pictures.
 */
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Playtest;

/// <summary>A new player goes from the splash into the first level, and from result to result through its area.</summary>
public sealed class FirstAreaShots : Scenario
{
    private const int LevelCount = 10;

    protected override void Run(Playthrough playthrough) =>
        playthrough.Play(game =>
        {
            for (var number = 1; number <= LevelCount; number++)
                PlayLevel(game, number);

            var world = Global.UserProgress.World;
            // The property pattern doesn't match null either, so an area that isn't found fails
            // the check instead of causing a null reference.
            Require(world.GetArea("jabar", "kebunraya") is { IsCompleted: true }, "the first area is completed");
            Require(world.GetArea("jabar", "kawahputih") is { IsUnlocked: true }, "the second area is open");
            Require(!game.Sees("Next"), "the last result offers no next level");
        });

    private static void PlayLevel(Driver game, int number)
    {
        // Shows that Next led to the right place: after the first result, for example, the level
        // has to be kebunraya_2.
        Require(game.WaitForLevel().Level.LevelID == $"kebunraya_{number}", $"level {number} is next");
        if (number == 1)
            game.Shot("first-level");

        game.SolveLevel(game.DismissPopUp);
        game.WaitForResult();
        Require(Global.UserProgress.World.LevelCompletedCount == number, $"{number} levels are completed");
        // The cached amount trails the real one while the gold is counted up, so a picture taken
        // before they agree would show a passing number.
        game.WaitUntil(
            () =>
                Global.Currency.GetCachedCurrency(CurrencyType.Gold) == Global.Currency.GetCurrency(CurrencyType.Gold),
            what: "the counter to show all the gold"
        );

        if (number is 1 or LevelCount)
            game.Shot($"first-area-result-{number}");
        // The tenth result stays open, because the caller then checks that it has no Next button.
        if (number < LevelCount)
            game.Tap("Next");
    }

    private static void Require(bool holds, string expectation)
    {
        if (!holds)
            throw new InvalidOperationException($"Expected that {expectation}.");
    }
}
