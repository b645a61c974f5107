using Halvyn.Framework.Purchasing;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static PurchasingManager Purchasing => PurchasingManager.Instance;
}
