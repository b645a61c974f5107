namespace Halvyn.Casual.KWX;

/// <summary>
/// Clones templates. Their names are unique, so a folder only says where one belongs. A missing template gives null.
/// </summary>
public static class PrefabFactory
{
    public const string TilePath = "Prefab/UI/Gameplay/TileViewPrefab";

    private static readonly Dictionary<(string Path, string Name), Template> Cache = [];

    /// <summary>The template itself.</summary>
    public static Template? GetObject(string path, string objectName)
    {
        if (Cache.TryGetValue((path, objectName), out var cached))
            return cached;

        return Global.Asset.LoadBasePrefab<Template>(objectName) is { } template
            ? Cache[(path, objectName)] = template
            : null;
    }

    /// <summary>A clone named after its template.</summary>
    public static Node? GetClone(string path, string objectName, IElement? parent) =>
        GetObject(path, objectName)?.Clone(parent);

    /// <summary>The component of a clone named after <typeparamref name="T"/>. It sleeps until it has a parent.</summary>
    public static T? GetClone<T>(string path, string objectName, IElement? parent = null)
        where T : Component => CloneAs<T>(GetObject(path, objectName), parent);

    /// <summary>A clone of the template that is registered under a whole resource path.</summary>
    public static T? GetClone<T>(string path, IElement? parent = null)
        where T : Component => CloneAs<T>(Templates.Find(path), parent);

    /// <summary>A clone for a caller that can't go on without it: a missing template or component throws.</summary>
    public static T GetRequiredClone<T>(string path, string objectName, IElement? parent = null)
        where T : Component =>
        GetClone<T>(path, objectName, parent)
        ?? throw new InvalidOperationException($"There is no template \"{objectName}\" with a {typeof(T).Name}.");

    public static T? GetCloneTilePrefab<T>(IElement? parent)
        where T : Component => GetClone<T>(TilePath, parent);

    /// <summary>
    /// Clones at once if the template has been used before, otherwise when it has loaded. A missing template is
    /// logged, and <paramref name="OnFinish"/> is never called.
    /// </summary>
    public static void GetCloneAsync<T>(string path, string objectName, IElement? parent, Action<T>? OnFinish = null)
        where T : Component
    {
        if (Cache.ContainsKey((path, objectName)))
            Finish();
        else
            Global.Asset.LoadBasePrefabAsync<Template>(objectName, _ => Finish());

        void Finish()
        {
            if (GetClone<T>(path, objectName, parent) is { } clone)
                OnFinish?.Invoke(clone);
            else
                Logger.Error($"{objectName} not found!");
        }
    }

    private static T? CloneAs<T>(Template? template, IElement? parent)
        where T : Component
    {
        if (template?.Clone().Get<T>() is not { } component)
            return null;

        component.Node.Name = typeof(T).Name;
        component.Node.SetParent(parent);
        return component;
    }
}
