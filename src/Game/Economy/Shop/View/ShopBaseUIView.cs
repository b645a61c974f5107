/*
 * Supplies the parts that the views of purchasable packs share, and one fixed order for redrawing
 * them. Init stores the buy action and the model; Invalidate copies the model into the price
 * button and the ribbon, then hands over to the subclass's Draw for the rest. The constructor only
 * creates the name, price, ribbon and tickets, so a subclass has to add them to its own layout.
 */
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>What every pack on sale has: a name, a price to tap and perhaps a ribbon. The subclass places them.</summary>
public abstract class ShopBaseUIView : BaseUIView
{
    private const float TicketSize = 72;

    private readonly LocalizationObject _ribbonText;
    private readonly AssetChanger _leftTicket = Ticket(Anchor.TopLeft, 1);
    private readonly AssetChanger _rightTicket = Ticket(Anchor.TopRight, -1);

    private protected ShopBaseUIView(TextStyle nameStyle, float priceWidth)
    {
        PackNameText = Kit.Text("", nameStyle).SingleLine().Localized(ShopPanels.PackNames);
        Price = new PriceButton(priceWidth);
        Ribbon = Kit.Tag("").Hidden();
        Ribbon.OutlineWidth = 4;
        _ribbonText = Ribbon.Localized("Shop_Pack_Tag");
    }

    /// <summary>
    /// Null while no model is set or the model is of another type, which Invalidate and IsEqual
    /// both allow for.
    /// </summary>
    protected ShopItemModel? Item => BaseModel as ShopItemModel;
    protected LocalizationObject PackNameText { get; }
    protected Box Ribbon { get; }

    /// <summary>Ornaments for the upper corners of whatever they are put under.</summary>
    protected IElement[] Tickets => [_leftTicket, _rightTicket];
    private protected PriceButton Price { get; }

    public void Init(Action buyAction, ShopItemModel model)
    {
        Price.SetAction(buyAction);
        BaseModel = model;
    }

    public bool IsEqual(string itemID) => Item?.ItemID == itemID;

    /// <summary>
    /// Sealed so that subclasses draw through Draw, which is reached here only with an item
    /// present. Without one, the base call is skipped as well.
    /// </summary>
    public sealed override void Invalidate()
    {
        if (Item is not { } item)
            return;

        Node.Name = item.ItemID;
        Price.Show(item);
        Ribbon.SetActive(!string.IsNullOrEmpty(item.Tag));
        _ribbonText.SetStringID(item.Tag);
        Draw(item);
        base.Invalidate();
    }

    /// <summary>A card in one of the game's colours, lighter at the top.</summary>
    protected static Box Showcase(Color color, float radius) =>
        new(color.Lighter(0.3f), radius) { BottomColor = color };

    protected abstract void Draw(ShopItemModel item);

    protected void ShowTickets(string sprite)
    {
        _leftTicket.SetValue(sprite);
        _rightTicket.SetValue(sprite);
    }

    /// <summary>
    /// The sign is 1 on the left and -1 on the right. It shifts the ticket by 72 / 2 = 36 towards
    /// the middle and, as the horizontal scale, mirrors it, so one sprite serves both corners.
    /// </summary>
    private static AssetChanger Ticket(Vector2 corner, int inwards)
    {
        var image = new Image().Sized(TicketSize).Anchored(corner, inwards * TicketSize / 2, -TicketSize / 2);
        image.Node.Scale = new(inwards, 1);
        return image.FromCatalogue(AssetTypes.UI);
    }
}
