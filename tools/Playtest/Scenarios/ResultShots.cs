/*
 * Solves three levels in one play and pictures their results, some of them midway through the
 * reward animation.
 */
namespace Halvyn.Playtest;

/// <summary>The results of an ordinary level, of an area's last level and of a replay.</summary>
public sealed class ResultShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        // With eight levels done, level 5 is a replay, level 9 is the next new one and level 10
        // ends the area.
        playthrough.CompleteFirstLevels(8);
        playthrough.PlayFromMenu(game =>
        {
            game.StartLevel("kebunraya_5");
            game.SolveLevel();
            game.WaitForResult();
            game.Shot("result-replay");

            game.StartLevel("kebunraya_9");
            game.SolveLevel();
            // These three shots follow the animation in order, so WaitForResult has to come after
            // them.
            game.Shot("result-fanfare", after: 0.7f);
            game.Shot("result-reward", after: 2.1f);
            game.Shot("result-coins", after: 0.75f);
            game.WaitForResult();
            game.Shot("result");

            game.Tap("Next");
            game.WaitForLevel();
            game.SolveLevel();
            game.Shot("result-area-bonus", after: 3.5f);
            game.WaitForResult();
            game.Shot("result-area");
        });
    }
}
