using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Content.Levels;

/// <summary>
/// The difficulty curve. It climbs from area to area and, more gently, within each, so that a new place opens with
/// a breather.
/// </summary>
internal static class Difficulty
{
    /// <summary>The word list's frequencies of words that a child knows, and that every adult does.</summary>
    public const int Everyday = 800;
    private const int Familiar = 500;

    private const int ShortestWord = 3;
    private const int CoinAmount = 5;

    /// <summary>The first area is laid out by hand, since the tutorial leans on it.</summary>
    private static readonly int[][] OpeningLengths =
    [
        [4, 4, 4],
        [3, 4, 4, 4, 4],
        [4, 4, 4, 5, 5],
        [4, 4, 5, 5],
        [3, 4, 4, 5, 5],
        [4, 4, 4, 5, 5],
        [3, 4, 5, 5, 5],
        [3, 4, 4, 4, 5, 5],
        [4, 4, 4, 5, 5, 5],
        [3, 4, 4, 5, 5, 6],
    ];

    /// <summary>The later areas, in order; further ones repeat the last.</summary>
    private static readonly Tier[] Tiers =
    [
        new(5, 6, [10, 40, 38, 12], Everyday, 1),
        new(5, 7, [8, 34, 38, 20], Everyday, 1),
        new(6, 7, [8, 30, 38, 24], Familiar, 1),
        new(6, 8, [6, 28, 36, 24, 6], Familiar, 1),
        new(6, 7, [6, 26, 36, 24, 8], Familiar, 2),
        new(6, 8, [6, 24, 36, 24, 10], Familiar, 2),
        new(7, 8, [6, 24, 34, 24, 12], Familiar, 2),
        new(7, 8, [5, 22, 34, 24, 12, 3], 0, 2),
        new(7, 9, [5, 22, 32, 24, 12, 5], 0, 2),
        new(7, 8, [4, 22, 32, 24, 13, 5], 0, 2),
        new(7, 9, [4, 20, 32, 24, 14, 6], 0, 3),
        new(8, 9, [4, 20, 30, 24, 15, 7], 0, 3),
        new(8, 10, [4, 20, 30, 23, 15, 8], 0, 3),
        new(8, 10, [4, 18, 28, 24, 16, 10], 0, 3),
    ];

    /// <summary>An event is open to beginners too.</summary>
    private static readonly Tier EventTier = new(5, 8, [5, 27, 34, 24, 10], Familiar, 1);

    public static LevelRecipe OfAreaLevel(int areaIndex, int levelIndex, int levelCount) =>
        areaIndex == 0
            ? new(
                OpeningLengths[Math.Min(levelIndex, OpeningLengths.Length - 1)],
                Everyday,
                0,
                BonusesOf(areaIndex, levelIndex)
            )
            : Tiers[Math.Min(areaIndex, Tiers.Length) - 1]
                .Recipe(levelIndex, levelCount, BonusesOf(areaIndex, levelIndex));

    public static LevelRecipe OfEventLevel(int levelIndex, int levelCount) =>
        EventTier.Recipe(levelIndex, levelCount, Coins(2 + levelIndex / 3));

    private static (CurrencyType, int)[] BonusesOf(int areaIndex, int levelIndex) =>
        (levelIndex + 1) switch
        {
            4 or 7 => Coins(2 + areaIndex / 5),
            5 when areaIndex % 2 == 1 => [(CurrencyType.Hint, 1)],
            9 when areaIndex % 5 == 4 => [(CurrencyType.Rocket, 1)],
            // Gems are exchanged on the map, which is where an area's last level leads.
            10 when areaIndex % 3 == 2 => [(CurrencyType.Gem, 1), .. Coins(2)],
            10 => Coins(3),
            _ => [],
        };

    private static (CurrencyType, int)[] Coins(int count) =>
        [.. Enumerable.Repeat((CurrencyType.Gold, CoinAmount), count)];

    /// <param name="LengthShares">The percentage of words of each length, from the shortest up.</param>
    private sealed record Tier(int FirstWordCount, int LastWordCount, int[] LengthShares, int MinFrequency, int Decoys)
    {
        public LevelRecipe Recipe(int levelIndex, int levelCount, (CurrencyType, int)[] bonuses)
        {
            var count = FirstWordCount + (LastWordCount - FirstWordCount + 1) * levelIndex / levelCount;

            // One draw from each slice of the distribution, so that no level is all short words or all long ones.
            var percentiles = Enumerable.Range(0, count).Select(slice => (slice * 100 + Rng.Range(0, 100)) / count);
            return new([.. percentiles.Select(LengthAt)], MinFrequency, Decoys, bonuses);
        }

        private int LengthAt(int percentile)
        {
            var index = 0;
            while (percentile >= LengthShares[index])
                percentile -= LengthShares[index++];
            return ShortestWord + index;
        }
    }
}
