/*
 * Ties a group of providers to a loader: registering one adds its texts to LocalizationManager,
 * and unregistering takes it off the manager's list.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Localization;

public sealed class LocalizationLoader(string loaderID, params LocalizationProvider[] providers)
    : ProviderLoader<LocalizationProvider>(providers)
{
    public string LoaderID { get; } = loaderID;

    protected override void Register(LocalizationProvider provider) => provider.Load();

    protected override void Unregister(LocalizationProvider provider) => provider.Unload();
}
