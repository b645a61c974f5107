using Halvyn.Framework.Core;

namespace Halvyn.Framework.Asset;

public sealed record AssetModel(Sprite? assetImage, string assetType, string assetValue);

/// <summary>A list of sprites, each under a type and a value.</summary>
public sealed class AssetProvider(string providerID, IReadOnlyList<AssetModel> assetList)
{
    private string[] _includedAssetTypes = TypesOf(assetList);

    /// <summary>Call after editing the list: a type that isn't cached is never looked for.</summary>
    public void CacheAssetType() => _includedAssetTypes = TypesOf(assetList);

    public string GetProviderID() => providerID;

    public string[] GetIncludedAssetTypes() => [.. _includedAssetTypes];

    public void Load(string loaderID) => QDX.Asset.RegisterProvider(this, loaderID);

    public void Unload(string loaderID) => QDX.Asset.UnregisterProvider(this, loaderID);

    public Sprite? GetSprite(string assetType, string assetValue) =>
        _includedAssetTypes.Contains(assetType)
            ? assetList
                .FirstOrDefault(asset => asset.assetType == assetType && asset.assetValue == assetValue)
                ?.assetImage
            : null;

    private static string[] TypesOf(IEnumerable<AssetModel> assets) =>
        [.. assets.Select(asset => asset.assetType).Distinct()];
}
