/*
 * Reaches the legacy manager through QDX, reading Instance at each access.
 */
using Halvyn.Framework.UI.Legacy;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static UILegacyManager UILegacy => UILegacyManager.Instance;
}
