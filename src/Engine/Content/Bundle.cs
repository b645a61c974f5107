using Newtonsoft.Json;

namespace Halvyn.Engine;

/// <summary>
/// A named group of content. "Bundles/manifest.json" maps each name to its folders under "Bundles", so a name from
/// outside never becomes a path.
/// </summary>
public sealed class Bundle
{
    private const string Folder = "Bundles/";

    private readonly string[] _folders;

    private Bundle(string name, string[] folders) => (Name, _folders) = (name, folders);

    public string Name { get; }

    /// <summary>The paths of its sprites, without extensions.</summary>
    public IEnumerable<string> SpritePaths =>
        _folders
            .SelectMany(folder => Store.List(Folder + folder))
            .Select(file => Path.ChangeExtension(file, null))
            .Distinct();

    private static ContentStore Store => Stage.Current.Content;

    /// <summary>Null for a name that the manifest lacks.</summary>
    public static Bundle? Open(string name)
    {
        var manifest = Store.Locate(Folder + "manifest.json") is { } file
            ? JsonConvert.DeserializeObject<Dictionary<string, string[]>>(
                BoundedFile.ReadText(file, Resources.MaxTextBytes)
            )
            : null;
        return manifest?.GetValueOrDefault(name) is { } folders ? new Bundle(name, folders) : null;
    }

    /// <summary>Calls back in the next frame, with null for an unknown name. The art is read ahead on another thread.</summary>
    public static void OpenAsync(string name, Action<Bundle?> onOpened)
    {
        var bundle = Open(name);
        if (bundle != null)
            Sprite.ReadAhead([.. bundle.SpritePaths.Select(bundle.LoadSprite)]);
        Stage.Current.Post(() => onOpened(bundle));
    }

    public Sprite? LoadSprite(string path) =>
        _folders
            .Select(folder => Store.LoadSprite($"{Folder}{folder}/{path}"))
            .FirstOrDefault(sprite => sprite != null);

    /// <summary>Lets go of its sprites. One that is still shown keeps working.</summary>
    public void Unload()
    {
        foreach (var folder in _folders)
            Store.ForgetSprites($"{Folder}{folder}/");
    }
}
