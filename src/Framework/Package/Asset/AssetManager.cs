/*
 * Keeps the registered providers in one list and asks them for sprites in that order, so
 * registration order decides which one wins. A second table records which loader brought which
 * providers; it serves the queries by loader, not the sprite lookup. Named contexts are stored
 * apart from both. New providers and context changes raise events, through which listeners such as
 * image bindings keep up.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Asset;

/// <summary>The sprite catalogue. Of the registered providers, the first that holds a sprite supplies it.</summary>
public sealed class AssetManager : BaseManager<AssetManager>
{
    private const string NoSource = "nil";

    private readonly Dictionary<string, string> _contextDict = [];
    private readonly List<AssetProvider> _providerList = [];
    /// <summary>
    /// Ordered, so that the search for a type's loader begins with the one registered first.
    /// </summary>
    private readonly OrderedDictionary<string, List<AssetProvider>> _loadersData = [];

    /// <summary>With the context's name and value; also raised when the value stays the same.</summary>
    public event Action<string, string>? OnContextChanged;

    /// <summary>With the new provider's asset types.</summary>
    public event Action<string[]>? OnProviderAdded;

    /// <summary>Only adds the developer-panel entries; the catalogue works without it.</summary>
    public void Init() => new AssetDebug(this).Init();

    public void RegisterProvider(AssetProvider provider, string loaderID)
    {
        // Comes before the duplicate check, so a provider shared by two loaders is listed under
        // both but stands in the lookup list once.
        RegisterLoader(loaderID, provider);
        if (_providerList.Contains(provider))
            return;

        _providerList.Add(provider);
        Log(PackageType.Asset, $"Asset provider {provider.GetProviderID()} has been loaded");
        // Raised after the provider is in the list, so a listener that asks for a sprite right
        // away can already get it from there.
        OnProviderAdded?.Invoke(provider.GetIncludedAssetTypes());
    }

    /// <summary>Raises nothing: changers keep the sprites they show.</summary>
    public void UnregisterProvider(AssetProvider provider, string loaderID)
    {
        // The first call for a loader drops its entry with the whole provider list; later calls
        // with that ID find none and just remove their provider.
        if (_loadersData.Remove(loaderID))
            Log(PackageType.Asset, $"Loader {loaderID} has been unloaded");
        if (_providerList.Remove(provider))
            Log(PackageType.Asset, $"Provider {provider.GetProviderID()} has been unloaded");
    }

    /// <param name="provider">Asks only this one, and only if it is registered.</param>
    public Sprite? GetSprite(string assetType, string assetValue, AssetProvider? provider = null) =>
        _providerList
            .Where(candidate => provider == null || candidate == provider)
            .Select(candidate => candidate.GetSprite(assetType, assetValue))
            .FirstOrDefault(sprite => sprite != null);

    public void SetContext(string name, string value)
    {
        // Stored before the event, because a changer that refreshes in response reads the value
        // back through GetContext.
        _contextDict[name] = value;
        OnContextChanged?.Invoke(name, value);
    }

    /// <summary>
    /// An unknown name gives an empty text, not null.
    /// </summary>
    public string GetContext(string name) => _contextDict.GetValueOrDefault(name, "");

    public AssetProvider? GetProvider(string providerID) =>
        _providerList.Find(provider => provider.GetProviderID() == providerID);

    public string[] GetProvidersID(string? loaderID = null) =>
        [.. ProvidersOf(loaderID).Select(provider => provider.GetProviderID())];

    public List<string> GetLoadersID() => [.. _loadersData.Keys];

    /// <summary>
    /// A null argument lifts its filter, so a call without arguments covers all registered
    /// providers. A type that several of them include appears once.
    /// </summary>
    public string[] GetRegisteredAssetTypes(string? loaderID = null, string? providerID = null) =>
        [
            .. ProvidersOf(loaderID)
                .Where(provider => providerID == null || provider.GetProviderID() == providerID)
                .SelectMany(provider => provider.GetIncludedAssetTypes())
                .Distinct(),
        ];

    public string GetLoaderIDFromAssetType(string assetType, string? assetValue = null) =>
        FindSource(_loadersData.Keys, id => GetRegisteredAssetTypes(loaderID: id), assetType, assetValue);

    public string GetProviderIDFromAssetType(string assetType, string? assetValue = null) =>
        FindSource(GetProvidersID(), id => GetRegisteredAssetTypes(providerID: id), assetType, assetValue);

    /// <summary>
    /// The value only decides whether there is an answer: if no provider has such a sprite, the
    /// result is "nil". Otherwise, or when the value is null, it is the first ID whose types
    /// include the asset type.
    /// </summary>
    private string FindSource(
        IEnumerable<string> ids,
        Func<string, string[]> typesOf,
        string assetType,
        string? assetValue
    ) =>
        assetValue != null && GetSprite(assetType, assetValue) == null
            ? NoSource
            : ids.FirstOrDefault(id => typesOf(id).Contains(assetType), NoSource);

    /// <summary>
    /// Null means all providers, while an unknown loader gives an empty list. The lists returned
    /// for null or a known loader are the live ones, so callers must only read them.
    /// </summary>
    private List<AssetProvider> ProvidersOf(string? loaderID) =>
        loaderID == null ? _providerList : _loadersData.GetValueOrDefault(loaderID) ?? [];

    private void RegisterLoader(string loaderID, AssetProvider provider)
    {
        // TryAdd succeeds just for an ID not yet in the table, so further providers join the
        // existing list without another log line.
        if (_loadersData.TryAdd(loaderID, []))
            Log(PackageType.Asset, $"Loader {loaderID} has been loaded");
        _loadersData[loaderID].Add(provider);
    }
}
