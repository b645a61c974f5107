using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Product.Config;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Asset.Controller;

/// <summary>
/// Decides which groups of sprites are in the catalogue. Every load calls back, also when the group doesn't exist.
/// </summary>
public sealed partial class AssetController : GlobalController<AssetController>
{
    private const string GenericLoader = "generic_loader";

    /// <summary>By loader name, which is unique across the groups.</summary>
    private readonly Dictionary<string, AssetLoader> _loaders = [];
    private readonly Dictionary<string, List<Action<Bundle?>>> _opening = [];
    private Bundle? _baseBundle;

    /// <summary>Calls back once the generic bundle is open; the edition's art follows without being waited for.</summary>
    public void Init(Action? afterSuccess) =>
        LoadBundledAsset(
            "Atlas/Generic/",
            GenericLoader,
            () =>
            {
                afterSuccess?.Invoke();
                LoadSpecificBundleAsset(null);
            }
        );

    /// <summary>Loads a loader of the generic bundle. All of its art is in the one that <see cref="Init"/> asks for.</summary>
    public void LoadBundledAsset(string path, string loaderName, Action? onComplete)
    {
        if (_baseBundle != null)
            Finish(_baseBundle);
        else
            OpenBundle(Constants.BASE_BUNDLED_NAME, Finish);

        void Finish(Bundle? bundle)
        {
            _baseBundle ??= bundle;
            if (bundle != null && loaderName == GenericLoader)
                Keep(loaderName, () => SpriteLoaders.SpawnGeneric(loaderName, bundle));
            onComplete?.Invoke();
        }
    }

    public void LoadSpecificBundleAsset(Action? onComplete) =>
        LoadGroup($"specific/{ProductConfig.EditionKey}", $"{ProductConfig.EditionKey}_asset_loader", onComplete);

    public void LoadBrochureBundledAsset(string mapID, Action? onComplete) =>
        LoadGroup($"map/{mapID}", BrochureLoader(mapID), onComplete);

    public void LoadEventAsset(string eventId, Action? onComplete) =>
        LoadGroup($"event/{eventId}", $"ui_event_{eventId}_loader", onComplete);

    public void LoadStickerBundledAsset(string mapID, Action? onComplete) =>
        LoadGroup($"sticker/{mapID}/{ProductConfig.EditionKey}", StickerLoader(mapID), onComplete);

    /// <summary>A template or a sprite of the generic bundle; null until that is open.</summary>
    public T? LoadBasePrefab<T>(string name)
        where T : class => _baseBundle == null ? null : Templates.Find(name) as T ?? _baseBundle.LoadSprite(name) as T;

    public void LoadBasePrefabAsync<T>(string name, Action<T?> resultAction)
        where T : class
    {
        if (_baseBundle == null)
            resultAction(null);
        else
            Stage.Current.Post(() => resultAction(LoadBasePrefab<T>(name)));
    }

    /// <summary>Loads a folder of the resources as a group, where the other forms load a bundle.</summary>
    public void LoadAsset(string path) => Keep(path, () => SpriteLoaders.SpawnFromResources(path));

    public void UnloadAsset(string path)
    {
        if (_loaders.Remove(path, out var loader))
            loader.Unload();
    }

    public void LoadBrochureAsset(string mapID) => KeepFromResources($"Atlas/Map/{mapID}", BrochureLoader(mapID));

    public void UnloadMapAsset(string mapID) => UnloadAsset(BrochureLoader(mapID));

    public void LoadStickerAsset(string mapID) => KeepFromResources($"Atlas/Map/{mapID}/sticker", StickerLoader(mapID));

    /// <summary>Opens a bundle without loading its sprites. The action gets null when there is no such bundle.</summary>
    public IEnumerable<Wait> IELoadAndAddBundleAsync(string bundleName, Action<Bundle?>? afterLoadAction)
    {
        Bundle? opened = null;
        var isDone = false;
        OpenBundle(bundleName, bundle => (opened, isDone) = (bundle, true));
        yield return Wait.Until(() => isDone);
        afterLoadAction?.Invoke(opened);
    }

    /// <summary>Closes the generic bundle; templates can't be loaded until the next <see cref="Init"/>.</summary>
    public void ClearBundle()
    {
        _baseBundle?.Unload();
        _baseBundle = null;
    }

    private static string BrochureLoader(string mapID) => $"{mapID}_loader";

    private static string StickerLoader(string mapID) => $"sticker_{mapID}_loader";

    private void LoadGroup(string bundleName, string loaderName, Action? onComplete)
    {
        if (_loaders.ContainsKey(loaderName))
        {
            onComplete?.Invoke();
            return;
        }

        OpenBundle(
            bundleName,
            bundle =>
            {
                Keep(loaderName, () => SpriteLoaders.Spawn(loaderName, bundle));
                onComplete?.Invoke();
            }
        );
    }

    private void KeepFromResources(string folder, string loaderName) =>
        Keep(loaderName, () => SpriteLoaders.SpawnFromResources($"{folder}/{loaderName}"));

    private void Keep(string key, Func<AssetLoader?> spawn)
    {
        if (!_loaders.ContainsKey(key) && spawn() is { } loader)
            _loaders[key] = loader;
    }

    /// <summary>Requests that overlap share one load.</summary>
    private void OpenBundle(string bundleName, Action<Bundle?> onOpened)
    {
        if (_opening.TryGetValue(bundleName, out var waiting))
        {
            waiting.Add(onOpened);
            return;
        }

        _opening[bundleName] = waiting = [onOpened];
        Bundle.OpenAsync(
            bundleName,
            bundle =>
            {
                _opening.Remove(bundleName);
                foreach (var request in waiting)
                    Guard.Run(bundle, request);
            }
        );
    }
}
