namespace Halvyn.Framework.Purchasing.Item;

public enum PurchasingItemType
{
    Consumable,
    NonConsumable,
    Subscription,
}
