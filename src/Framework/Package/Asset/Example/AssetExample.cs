/*
 * Shows two catalogue pictures and adds panel controls that load their art and switch what they
 * display. Each template builds a loader with one provider, which holds two sprites under the
 * values "0" and "1". LoadAsset clones the templates whose loaders aren't held yet, keeps the
 * loaders by id, and adds the loader tab the first time. That tab works on whichever loader its
 * drop-down selects, through the shared index and the dictionary.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;

namespace Halvyn.Framework.Asset.Example;

/// <summary>Two pictures from two loaders: the left follows a value, the right a context.</summary>
public sealed class AssetExample : PackageExample
{
    private const string Context = "Test Mode";

    private readonly Template[] _loaderPrefabs =
    [
        CreateLoader("TestLoader", "Treasure", "gold", "gem"),
        CreateLoader("TestLoader2", "Tool", "hint", "rocket"),
    ];
    private readonly Dictionary<string, AssetLoader> _loaders = [];
    private readonly AssetChanger _byValue;
    private readonly AssetChanger _byContext;
    private bool _hasEntries;
    private int _loaderIndex;
    private int _providerIndex;
    private string[] _providerIDs = [];

    public AssetExample()
        : base("Example/Asset") =>
        this.Sized(Screen.Width, 300)
            .With(
                _byValue = new Image().Sized(220, 220).At(-200, 0).FromCatalogue("Treasure", "0"),
                _byContext = new Image().Sized(220, 220).At(200, 0).FromCatalogue("Tool").Following(Context)
            );

    private string SelectedID => _loaderPrefabs[_loaderIndex].Name;

    /// <summary>
    /// Null until LoadAsset has recorded the selected loader, which is why the tab's callbacks use
    /// null-conditional calls.
    /// </summary>
    private AssetLoader? Selected => _loaders.GetValueOrDefault(SelectedID);

    public void LoadAsset()
    {
        foreach (var prefab in _loaderPrefabs.Where(prefab => !_loaders.ContainsKey(prefab.Name)))
        {
            // A clone is recorded only when the manager lists its id. Otherwise the name stays out
            // of the dictionary, and the next press tries that template again.
            if (
                prefab.Clone(this).Get<AssetLoader>() is { } loader
                && QDX.Asset.GetLoadersID().Contains(loader.LoaderID)
            )
                _loaders[loader.LoaderID] = loader;
        }

        // The button can run this method again, so the flag keeps the tab's controls from being
        // added twice.
        if (!_hasEntries)
            AddLoaderTab($"{TabName}/Loader State");
        _hasEntries = true;
        QDX.Asset.Init();
    }

    public void ChangeValue() => _byValue.SetValue(Flip(_byValue.AssetValue));

    public void ChangeContext() => QDX.Asset.SetContext(Context, Flip(_byContext.AssetValue));

    protected override void OnStart()
    {
        // The right picture is made without a value of its own, so the context gets one before
        // anything can flip it.
        QDX.Asset.SetContext(Context, "0");
        Panel.AddButton("Load Asset", TabName, LoadAsset);
        Panel.AddButton("Change Value", TabName, ChangeValue);
        Panel.AddButton("Change Context", TabName, ChangeContext);
    }

    /// <summary>
    /// Anything other than "0" becomes "0", so repeated presses go "0", "1", "0".
    /// </summary>
    private static string Flip(string value) => value == "0" ? "1" : "0";

    /// <summary>
    /// The id names both the template and its loader. They must match, because a template's name is
    /// the key used to look up its loader.
    /// </summary>
    private static Template CreateLoader(string id, string type, string firstArt, string secondArt) =>
        new(
            id,
            () =>
                new AssetLoader(
                    id,
                    new AssetProvider(
                        $"{type} Provider",
                        [new(Art.Get(firstArt), type, "0"), new(Art.Get(secondArt), type, "1")]
                    )
                )
        );

    private void AddLoaderTab(string tab)
    {
        // A new loader resets the provider index to 0, since an index into the last loader's list
        // may be past the end of this one's.
        Panel.AddDropdown(
            "Select Loader",
            tab,
            () => _loaderIndex,
            index => (_loaderIndex, _providerIndex) = (index, 0),
            [.. _loaderPrefabs.Select(prefab => prefab.Name)]
        );
        Panel.AddInspector("Is Loaded", tab, () => Selected?.IsLoaded);
        Panel.AddInspector("Provider", tab, () => Selected?.Providers.Count);
        Panel.AddDropdown(
            "Preview Provider",
            tab,
            () => _providerIndex,
            index => _providerIndex = index,
            optionsGetter: ProviderIDs
        );
        Panel.AddButton("Load", tab, Load);
        Panel.AddButton("Unload", tab, () => Selected?.Unload());
    }

    /// <summary>Unloading destroys a loader, so there is nothing to load after that.</summary>
    private void Load()
    {
        // The dictionary keeps its entry after an unload, so finding a loader there doesn't prove
        // that it still exists.
        if (Selected.IsAlive())
            Selected.Load();
    }

    /// <summary>The same array while nothing changes, since the panel rebuilds the drop-down for each new one.</summary>
    private string[] ProviderIDs()
    {
        var current = QDX.Asset.GetProvidersID(SelectedID);
        return current.SequenceEqual(_providerIDs) ? _providerIDs : _providerIDs = current;
    }
}
