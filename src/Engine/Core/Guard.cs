namespace Halvyn.Engine;

/// <summary>Runs game code so that an exception is logged and ends that call only.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(action, static action => action?.Invoke());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Logger.Exception(exception);
        }
    }

    /// <summary>The default value stands in for the result of a call that throws.</summary>
    public static TResult? Get<T, TResult>(T state, Func<T, TResult> function)
    {
        try
        {
            return function(state);
        }
        catch (Exception exception)
        {
            Logger.Exception(exception);
            return default;
        }
    }
}
