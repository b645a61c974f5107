using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Halvyn.Services.Store;

/// <summary>
/// The store's side of each product: its name, picture and price. They come from the listing in the content; a product
/// that isn't listed is priced by its id, so that nothing the game sells goes without a price.
/// </summary>
internal sealed partial class ProductListing
{
    private const string Resource = "Services/store-listing.json";
    private const string UsualArt = "gift";
    private const decimal UsualDollars = 3;
    private const decimal GoldPerDollar = 250;

    private static readonly decimal[] Tiers = [1, 2, 3, 5, 10, 20, 30, 50, 100];

    private readonly Entry[] _entries =
        JsonConvert.DeserializeObject<Entry[]>(Resources.LoadText(Resource) ?? "") ?? [];

    public StoreProduct Describe(string id, ProductKind kind)
    {
        var entry = Array.Find(_entries, entry => entry.Id == id || entry.DiscountId == id);
        var isDiscount = entry is null ? DiscountMark().IsMatch(id) : entry.Id != id;
        var dollars = entry?.Dollars ?? DollarsByName(id);
        return new StoreProduct(
            id,
            kind,
            Launch.Text(
                entry?.English ?? $"{Launch.ProductName} pack",
                entry?.Indonesian ?? $"Paket {Launch.ProductName}"
            ),
            Launch.Text($"An item for {Launch.ProductName}", $"Barang untuk {Launch.ProductName}"),
            entry?.Art ?? UsualArt,
            Price.Of(isDiscount ? entry?.DiscountDollars ?? dollars / 2 : dollars)
        );
    }

    /// <summary>The id's last number is a price tier, or, when it is too large for that, an amount of gold.</summary>
    private static decimal DollarsByName(string id)
    {
        if (!int.TryParse(LastNumber().Match(id).ValueSpan, out var number) || number == 0)
            return UsualDollars;

        return number <= Tiers.Length
            ? Tiers[number - 1]
            : Tiers.MinBy(tier => Math.Abs(tier - number / GoldPerDollar));
    }

    [GeneratedRegex("[0-9]+", RegexOptions.RightToLeft)]
    private static partial Regex LastNumber();

    [GeneratedRegex("disc|sale|promo", RegexOptions.IgnoreCase)]
    private static partial Regex DiscountMark();

    private sealed record Entry(
        string Id,
        string? DiscountId,
        decimal? Dollars,
        decimal? DiscountDollars,
        string? English,
        string? Indonesian,
        string? Art
    );
}
