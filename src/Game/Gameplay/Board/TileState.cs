/*
 * The states of a tile, which decide its sprite, text colour and size.
 */
namespace Halvyn.Casual.KWX.Gameplay.Views;

public enum TileState
{
    ONFOCUS = 0,
    ONCOMPLETE = 1,
    DEFAULT = 2,
}
