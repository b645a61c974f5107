using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.Tile.Model;

/// <summary>One occupied cell of the board being played.</summary>
public sealed class TileModel(Point position, string letter, int number)
{
    public Point Position { get; } = position;
    public string Letter { get; } = letter;

    /// <summary>The clue number when the tile was made for a word's first letter, else 0.</summary>
    public int Number { get; } = number;
    public bool Revealed { get; set; }
    public TileBonusModel? Bonus { get; private set; }

    public void SetBonus(CurrencyType currency, int amount) => Bonus = new TileBonusModel(currency, amount);
}
