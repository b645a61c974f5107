/*
 * Unlock choices for an area; a field left unset means None.
 */
namespace Halvyn.Casual.KWX;

public enum AreaUnlockType
{
    None = 0,
    Gold = 1,
    Gem = 2,
}
