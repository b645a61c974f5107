/*
 * Draws a map's own sticker on a card, overriding Show so that the name and art come straight from
 * the map's id. The padlock lies under the sticker, and Show makes one or the other visible.
 */
using Halvyn.Casual.KWX.Collection.Model;

namespace Halvyn.Casual.KWX.Collection.View;

/// <summary>The place of honour for a map's own sticker, which shows a padlock until it is earned.</summary>
public sealed class CollectionItemHeaderView : CollectionItemView
{
    private readonly Image _lockedSticker;

    public CollectionItemHeaderView(float size, float cardWidth)
        : base(size, tilt: -5, cardWidth)
    {
        NameText.StringType = TextTypes.MapName;
        _lockedSticker = Kit.Icon("album_slot", size)
            .Named("Locked")
            .With(Kit.Icon("lock", size * 0.56f))
            .Under(StickerPlace);
    }

    protected override void Show(CollectionItemModel item)
    {
        NameText.SetStringID(item.ID);
        StickerTexts.Show(DescriptionText, item.Obtained ? "obtained" : "locked", "Map_Description", item);
        // Set even while locked, when the artwork holding both layers is hidden.
        Sticker.SetValue(StickerArt.Obtained(item.ID));
        Shadow.SetValue(StickerArt.Obtained(item.ID));
        Artwork.IsActive = item.Obtained;
        _lockedSticker.SetActive(!item.Obtained);
    }
}
