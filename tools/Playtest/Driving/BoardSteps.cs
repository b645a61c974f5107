using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.View;
using Halvyn.Casual.KWX.Gameplay.Views;

namespace Halvyn.Playtest;

/// <summary>Playing a level with the pointer. The player knows every answer, but has to swipe it like anyone else.</summary>
public static class BoardSteps
{
    extension(Driver game)
    {
        public InputCircleLetterView Wheel => game.WaitFor<InputCircleLetterView>();

        /// <summary>The answer that the wheel is asking for.</summary>
        public string FocusedAnswer => game.Wheel.BaseModel is InputModel word ? word.Word.TrimEnd() : "";

        /// <summary>The wheel is in place and shows letters that a press would reach.</summary>
        public bool CanSwipe =>
            game.All<InputCircleLetterView>() is [{ IsLocked: false, Letters: [_, ..] letters } wheel]
            && wheel.Node.Scale == Vector2.One
            && letters.All(letter => !letter.IsTweening())
            && letters.Any(letter => Sight.Obstacle(letter.Node) == null);

        /// <summary>The last word has been solved, and the board is still on the screen.</summary>
        public bool IsBoardFinished => game.All<TileView>().Any(tile => !tile.IsEnable);

        public void WaitForWheel() => game.WaitUntil(() => game.CanSwipe, what: "the wheel to take a swipe");

        /// <summary>The letters on the wheel that spell a text, each used once.</summary>
        public List<InputLetterView> LettersOf(string text)
        {
            var unused = game.Wheel.Letters.ToList();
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

        /// <summary>Chains the letters and keeps the finger on the last. Returns that point, to release at.</summary>
        public Vector2 HoldWord(string word)
        {
            game.WaitForWheel();
            var path = game.PathOf(word);
            game.Hold(path);
            return path[^1];
        }

        /// <summary>Where a finger goes to chain the letters: by way of the hub, since a spoke crosses no other letter.</summary>
        public Vector2[] PathOf(string word)
        {
            var hub = game.Wheel.Node.WorldPosition;
            return [.. game.LettersOf(word).SelectMany(letter => new[] { hub, letter.Node.WorldPosition }).Skip(1)];
        }

        /// <summary>Swipes the letters, without waiting for what comes of it.</summary>
        public void SwipeWord(string word) => game.Release(game.HoldWord(word));

        /// <summary>Swipes the focused answer's letters in a wrong order, and waits for the verdict.</summary>
        public void AnswerWrongly()
        {
            game.WaitForWheel();
            var answer = game.FocusedAnswer;
            game.Attempt(answer[1..] + answer[0]);
        }

        /// <summary>Swipes the focused answer, waits until its letters have landed, and returns it.</summary>
        public string SolveWord()
        {
            game.WaitForWheel();
            var answer = game.FocusedAnswer;
            var tiles = (game.Wheel.BaseModel as InputModel)?.TileViews ?? [];
            game.Attempt(answer);
            if (!tiles.TrueForAll(tile => tile.IsRevealed()))
                throw new InvalidOperationException($"{answer} was not accepted.");
            return answer;
        }

        /// <summary>Solves word after word, following any lesson, and returns as the level's completion starts.</summary>
        /// <param name="whenStuck">Runs each frame that the wheel is out of reach: the place to close a pop-up.</param>
        public void SolveWords(Action? whenStuck = null)
        {
            while (true)
            {
                game.WaitUntil(CanGoOn, what: "a word to solve");
                if (game.IsBoardFinished)
                    return;
                game.SolveWord();
            }

            bool CanGoOn()
            {
                if (game.IsBoardFinished || game.CanSwipe)
                    return true;
                game.ConvertGemsIfAsked();
                if (game.FollowLesson())
                    return false;
                whenStuck?.Invoke();
                game.LeaveSolvedWord();
                return false;
            }
        }

        public void TapTile(Point cell)
        {
            game.WaitUntil(() => game.All<TileView>().Any(tile => tile.Cell == cell), what: $"the tile at {cell}");
            game.Tap(game.All<TileView>().First(tile => tile.Cell == cell));
        }

        private void Attempt(string word)
        {
            var wheel = game.Wheel;
            game.SwipeWord(word);
            if (!wheel.IsLocked)
                throw new InvalidOperationException($"The wheel did not take {word} as an attempt.");
            game.WaitUntil(() => !wheel.IsLocked, what: $"the verdict on {word}");
        }

        /// <summary>Taps an open tile if the focus rests on a solved word.</summary>
        public void LeaveSolvedWord()
        {
            if (game.All<InputCircleLetterView>() is not [{ BaseModel: InputModel { Completed: true } }])
                return;
            if (game.All<TileView>().Find(tile => !tile.IsRevealed() && Sight.Obstacle(tile.Node) == null) is { } open)
                game.TapAt(open.Node.WorldRect.Center);
        }
    }
}
