using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Asset.Controller;

/// <summary>Makes catalogue loaders from folders of art, in which a sprite's path is its type and its value.</summary>
internal static class SpriteLoaders
{
    /// <summary>Null when there is no bundle or it has no sprites.</summary>
    public static AssetLoader? Spawn(string loaderName, Bundle? bundle) => Spawn(loaderName, SpritesOf(bundle));

    /// <summary>The generic loader also serves the general art.</summary>
    public static AssetLoader? SpawnGeneric(string loaderName, Bundle bundle) =>
        Spawn(
            loaderName,
            SpritesOf(bundle)
                .Concat(NamesIn(Art.Folder).Select(name => new AssetModel(Art.Get(name), AssetTypes.UI, name)))
        );

    public static AssetLoader? SpawnFromResources(string path) =>
        Spawn(
            Path.GetFileName(path),
            NamesIn(path).Select(name => Entry(name, Resources.LoadSprite($"{path}/{name}")))
        );

    private static IEnumerable<string> NamesIn(string folder) =>
        Resources.List(folder).Select(file => Path.ChangeExtension(file, null));

    private static IEnumerable<AssetModel> SpritesOf(Bundle? bundle) =>
        bundle?.SpritePaths.Select(path => Entry(path, bundle.LoadSprite(path))) ?? [];

    private static AssetModel Entry(string path, Sprite? sprite) =>
        new(sprite, path.Split('/')[0], Path.GetFileName(path));

    private static AssetLoader? Spawn(string loaderName, IEnumerable<AssetModel> sprites)
    {
        if (sprites.ToList() is not { Count: > 0 } entries)
            return null;

        var loader = new AssetLoader(loaderName, new AssetProvider(loaderName, entries)).Named(loaderName);
        loader.Node.Persist();
        return loader;
    }
}
