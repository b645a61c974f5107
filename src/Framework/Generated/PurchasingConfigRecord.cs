/*
 * Supplies the purchasing settings; Vendor here is the purchasing enum, not the advertising or
 * storage one of the same name.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing.Config;
using Halvyn.Framework.Purchasing.Implementor;

namespace Halvyn.Framework.Generated;

internal static class PurchasingConfigRecord
{
    [ConfigRecord(PurchasingConfig.CUSTOM)]
    private static PurchasingConfig Create() =>
        new() { enableDefaultAnalyticEvent = true, vendorUsed = Vendor.VostraPurchasing };
}
