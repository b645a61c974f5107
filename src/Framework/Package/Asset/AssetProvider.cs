using Halvyn.Framework.Core;

namespace Halvyn.Framework.Asset;

public sealed record AssetModel(Sprite? assetImage, string assetType, string assetValue);

/// <summary>A list of sprites, each under a type and a value.</summary>
public sealed class AssetProvider(string providerID, IReadOnlyList<AssetModel> assetList)
{
    private readonly string[] _includedAssetTypes = [.. assetList.Select(asset => asset.assetType).Distinct()];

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
}
