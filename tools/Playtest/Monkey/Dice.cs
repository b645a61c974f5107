namespace Halvyn.Playtest;

/// <summary>The monkey throws its own dice, so that its draws leave the game's numbers alone.</summary>
internal static class Dice
{
    extension(Random dice)
    {
        public bool Chance(double probability) => dice.NextDouble() < probability;

        public T? Pick<T>(IReadOnlyList<T> choices) => choices.Count == 0 ? default : choices[dice.Next(choices.Count)];

        public T PickWeighted<T>(IReadOnlyList<T> choices, Func<T, double> weight)
        {
            var left = dice.NextDouble() * choices.Sum(weight);
            return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
        }

        /// <summary>From 1 up to the limit, each order of magnitude as likely as the next.</summary>
        public int Magnitude(int limit) => (int)Math.Pow(limit, dice.NextDouble());

        public Vector2 ScreenPoint() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);
    }
}
