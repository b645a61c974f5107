/*
 * Leads to the one manager, which first access creates but doesn't initialise.
 */
using Halvyn.Framework.Connectivity;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static ConnectivityManager Connectivity => ConnectivityManager.Instance;
}
