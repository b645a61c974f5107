using Halvyn.Framework.Core;
using Halvyn.Framework.Utility.Config;
using Halvyn.Services;

namespace Halvyn.Framework.Utility;

public sealed class UtilityManager : BaseManager<UtilityManager>
{
    /// <summary>The address of this game's page in the store.</summary>
    public string StorePage =>
        $"{UtilityConfig.Instance.storeAddress}/store/apps/details?id={Uri.EscapeDataString(Launch.PackageId)}";

    public void VisitAppStore() => Stage.Current.OpenLink(StorePage);
}
