using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX;

/// <summary>Currency lying on one cell, paid when the cell is revealed.</summary>
public sealed class TileBonusData : BaseModel
{
    public Point Position = Point.ZERO;
    public CurrencyType Currency;
    public int Amount;

    public TileBonusData() { }

    public TileBonusData(Point position, CurrencyType currency, int amount) =>
        (Position, Currency, Amount) = (position, currency, amount);
}
