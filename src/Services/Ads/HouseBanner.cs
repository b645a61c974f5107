/*
 * Builds the whole strip in its constructor: art, headline, disclosure tag and close button. It
 * holds no state and doesn't remove itself; the close button calls onClose, and BannerAd then
 * destroys the node and raises Closed.
 */
namespace Halvyn.Services.Ads;

/// <summary>What a <see cref="BannerAd"/> looks like.</summary>
public sealed class HouseBanner : Component
{
    internal HouseBanner(HouseAd ad, Vector2 size, BannerPlacement placement, Action onClose)
    {
        // Bottom has no arm of its own and falls to the default.
        var edge = placement switch
        {
            BannerPlacement.Top => Anchor.Top,
            BannerPlacement.Center => Anchor.Center,
            _ => Anchor.Bottom,
        };
        var strip = new Box(ad.Color.Darker(0.1f)) { BottomColor = ad.Color.Darker(0.35f) }
            .Blocking()
            .Docked(edge)
            .Sized(size.X, size.Y)
            .With(
                Kit.Icon(ad.Art, 124).Anchored(Anchor.Left, 96).Wiggling(),
                new Column(4) { Alignment = Anchor.Left }
                    .Docked(Anchor.Left, 186)
                    .With(Kit.Text(ad.Headline, TextStyles.LightHeading), Kit.Tag(HouseAd.Disclosure, Palette.Navy)),
                Kit.RoundButton("close_icon", Palette.Coral, onClose, 88)
                    .Named("CloseBanner")
                    .Anchored(Anchor.Right, -80)
            );
        // The canvas spans the screen, so the strip's docking is relative to the screen's edges.
        this.Having(new Canvas(CanvasOrder.System)).Stretched().With(strip.FadesIn());
    }
}
