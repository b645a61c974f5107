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
}
