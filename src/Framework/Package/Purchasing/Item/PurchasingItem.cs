namespace Halvyn.Framework.Purchasing.Item;

/// <summary>A product, with what the store says about it and its latest transaction.</summary>
public sealed class PurchasingItem(string iapID, PurchasingItemType type)
{
    public PurchasingItem(PurchasingItemDefinition definition)
        : this(definition.IapID, definition.Type) { }

    public PurchasingItemDefinition Definition { get; set; } = new(iapID, type);

    public PurchasingItemMetadata Metadata { get; set; } = new();

    public PurchasingItemTransaction Transaction { get; set; } = new();

    public void SetMetadata(PurchasingItemMetadata metadata) => Metadata.SetMetadata(metadata);

    public void SetTransaction(PurchasingItemTransaction transaction) => Transaction.SetTransaction(transaction);
}
