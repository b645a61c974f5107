/*
 * Sorts the levels by board size, then plays a wrong and a right answer on the smallest and holds
 * a long, unfinished swipe on the largest.
 */
using Halvyn.Casual.KWX.Gameplay.Views;

namespace Halvyn.Playtest;

/// <summary>The smallest and the largest board, and the moments of an answer.</summary>
public sealed class BoardShots : Scenario
{
    private const int LongWord = 8;

    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayFromMenu(game =>
        {
            var bySize = Global
                .Database.LevelData.GetAllLevelModel()
                .OrderBy(level => (level.Width + 1) * (level.Height + 1))
                .ToList();

            game.StartLevel(bySize[0].LevelID);
            game.Shot("board-smallest");

            var answer = game.FocusedAnswer;
            // Moving the first letter to the end, as CAT to ATC, keeps to letters that the wheel
            // has.
            game.SwipeWord(answer[1..] + answer[0]);
            game.Shot("board-wrong", after: 0.05f);

            game.SwipeWord(answer);
            game.Shot("board-right", after: 0.2f);
            game.Shot("board-flight", after: 0.55f);

            game.WaitForWheel();
            game.Tap(game.All<TileView>().First(tile => tile.CurrentState == TileState.ONCOMPLETE));
            game.Shot("board-solved-word");

            game.StartLevel(bySize[^1].LevelID);
            game.SolveWord();
            // Looks for a word of eight letters or more, but gives up after one step per word, so
            // a level without one still ends the loop.
            for (var step = 0; step < bySize[^1].Words.Count && game.FocusedAnswer.Length < LongWord; step++)
                game.Tap("NextClue");
            game.Wait(3);
            game.HoldWord(game.FocusedAnswer[..^1]);
            game.Stage.Input.MovePointer(game.Wheel.Node.WorldPosition);
            game.Shot("board-largest-swipe");
        });
}
