/*
 * Lays out the card's poster and footer. The methods are static and only build elements; the
 * countdown, the reward and closing work on the elements that the constructor passes to the
 * footer.
 */
namespace Halvyn.Services.Ads;

public sealed partial class HouseCard
{
    private const float TileSize = 116;
    private const float TileDelay = 0.06f;
    private const float TileTilt = 4;

    /// <summary>
    /// The art sits in a node of its own, so that the pop-in runs on that node while the bobbing
    /// runs on the icon inside it.
    /// </summary>
    private static Box Poster(HouseAd ad) =>
        new Box(ad.Color.Lighter(0.12f)) { BottomColor = Color.Lerp(ad.Color, Palette.Navy, 0.75f) }
            .Blocking()
            .Stretched()
            .With(
                Kit.Rays(1700, Color.White.WithAlpha(0.22f)).At(0, 200),
                Kit.Icon("glow", 900).Tinted(Palette.Cream.WithAlpha(0.75f)).At(0, 200),
                Sparkle(-350, 380, 90),
                Sparkle(370, 300, 120),
                Sparkle(-390, 40, 110),
                Sparkle(330, -10, 70),
                NameInTiles().At(0, 650),
                new Node("Picture").At(0, 200).PopsIn(0.15f).With(Kit.Icon(ad.Art, 520).Bobbing()),
                Kit.Text(ad.Headline, TextStyles.Display).SingleLine().Sized(960, 140).At(0, -200).PopsIn(0.25f),
                Kit.Text(ad.Line, TextStyles.LightBody).Sized(960, 70).At(0, -310).FadesIn()
            );

    private static Image Sparkle(float x, float y, float size) => Kit.Icon("sparkle", size).At(x, y).Pulsing(0.25f);

    /// <summary>
    /// Select hands Tile each letter with its position, which sets the tile's look and timing.
    /// </summary>
    private static Row NameInTiles() => new Row(8).With(Launch.ProductName.ToUpperInvariant().Select(Tile));

    /// <summary>
    /// Tile 0 is yellow, tilted by 4 and pops in with no delay; tile 1 is default, tilted by -4 and
    /// delayed by 0.06; tile 5 is delayed by 0.3.
    /// </summary>
    private static IElement Tile(char letter, int index) =>
        Kit.Icon(index == 0 ? "gameplay_grid_yellow" : "gameplay_grid_default", TileSize)
            .Rotated(index % 2 == 0 ? TileTilt : -TileTilt)
            .With(Kit.Text($"{letter}", TextStyles.Number).At(0, 4))
            .PopsIn(index * TileDelay);

    private static Box Footer(params IEnumerable<IElement> content) =>
        Kit.Panel(920, 350).Having(new Column(26)).Docked(Anchor.Bottom, 0, 130).With(content).SlidesIn(0, -120);
}
