/*
 * Ways to unlock a map; None is the default value.
 */
namespace Halvyn.Casual.KWX;

public enum MapUnlockType
{
    None = 0,
    Pin = 1,
    Gold = 2,
    Gem = 3,
}
