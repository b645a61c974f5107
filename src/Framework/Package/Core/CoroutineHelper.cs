/*
 * Hosts the Deferred routines on one persistent node and picks Wait.Frame as the wait on which
 * they resume; GeneralCoroutine forwards its calls here.
 */
using Halvyn.Framework.Pattern;

namespace Halvyn.Framework.Core;

/// <summary>The node on which the framework's routines run. Use it through <see cref="GeneralCoroutine"/>.</summary>
public sealed class CoroutineHelper : PersistentSingletonBehaviour<CoroutineHelper>
{
    public Routine WaitForSeconds(float time, Action? callback, bool isRealtime = false) =>
        StartRoutine(Deferred.AfterSeconds(time, isRealtime, callback));

    public Routine CallNextFrame(Action? callback) => StartRoutine(Deferred.After(Wait.Frame, callback));

    public Routine AsyncProcess(IEnumerable<Action> process, Action? callback) =>
        StartRoutine(Deferred.AfterActions(process, Wait.Frame, callback));

    /// <summary>
    /// The checker is first called right here, inside the call. If it already holds, only the wait
    /// for it is skipped: the callback still comes a frame later.
    /// </summary>
    public Routine WaitUntilReady(Func<bool> checker, Action? callback) =>
        checker() ? CallNextFrame(callback) : StartRoutine(Deferred.AfterCondition(checker, Wait.Frame, callback));
}
