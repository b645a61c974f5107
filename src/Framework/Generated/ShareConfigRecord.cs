/*
 * Supplies the share settings, with the default analytic events turned on.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Share.Config;

namespace Halvyn.Framework.Generated;

internal static class ShareConfigRecord
{
    [ConfigRecord(ShareConfig.CUSTOM)]
    private static ShareConfig Create() => new() { enableDefaultAnalyticEvent = true };
}
