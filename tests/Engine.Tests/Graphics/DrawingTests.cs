/*
 * Draws small scenes through the engine and checks the pixels, the measured text, the allocated
 * bytes or the count of cached rasters. Each test builds its scene on a test stage, then takes a
 * snapshot of the screen or ticks the stage onto a surface of its own where it must control the
 * frame. Screen pictures are 1080 by 1920 with y growing downwards, so the middle is at 540, 960
 * and a smaller y is higher up.
 */
using SkiaSharp;

namespace Halvyn.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly TextStyle Style = new(40, FontWeight.Bold, Palette.Ink);

    private readonly TestStage _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void LayersClipsAndFillsDecideWhatShows()
    {
        var disc = new Box(Color.Clear, Box.Round).Sized(400).Clipping().With(new Box(Palette.Leaf).Sized(2000));
        var square = Snapshot.Of(new Box(Palette.Sun).Sized(10));
        var wedge = new Image(square) { FillMethod = FillMethod.Clockwise, FillAmount = 0.25f }.Sized(200);
        _test.Show(new Canvas(CanvasOrder.Header).With(disc, wedge));
        // Shown last and over the whole screen, yet it must stay beneath the header canvas.
        _test.Show(new Box(Palette.Coral).Stretched());

        using var picture = SKBitmap.Decode(Snapshot.OfScreen().EncodePng());
        // A quarter filled clockwise covers only the upper right of the wedge, so the point 50
        // right and 50 up is sun, while the one 50 down shows the leaf box behind.
        Assert.Equal(Palette.Sun.ToSkia(), picture.GetPixel(540 + 50, 960 - 50));
        Assert.Equal(Palette.Leaf.ToSkia(), picture.GetPixel(540 + 50, 960 + 50));
        // This point is inside the 400 wide square but about 269 from the middle, beyond the
        // disc's radius of 200, so the leaf box must be cut by the round shape and not by its
        // bounds.
        Assert.Equal(Palette.Coral.ToSkia(), picture.GetPixel(540 + 190, 960 + 190));
    }

    [Fact]
    public void TextWrapsThenShrinksThenSaysThatItOverflows()
    {
        var label = new Label("Bunga <b>putih</b> kecil yang harum", Style).Sized(400, 100);
        Assert.Equal((40, 100), (label.FontSize, label.TextSize.Y));

        // Half the height no longer holds the text at size 40, but a smaller size still fits; the
        // last size is too small even for that.
        label.Sized(400, 50);
        Assert.True(label.FontSize < 40 && !label.Overflows);

        label.Sized(60, 30);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void AGraphicAfterALabelCoversTheSizeTheLabelTookAsItWasDrawn()
    {
        var label = new Label("ab", Style);
        label.Node.Add(new Box(Palette.Coral));
        var retitles = new Retitles(label);
        _test.Show(new Node().Sized(1000, 200).With(label).Having(retitles));
        _test.Step();
        var before = label.Node.Size.X;

        // The parent lays out after the label, so the label grows only as the frame is drawn.
        retitles.Next = "abababababababab";
        using var surface = SKSurface.Create(new SKImageInfo(1080, 1920));
        _test.Stage.Tick(TestStage.FrameTime, surface.Canvas, Viewport.Fit(1080, 1920));

        // Makes sure that the label did grow in that tick, since the pixel check below, 10 in from
        // the new right edge, means little otherwise.
        Assert.True(label.Node.Size.X > 3 * before);
        using var picture = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(Palette.Coral.ToSkia(), picture.GetPixel(540 + (int)(label.Node.Size.X / 2) - 10, 960));
    }

    [Fact]
    public void CentredTextEvensOutItsLines()
    {
        const string Text = "kata kata kata kata";
        // Room for three words and a little more. Filling each line in turn would give three words
        // and then one, while evened lines hold two and two, the size of the text broken by hand.
        var room = new Label("kata kata kata", Style).TextSize.X + 10;

        Assert.Equal(
            new Label("kata kata\nkata kata", Style).TextSize,
            new Label(Text, Style).Sized(room, 100).TextSize
        );
        // Text aligned left is not evened out: its widest line is still the three words, which is
        // the room less the 10 added.
        Assert.Equal(room - 10, new Label(Text, Style).Aligned(Anchor.Left).Sized(room, 100).TextSize.X, 0.01f);
    }

    [Fact]
    public void AStillScreenAllocatesNothing()
    {
        _test.Show(
            new Box(Palette.Cream, 40)
            {
                Lip = 10,
                Gloss = 0.2f,
                BottomColor = Palette.Sun,
            }
                .Sized(600)
                .Clipping()
                .Having(new Button())
                .With(
                    new Label("Halo <color=#FF0000>dunia</color>", Style with { OutlineWidth = 3 }),
                    new Image(Art.Get("close_icon")) { FillMethod = FillMethod.Clockwise, FillAmount = 0.4f }
                        .Sized(90)
                        .Tinted(Palette.Sea)
                )
        );
        // Rests the pointer on the button, so its handling is measured too.
        _test.Stage.Input.MovePointer(Screen.Center);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var canvas = surface.Canvas;
        long allocated = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _test.Stage.Tick(TestStage.FrameTime, canvas, Viewport.Fit(540, 960));
            // Overwritten in each frame, so only the tenth counts and the earlier ones may
            // allocate as they fill caches.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void VectorArtWhoseTintChangesInEveryFrameIsNotRasterisedInEachTint()
    {
        var sprite = Art.Get("star")!;
        var image = _test.Show(new Image(sprite).Sized(333));
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        // Other tests can use the same sprite, so only the growth of the count is judged.
        var before = RasterCache.CountOf(sprite);
        for (var frame = 0; frame < 30; frame++)
        {
            // A new tint in each of 30 frames, which would add about 30 rasters if each were kept.
            image.Color = Color.Lerp(Palette.Sun, Palette.Coral, frame / 30f);
            _test.Stage.Tick(TestStage.FrameTime, surface.Canvas, Viewport.Fit(540, 960));
        }

        // Held, the tint is worth a raster of its own: a new surface is drawn whole.
        _test.Step(10);
        using var next = SKSurface.Create(new SKImageInfo(540, 960));
        _test.Stage.Tick(TestStage.FrameTime, next.Canvas, Viewport.Fit(540, 960), keepsPixels: true);
        // The first tint, the plain art that the tween is filtered from, and the last tint.
        Assert.InRange(RasterCache.CountOf(sprite) - before, 1, 3);
    }

    [Fact]
    public void BytesThatAreNoPictureDecodeToNothing()
    {
        // Unequal sides would show a width and height that were swapped.
        var png = Snapshot.Of(new Box(Palette.Sun).Sized(12, 7)).EncodePng();

        Assert.Equal(new Vector2(12, 7), Sprite.Decode(png)?.Size);
        Assert.Null(Sprite.Decode([1, 2, 3]));
        Assert.Null(Sprite.Decode([]));
    }

    private sealed class Retitles(Label label) : Component
    {
        public string? Next { get; set; }

        protected override void OnLayout()
        {
            // Null until the test sets it, so the first frame is laid out with the label's own
            // text.
            if (Next != null)
                label.Text = Next;
        }
    }
}
