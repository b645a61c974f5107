/*
 * Lists the asset types and contexts that tools can offer, fetched through ConfigRecords under a
 * custom and a default path.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Asset;

/// <summary>The known types and contexts, for authoring tools.</summary>
public sealed class AssetConfig
{
    public const string CUSTOM = "Asset/AssetConfig";
    public const string DEFAULT = "_Asset_/AssetConfig";

    public static AssetConfig Instance => ConfigRecords.Get<AssetConfig>(CUSTOM, DEFAULT);

    /// <summary>
    /// Stands unless another list is given while the object is being created, as init allows no
    /// later assignment.
    /// </summary>
    public string[] AssetType { get; init; } =
    [AssetTypes.UI, AssetTypes.Background, AssetTypes.Map, AssetTypes.Sticker, AssetTypes.Event, AssetTypes.Edition];

    public string[] AssetContext { get; init; } = [AssetContexts.CurrentBackground];

    public static string[] GetAssetTypes() => Instance.AssetType;

    public static string[] GetAssetContext() => Instance.AssetContext;
}
