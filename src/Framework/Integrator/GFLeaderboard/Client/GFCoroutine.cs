using Halvyn.Framework.Pattern;

namespace HalvynStudio.Gamification.Leaderboard;

/// <summary>The host of the client's waits. Each calls back a frame after what it waited for.</summary>
public sealed class GFCoroutine : PersistentSingletonBehaviour<GFCoroutine>
{
    public static void WaitUntil(Func<bool> checker, Action callback) => CallAfter(Wait.Until(checker), callback);

    /// <summary>In game time, so not while the game is frozen.</summary>
    public static void WaitForSecond(float seconds, Action callback) => CallAfter(Wait.Seconds(seconds), callback);

    public static void CallNextFrame(Action callback) => Instance.StartRoutine(NextFrame(callback));

    private static void CallAfter(Wait wait, Action callback) =>
        Instance.StartRoutine(NextFrame(callback).Prepend(wait));

    private static IEnumerable<Wait> NextFrame(Action callback)
    {
        yield return Wait.Frame;
        callback();
    }
}
