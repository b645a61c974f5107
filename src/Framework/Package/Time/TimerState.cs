/*
 * Lets a Timer start only from Ready, which it never re-enters.
 */
namespace Halvyn.Framework.Time;

public enum TimerState
{
    Ready = 0,
    Ticking = 1,
    Off = 2,
}
