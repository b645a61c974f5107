/*
 * Places one tilted sticker per entry of Places above the bottom edge, and requests their assets
 * on waking.
 */
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.MainMenu;

/// <summary>The stickers of the journey's maps, stuck on the menu's background.</summary>
internal sealed class MenuStickers : Component
{
    private const float StickerSize = 200;

    /// <summary>
    /// MapId serves twice, in the picture's name ("bali" gives "sticker_bali") and in the load
    /// request, so it must suit both. At size 200, neighbours 185 apart overlap by 15 before
    /// tilting.
    /// </summary>
    private static readonly (string MapId, float X, float Y, float Tilt)[] Places =
    [
        ("jabar", -185, -12, 10),
        ("bali", 185, -12, -10),
        ("jateng", 0, 12, -2),
    ];

    public MenuStickers() =>
        this.Anchored(Anchor.Bottom, 0, 460)
            .With(
                Places.Select(
                    (place, i) =>
                        MenuArt
                            .Picture(AssetTypes.Sticker, $"sticker_{place.MapId}")
                            .Sized(StickerSize)
                            .At(place.X, place.Y)
                            .Rotated(place.Tilt)
                            .PopsIn(0.1f * (i + 1))
                )
            );

    protected override void OnWake()
    {
        foreach (var place in Places)
            Global.Asset.LoadStickerBundledAsset(place.MapId, null);
    }
}
