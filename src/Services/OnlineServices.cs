namespace Halvyn.Services;

/// <summary>Stands in for the start-up of the engine's online services.</summary>
public static class OnlineServices
{
    /// <summary>The environment they were started in; null until then.</summary>
    public static string? EnvironmentName { get; private set; }

    /// <summary>Calls back on the frame thread, on the next frame, whether or not there is a network.</summary>
    public static void Start(string environmentName, Action onDone)
    {
        EnvironmentName = environmentName;
        Stage.Current.Post(onDone);
    }
}
