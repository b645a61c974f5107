/*
 * Holds the balances read at one load; later changes go straight to the view's labels through
 * UpdateCurrency.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.MainMenu;

/// <summary>The displayed balances.</summary>
public sealed class MainMenuModel(int ticket, int gold, int gem) : BaseUIModel
{
    /// <summary>The progression balance.</summary>
    public int Ticket { get; } = ticket;

    public int Gold { get; } = gold;

    public int Gem { get; } = gem;
}
