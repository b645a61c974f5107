using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Gameplay.View;

namespace Halvyn.Playtest;

/// <summary>Playing a level by swiping on the wheel.</summary>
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

        /// <summary>The letters on the wheel that spell a text, each used once.</summary>
        public List<InputLetterView> LettersOf(string text)
        {
            var unused = game.All<InputLetterView>();
            return [.. text.Select(Take)];

            InputLetterView Take(char wanted)
            {
                var letter =
                    unused.Find(view => view.Letter == $"{wanted}")
                    ?? throw new InvalidOperationException($"The wheel can't spell \"{text}\".");
                unused.Remove(letter);
                return letter;
            }
        }

        /// <summary>Swipes a text, and waits until the game has dealt with it.</summary>
        public void Enter(string text)
        {
            game.Swipe(game.LettersOf(text));
            game.WaitUntil(
                () => Input.IsEnabled || game.Gameplay.Board.BoardModel.FocusedWord == null,
                what: $"the verdict on \"{text}\""
            );
        }

        public void SolveWord()
        {
            var word = game.FocusedWord;
            game.Enter(word.Answer);
            if (!game.Gameplay.Model.Progress.IsWordComplete(word.WordID))
                throw new InvalidOperationException($"\"{word.Answer}\" was not accepted.");
        }

        /// <summary>Swipes the answer's letters in a wrong order.</summary>
        public void AnswerWrongly() => game.Enter(game.FocusedWord.Answer[1..] + game.FocusedWord.Answer[0]);

        /// <summary>Solves the words that are left, and returns as the celebration begins.</summary>
        public void SolveWords()
        {
            while (!game.Gameplay.Board.BoardModel.IsAllWordCompleted())
                game.SolveWord();
        }

        /// <summary>Solves the words that are left, and waits until the result has been asked for.</summary>
        public void SolveLevel()
        {
            game.SolveWords();
            game.WaitUntil(() => !game.Gameplay.Model.IsLoaded && Input.IsEnabled, what: "the result");
        }
    }
}
