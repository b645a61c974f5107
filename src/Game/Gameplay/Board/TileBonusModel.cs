using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.Tile.Model;

/// <summary>Currency lying on a tile. A tile without any has no bonus model.</summary>
public sealed record TileBonusModel(CurrencyType Currency, int Amount);
