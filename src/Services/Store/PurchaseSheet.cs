/*
 * Gives the base sheet its wording and a card for one product, and passes the player's answer to
 * onAnswer. In Storefront, true records a purchase and false reports a cancelled one.
 */
namespace Halvyn.Services.Store;

/// <summary>The store's buy-or-cancel sheet.</summary>
public sealed class PurchaseSheet : ServiceSheet
{
    internal PurchaseSheet(StoreProduct product, Action<bool> onAnswer)
        : base(Words, ProductCard(product), onAnswer) { }

    /// <summary>
    /// Built anew on each read, so a sheet takes the language in force when it is made.
    /// </summary>
    private static Wording Words =>
        new(
            Subject: "Purchase",
            Icon: "shop_icon",
            Title: Launch.Text("Store", "Toko"),
            Disclosure: Launch.Text(
                "This is a simulation. No money is charged.",
                "Ini hanya simulasi. Tidak ada uang ditagih."
            ),
            Accept: Launch.Text("BUY", "BELI")
        );

    private static Box ProductCard(StoreProduct product) =>
        Card(
            Kit.Icon(product.Art, 180),
            (product.Title, TextStyles.Heading with { Size = 50 }),
            (product.Description, TextStyles.Note),
            (product.Price.Text, TextStyles.Number with { Color = Palette.Leaf.Darker(0.2f) })
        );
}
