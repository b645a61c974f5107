/*
 * Labels a product's kind, which the listing passes on without pricing by it.
 */
namespace Halvyn.Services.Store;

public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
