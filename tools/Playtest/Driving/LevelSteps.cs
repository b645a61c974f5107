using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Model;

namespace Halvyn.Playtest;

/// <summary>Getting into a level and through it. The swipes themselves are <see cref="BoardSteps"/>.</summary>
public static class LevelSteps
{
    extension(Driver game)
    {
        public GameplayController Gameplay =>
            Global.State.CurrentController as GameplayController
            ?? throw new InvalidOperationException("No level is open.");

        public WordModel FocusedWord =>
            game.Gameplay.Board.BoardModel.FocusedWord ?? throw new InvalidOperationException("No word is focused.");

        /// <summary>Waits until a level has spawned and takes input.</summary>
        public GameplayModel WaitForLevel()
        {
            game.WaitUntil(
                () =>
                    Global.State is { IsMoving: false, CurrentController: GameplayController { IsGameplayReady: true } }
                    && Input.IsEnabled,
                what: "a playable level"
            );
            return game.Gameplay.Model;
        }

        /// <summary>A shortcut into a level, past the map.</summary>
        public GameplayModel StartLevel(string levelID)
        {
            game.WaitUntilIdle();
            Global.Gameflow.PlayLevel(levelID);
            game.Step();
            return game.WaitForLevel();
        }

        /// <summary>Closes whatever pop-up is in reach, if any is.</summary>
        public void DismissPopUp() => new PopUpHabit().TryAct(game, game.Tappable());

        /// <summary>Solves the words that are left, and waits until the result has been asked for.</summary>
        public void SolveLevel(Action? whenStuck = null)
        {
            game.SolveWords(whenStuck);
            game.WaitUntil(() => !game.Gameplay.Model.IsLoaded && Input.IsEnabled, what: "the result");
        }
    }
}
