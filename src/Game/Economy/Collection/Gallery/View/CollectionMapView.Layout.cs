/*
 * Lays out an album page in one of two forms, made by ForMaps and ForEvents. Each passes the
 * private constructor a name table, a banner colour, the printed background and the sticker views,
 * and the constructor keeps the views and controls that Init and Invalidate fill later. The order
 * of the views matters, because stickers are given to them by index. Outlines and views are built
 * from the same coordinates, so they move together.
 */
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Collection.View;

public sealed partial class CollectionMapView
{
    public const float Width = 920;
    public const float Height = 1360;

    private const float CardWidth = 800;
    private const float StickerSize = 250;
    private const float Tilt = 5;

    /// <summary>How far the content stands off centre, to clear the rings.</summary>
    private const float Gutter = 22;

    /// <summary>
    /// Listed in the order in which obtained stickers fill them: the upper three from left to
    /// right, then the lower two.
    /// </summary>
    private static readonly Vector2[] AreaPlaces =
    [
        new(-275, 345),
        new(0, 305),
        new(275, 345),
        new(-150, -25),
        new(150, -25),
    ];
    /// <summary>
    /// One view is made for each row, so this also sets how many stickers an event page can show.
    /// </summary>
    private static readonly float[] EventRows = [330, -10, -350];

    /// <summary>
    /// The print stands inside the content that Gutter shifts, so a picture as large as the page
    /// has to take that shift back, as the doodles do.
    /// </summary>
    private CollectionMapView(
        string nameTable,
        Color color,
        IEnumerable<IElement> print,
        CollectionItemView[] itemViews
    )
    {
        _itemViews = itemViews;
        this.Sized(Width, Height)
            .With(
                Kit.Panel().Stretched(),
                Kit.Picture("album_paper", Width, Height),
                new Node("Content")
                    .At(Gutter, 0)
                    .With(print)
                    .With(itemViews)
                    .With(
                        _pageName = Kit.Banner("", 500, color).At(0, 580).Localized(nameTable),
                        _count = Kit.Tag("", Palette.Slate).At(-336, 584),
                        _shareButton = Kit.RoundButton("share_icon", Palette.Leaf, size: 112)
                            .Named("SharePage")
                            .At(342, 580)
                    )
            );
    }

    /// <summary>Five areas, and below them the map's own sticker.</summary>
    public static CollectionMapView ForMaps() =>
        new(
            TextTypes.MapName,
            Palette.Coral,
            [
                Kit.Picture("album_doodles", Width, Height).At(-Gutter, 0),
                .. AreaPlaces.Select(place => Slot().At(place.X, place.Y)),
            ],
            [
                .. AreaPlaces.Select((place, i) => new CollectionItemView(StickerSize, TiltOf(i)).At(place.X, place.Y)),
                new CollectionItemHeaderView(310, CardWidth).At(0, -440),
            ]
        );

    /// <summary>
    /// Has no header view, so a sticker not yet earned leaves just its printed row to be seen.
    /// </summary>
    public static CollectionMapView ForEvents() =>
        new(
            "UI_Collection",
            Palette.Violet,
            [
                .. EventRows.Select(y => EmptyEventRow().At(0, y)),
                Kit.Text("", TextStyles.Note)
                    .Sized(CardWidth, 100)
                    .At(0, -585)
                    .Localized("UI_Collection", "event_hint"),
            ],
            [.. EventRows.Select((y, i) => new CollectionItemView(StickerSize, TiltOf(i), CardWidth).At(0, y))]
        );

    /// <summary>
    /// Places 0, 2 and 4 get 5 degrees and places 1 and 3 get -5, so that successive stickers lean
    /// opposite ways.
    /// </summary>
    private static float TiltOf(int place) => place % 2 == 0 ? Tilt : -Tilt;

    private static Image Slot() => Kit.Icon("album_slot", StickerSize - 24);

    private static Box EmptyEventRow() =>
        Kit.Well(CardWidth - 8, StickerSize + 48)
            .With(
                Slot().At(-250, 0),
                Kit.Divider(440).Tinted(Palette.Tan).At(130, 40),
                Kit.Divider(440).Tinted(Palette.Tan).At(130, -40)
            );
}
