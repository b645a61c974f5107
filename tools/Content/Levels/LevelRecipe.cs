using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Content.Levels;

/// <summary>What one level is to be made of.</summary>
/// <param name="MinFrequency">The least familiar word allowed, apart from the area's theme words.</param>
/// <param name="Decoys">Per word, as far as the wheel stays comfortable.</param>
internal sealed record LevelRecipe(
    int[] Lengths,
    int MinFrequency,
    int Decoys,
    (CurrencyType Currency, int Amount)[] Bonuses
);
