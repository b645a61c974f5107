namespace Halvyn.Framework.Purchasing.Item;

public sealed class PurchasingItemDefinition(string iapID, PurchasingItemType type)
{
    /// <summary>The product's id at the store.</summary>
    public string IapID { get; set; } = iapID;

    public PurchasingItemType Type { get; set; } = type;
}
