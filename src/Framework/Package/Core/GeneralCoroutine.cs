namespace Halvyn.Framework.Core;

/// <summary>The framework's deferred callbacks. None of them ever calls back inside the call.</summary>
public static class GeneralCoroutine
{
    private static CoroutineHelper Host => CoroutineHelper.Instance;

    public static Routine StartCoroutine(IEnumerable<Wait> routine) => Host.StartRoutine(routine);

    public static void StopCoroutine(Routine? handle) => handle?.Stop();

    public static Routine WaitForSeconds(float time, Action? callback, bool isRealtime = false) =>
        Host.WaitForSeconds(time, callback, isRealtime);

    public static Routine CallNextFrame(Action? callback) => Host.CallNextFrame(callback);

    /// <summary>Runs the actions now and calls back on the next frame.</summary>
    public static Routine AsyncProcess(IEnumerable<Action> process, Action? callback) =>
        Host.AsyncProcess(process, callback);

    /// <summary>Calls back one frame after the condition is first seen to hold.</summary>
    public static Routine WaitUntilReady(Func<bool> isReadyFunction, Action? callback) =>
        Host.WaitUntilReady(isReadyFunction, callback);
}
