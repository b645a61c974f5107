using Halvyn.Framework.Shop;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static ShopManager Shop => ShopManager.Instance;
}
