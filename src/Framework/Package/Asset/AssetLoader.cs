/*
 * Ties a set of providers to one loader ID, which each provider's Load and Unload receive when it
 * is registered or unregistered.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Asset;

public sealed class AssetLoader(string loaderID, params AssetProvider?[] providers)
    : ProviderLoader<AssetProvider>(providers)
{
    public string LoaderID { get; } = loaderID;

    protected override void Register(AssetProvider provider) => provider.Load(LoaderID);

    protected override void Unregister(AssetProvider provider) => provider.Unload(LoaderID);
}
