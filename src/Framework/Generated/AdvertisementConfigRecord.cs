/*
 * Supplies the advertising settings, which choose Admob as the vendor and turn on the default
 * analytic events.
 */
using Halvyn.Framework.Advertisement.Config;
using Halvyn.Framework.Advertisement.Implementor;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Generated;

internal static class AdvertisementConfigRecord
{
    [ConfigRecord(AdvertisementConfig.CUSTOM)]
    private static AdvertisementConfig Create() =>
        new() { enableDefaultAnalyticEvent = true, vendorUsed = Vendor.Admob };
}
