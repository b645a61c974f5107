/*
 * Kinds of map; a field left unset counts as Free.
 */
namespace Halvyn.Casual.KWX;

public enum MapType
{
    Free = 0,
    Event = 1,
    ComingSoon = 2,
}
