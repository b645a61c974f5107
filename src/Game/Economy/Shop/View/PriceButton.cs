/*
 * Shows an item's price state on one button, where a spinner and the price take turns, while
 * SetAction separately supplies what a tap does.
 */
using Halvyn.Casual.KWX.Shop.Model;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>A pack's buy button. During a discount the usual price is struck out on a tag above it.</summary>
internal sealed class PriceButton : Component
{
    private const float Height = 112;

    private readonly Button _buyButton;
    private readonly Label _price = Kit.Text("", TextStyles.Button with { Size = 44 });
    private readonly Label _normalDisPrice = Kit.Text("", TextStyles.Tag);
    private readonly Box _discountRect;
    private readonly Image _waiting = Kit.Spinner(52);

    public PriceButton(float width)
    {
        // The bar is a child of the label and stretches across it, so the strike follows the
        // length of the price text.
        _normalDisPrice.With(new Box(Palette.Coral, Box.Round).Sized(0, 3.5f).StretchedAcross(-6).Rotated(6));
        this.Sized(width, Height)
            .With(
                _buyButton = Kit.Button(Palette.Leaf, null, _waiting, _price).Sized(width, Height).Named("Buy"),
                _discountRect = Kit.Tag(_normalDisPrice, Palette.Navy).Anchored(Anchor.Top, 0, 16)
            );
    }

    /// <summary>
    /// The two delegates are combined in this order, so the sound is started before the purchase.
    /// </summary>
    public void SetAction(Action onBuy) => _buyButton.SetListener(UIStaticFunction.PlayConfirmSFX + onBuy);

    public void Show(ShopItemModel item)
    {
        // Readiness and a set price are separate conditions. Until the price is set the spinner
        // stands in for it, and the tag stays hidden even on a discounted item.
        _buyButton.IsInteractable = item.IsReady;
        _waiting.SetActive(!item.IsPriceSet);
        _price.SetActive(item.IsPriceSet);
        _price.Text = item.Price;
        _normalDisPrice.Text = item.PriceNormal;
        _discountRect.SetActive(item.IsDiscount && item.IsPriceSet);
    }
}
