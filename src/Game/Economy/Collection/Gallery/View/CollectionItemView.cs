/*
 * Shows one sticker with its shadow, tape, "new" tag and texts. The constructor lays the texts out
 * as a caption or, given a cardWidth, as a card; Init then takes the model and the tap action, and
 * Invalidate sets the tag and calls Show, where a subclass can choose its own texts and art. The
 * view starts hidden, so its owner has to activate it as well as call Init.
 */
using Halvyn.Casual.KWX.Collection.Model;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Collection.View;

/// <summary>A sticker taped into the album, with its name below it or, on a card, its story beside it.</summary>
public class CollectionItemView : BaseUIView
{
    private readonly Button _button;
    private readonly Node _newMarker;

    /// <param name="cardWidth">The width of the card; none for a bare sticker.</param>
    public CollectionItemView(float size, float tilt, float? cardWidth = null)
    {
        _newMarker = Kit.Tag("")
            .Named("New")
            .Anchored(Anchor.TopRight, -62, -14)
            .Pulsing(0.08f)
            .Localized("UI_Collection", "new")
            .Node;
        Artwork = new Node("Artwork")
            .Sized(size)
            .Rotated(tilt)
            .With(
                Shadow.Stretched().At(0, -10),
                Sticker.Stretched(),
                Kit.Picture("album_tape", 124, 50).Anchored(Anchor.TopLeft, size * 0.17f, -size * 0.16f).Rotated(42)
            );
        // The tag belongs to the button and not to the tilted artwork, so it stays upright.
        _button = Kit.Pressable(new Node().Sized(size).With(Artwork, _newMarker)).Named("Sticker");
        this.Hidden().With(cardWidth is { } width ? Card(size, width) : Caption(size), _button);
    }

    public CollectionItemModel? Model => BaseModel as CollectionItemModel;

    protected Node Artwork { get; }
    protected Node StickerPlace => _button.Node;
    protected AssetChanger Sticker { get; } = new Image().FromCatalogue(AssetTypes.Sticker);
    protected AssetChanger Shadow { get; } =
        new Image().Tinted(Color.Black.WithAlpha(0.2f)).FromCatalogue(AssetTypes.Sticker);
    protected LocalizationObject NameText { get; } = Kit.Text().Localized(StickerTexts.Names);
    protected LocalizationObject DescriptionText { get; } =
        Kit.Text("", TextStyles.Note).Localized("UI_Collection_Description");

    public void Init(Action? onTap, CollectionItemModel model)
    {
        BaseModel = model;
        Initiated();
        // A null onTap adds nothing, which leaves a listener that just plays the sound.
        _button.SetListener(onTap + (() => UIStaticFunction.PlaySfx(Constants.GALLERY_STICKERCLICK_SFX)));
        // A sticker not yet earned takes no input, so a tap on it neither runs onTap nor plays the
        // sound.
        _button.Node.IgnoresInput = !model.Obtained;
    }

    /// <summary>
    /// Sealed, so that a subclass changes the look through Show, which runs only with a model
    /// present.
    /// </summary>
    public sealed override void Invalidate()
    {
        if (Model is { } item)
        {
            _newMarker.IsActive = item is { Obtained: true, Seen: false };
            Show(item);
        }
        base.Invalidate();
    }

    protected virtual void Show(CollectionItemModel item)
    {
        var texts = StickerTexts.Of(item);
        StickerTexts.Show(NameText, texts.Id, texts.NameTable, item);
        // Filled in for a bare sticker too, though Caption has hidden it there.
        StickerTexts.Show(DescriptionText, texts.Id, texts.DescriptionTable, item);
        Sticker.SetValue(StickerArt.Of(item));
        Shadow.SetValue(StickerArt.Of(item));
    }

    /// <summary>
    /// For a size of 250 the caption is centred 161 below the sticker's middle, which is 36 below
    /// its lower edge.
    /// </summary>
    private Node Caption(float size)
    {
        NameText.Caption.Style = TextStyles.Strong with { Size = 32 };
        return new Node("Caption")
            .At(0, -size / 2 - 36)
            .With(NameText.Caption.SingleLine().Sized(320, 48), DescriptionText.Hidden());
    }

    private Box Card(float size, float width)
    {
        var textLeft = size + 56;
        // With a size of 250 and a width of 800 the sticker's centre is at -251, which leaves 24
        // free at the card's left edge. The text starts 306 from that edge, 32 past the sticker,
        // and is 466 wide.
        _button.At((size - width) / 2 + 24, 4);
        NameText.Caption.Style = TextStyles.Heading with { Size = 46 };
        return Kit.Card(width, size + 56)
            .With(
                NameText
                    .Caption.Aligned(Anchor.Left)
                    .SingleLine()
                    .Sized(width - textLeft - 28, 64)
                    .Docked(Anchor.Left, textLeft, 78),
                DescriptionText
                    .Caption.Aligned(Anchor.TopLeft)
                    .Sized(width - textLeft - 28, 150)
                    .Docked(Anchor.Left, textLeft, -36)
            );
    }
}
