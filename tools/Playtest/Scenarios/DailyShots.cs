/*
 * Unlocks the daily level before play begins, then follows it from the menu through two solved
 * words, the reward and the completed screen, and back to the menu by the Home button.
 */
namespace Halvyn.Playtest;

public sealed class DailyShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.UnlockDaily();
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            game.Shot("daily-menu");

            game.StartDaily();
            game.SolveWord();
            game.SolveWord();
            game.Shot("daily-level");

            game.SolveLevel();
            game.Shot("daily-reward", after: 0.8f);
            game.WaitFor("Home");
            game.Shot("daily-complete");
            game.Tap("Home");
            game.WaitForMenu();
        });
    }
}
