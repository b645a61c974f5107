using Halvyn.Framework.UI;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static UIManager UI => UIManager.Instance;
}
