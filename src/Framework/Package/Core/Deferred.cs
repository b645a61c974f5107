/*
 * Builds lazy iterators that wait first and call back last, so nothing in their bodies runs until
 * a host steps through them. A null callback merely lets the routine end.
 */
namespace Halvyn.Framework.Core;

/// <summary>The routines behind deferred callbacks. Their hosts differ only in the wait on which they resume.</summary>
public static class Deferred
{
    public static IEnumerable<Wait> After(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }

    public static IEnumerable<Wait> AfterSeconds(float seconds, bool isRealtime, Action? callback) =>
        After(isRealtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), callback);

    public static IEnumerable<Wait> AfterActions(IEnumerable<Action> actions, Wait resume, Action? callback)
    {
        // The actions run in one step; if one throws, neither the rest nor the callback runs.
        foreach (var action in actions)
            action();
        yield return resume;
        callback?.Invoke();
    }

    public static IEnumerable<Wait> AfterCondition(Func<bool> condition, Wait resume, Action? callback)
    {
        yield return Wait.Until(condition);
        // The condition may have changed again after this second wait, which is why ReadyGate
        // checks it once more.
        yield return resume;
        callback?.Invoke();
    }
}
