namespace Halvyn.Framework.Debug;

/// <summary>Makes the pieces of the developer panel from their templates.</summary>
public static class DebugFactory
{
    public const string Folder = "_Debug_/";

    /// <summary>Above the game and its stand-ins, below an open drop-down.</summary>
    private const int Order = CanvasOrder.System + 80;

    public static Canvas CreateCanvas() =>
        new Canvas(Order).Named("Debug Canvas").Stretched().Under(Stage.Current.Root);

    public static T CreateDebugPrefab<T>(IElement? parent = null)
        where T : Component
    {
        // Entries can be registered before the game has registered any templates.
        Templates.Register(typeof(DebugFactory).Assembly);
        var name = typeof(T).Name;
        return Templates.Find(Folder + name)?.Clone(parent).Named(name).Get<T>()
            ?? throw new InvalidOperationException($"There is no template \"{Folder}{name}\" that holds a {name}.");
    }

    public static DebugPanel CreatePanel(IElement parent)
    {
        var panel = CreateDebugPrefab<DebugPanel>(parent);
        panel.Init();
        return panel;
    }

    public static DebugProfiler CreateProfiler(IElement parent, string version)
    {
        var profiler = CreateDebugPrefab<DebugProfiler>(parent);
        profiler.SetVersion(version);
        return profiler;
    }
}
