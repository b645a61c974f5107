/*
 * Makes the shared analytics manager reachable as QDX.Analytic.
 */
using Halvyn.Framework.Analytic;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static AnalyticManager Analytic => AnalyticManager.Instance;
}
