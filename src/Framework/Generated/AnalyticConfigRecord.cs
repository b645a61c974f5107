/*
 * Supplies the analytics settings, with one flag turned on and the rest left at their defaults.
 */
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Generated;

internal static class AnalyticConfigRecord
{
    [ConfigRecord(AnalyticConfig.CUSTOM)]
    private static AnalyticConfig Create() => new() { sendOstrivelDefaultEvent = true };
}
