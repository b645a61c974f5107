/*
 * Tells free areas from premium ones; an unset field reads Free.
 */
namespace Halvyn.Casual.KWX;

public enum AreaType
{
    Free = 0,
    Premium = 1,
}
