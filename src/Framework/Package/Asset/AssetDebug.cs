/*
 * Adds two developer-panel tabs for looking into the sprite catalogue. The first goes from a
 * loader to its providers and on to their asset types. The second takes a type and an ID, and Find
 * stores the sprite and its sources in the fields that the viewers read through closures.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Asset;

internal sealed class AssetDebug(AssetManager manager)
{
    private const string StateTab = "QDX/Package/Asset/Loader State";
    private const string FinderTab = "QDX/Package/Asset/Asset Finder";

    private string _assetId = "";
    private string _loaderSource = "nil";
    private string _providerSource = "nil";
    private Sprite? _found;

    public void Init()
    {
        var debug = QDX.Debug;
        debug.Init();

        var loader = AddPicker("Asset Loaded", StateTab, () => [.. manager.GetLoadersID()]);
        var provider = AddPicker("Preview Providers", StateTab, () => manager.GetProvidersID(loader()));
        // Each picker's reader feeds the next list, so another loader changes the providers and
        // then the types. An empty reading isn't null: it filters everything out instead of
        // lifting the filter.
        AddPicker("Registered AssetType", StateTab, () => manager.GetRegisteredAssetTypes(loader(), provider()));

        var type = AddPicker("Pick AssetType", FinderTab, () => manager.GetRegisteredAssetTypes());
        debug.AddImageViewer("Image", FinderTab, () => _found);
        debug.AddInput("Input Asset ID", FinderTab, () => _assetId, text => _assetId = text);
        debug.AddInspector("Loader source", FinderTab, () => _loaderSource);
        debug.AddInspector("Provider source", FinderTab, () => _providerSource);
        debug.AddButton("Find", FinderTab, () => Find(type()));
    }

    /// <summary>A drop-down over a list that changes; hands back a way to read the choice.</summary>
    private static Func<string> AddPicker(string caption, string tab, Func<string[]> list)
    {
        // Both variables live on in the closures, so each picker keeps its own list and choice.
        string[] options = [];
        var index = 0;
        QDX.Debug.AddDropdown(caption, tab, () => index, picked => index = picked, optionsGetter: Options);
        // Goes through Options first, so the index is checked against the current list; an empty
        // list reads as "".
        return () => Options().ElementAtOrDefault(index) ?? "";

        // The panel rebuilds the drop-down whenever it is handed another array.
        string[] Options()
        {
            if (list() is var current && !current.SequenceEqual(options))
                options = current;
            // When a list shrinks from three entries to two, a choice of index 2 falls back to the
            // first entry.
            if (index >= options.Length)
                index = 0;
            return options;
        }
    }

    private void Find(string type)
    {
        // Both sources read "nil" when no provider has the sprite, in step with _found being null.
        _loaderSource = manager.GetLoaderIDFromAssetType(type, _assetId);
        _providerSource = manager.GetProviderIDFromAssetType(type, _assetId);
        _found = manager.GetSprite(type, _assetId);
    }
}
