namespace Halvyn.Framework.Purchasing;

public enum PurchasingMode
{
    Normal,
    Pending,
    Restore,
}
