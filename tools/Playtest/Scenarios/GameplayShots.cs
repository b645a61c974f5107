/*
 * Plays kebunraya_7 to its end, stopping for the word report, a combo and a half-made swipe, and
 * then solves a few words of penida_10.
 */
namespace Halvyn.Playtest;

/// <summary>A small level from its first clue to its last cheer, and one of the largest.</summary>
public sealed class GameplayShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayFromMenu(game =>
        {
            game.StartLevel("kebunraya_7");
            game.Shot("gameplay");

            game.Tap("ReportWord");
            game.Shot("gameplay-report");
            game.Tap("Cancel");

            game.SolveWord();
            game.Shot("gameplay-combo", after: 0.15f);

            // The range drops the last letter, so a five-letter answer is held at four and stays
            // unsolved. The finger has to be released before the other words are solved.
            var finger = game.HoldWord(game.FocusedAnswer[..^1]);
            game.Shot("gameplay-swipe");
            game.Release(finger);

            game.SolveWords();
            game.WaitUntil(() => !game.Gameplay.IsGameplayReady);
            game.Shot("gameplay-finished", after: 0.6f);
            game.SolveLevel();

            game.StartLevel("penida_10");
            for (var word = 0; word < 4; word++)
                game.SolveWord();
            game.Shot("gameplay-large", after: 0.15f);
        });
}
