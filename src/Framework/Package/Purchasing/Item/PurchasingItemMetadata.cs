namespace Halvyn.Framework.Purchasing.Item;

/// <summary>What the store says about a product. Empty until the store is ready.</summary>
public sealed class PurchasingItemMetadata(
    string title,
    string description,
    string currency,
    string priceString,
    decimal priceValue
)
{
    public PurchasingItemMetadata()
        : this("", "", "", "", 0) { }

    public string Title { get; set; } = title;

    public string Description { get; set; } = description;

    /// <summary>The ISO code.</summary>
    public string Currency { get; set; } = currency;

    public string PriceString { get; set; } = priceString;

    public decimal PriceValue { get; set; } = priceValue;

    public void SetMetadata(PurchasingItemMetadata other) =>
        SetMetadata(other.Title, other.Description, other.Currency, other.PriceString, other.PriceValue);

    public void SetMetadata(
        string title,
        string description,
        string currency,
        string priceString,
        decimal priceValue
    ) =>
        (Title, Description, Currency, PriceString, PriceValue) = (
            title,
            description,
            currency,
            priceString,
            priceValue
        );
}
