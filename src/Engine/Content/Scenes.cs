namespace Halvyn.Engine;

/// <summary>A scene is a template put directly on the stage, filling the screen, beside the scenes already there.</summary>
public static class Scenes
{
    /// <summary>A scene is about to go on the stage; nothing in it has woken yet.</summary>
    public static event Action<Node>? Loading;

    /// <summary>Null, with a logged error, for an unknown name.</summary>
    public static Node? Load(string name)
    {
        if (Templates.Find(name) is { } template)
        {
            var scene = template.Clone().Stretched();
            Loading?.Invoke(scene);
            return scene.Under(Stage.Current.Root);
        }

        Logger.Error($"There is no scene named \"{name}\".");
        return null;
    }

    /// <summary>Loads in the next frame and always calls back, with null when that failed.</summary>
    public static void LoadAsync(string name, Action<Node?>? onLoaded = null) =>
        Stage.Current.Post(() =>
        {
            Node? scene = null;
            Guard.Run(() => scene = Load(name));
            onLoaded?.Invoke(scene);
        });

    public static Node? Find(string name) => Stage.Current.Root.Children.FirstOrDefault(node => node.Name == name);

    public static void Unload(string name) => Find(name)?.Destroy();
}
