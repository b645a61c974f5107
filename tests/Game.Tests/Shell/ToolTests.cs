/*
 * Checks sprite resampling, page culling in a scroll view, swipe detection and the blur driver,
 * comparing exact pixels, page numbers, directions and alpha values. The resampling test works on
 * plain sprites, while the others build their nodes inside HeaderRun.Play and advance the game by
 * steps, waits or drags before they assert. Within such a test the order of actions matters, since
 * each step starts from the state the previous one left.
 */
using Halvyn.Casual.KWX.Util;
using Halvyn.Casual.KWX.Util.ScrollOptimizer;

namespace Halvyn.Game.Tests;

public sealed class ToolTests
{
    /// <summary>
    /// Reds are listed row by row. Cropping 4x2 to 2x2 keeps columns 2 and 3 of 10 20 30 40 / 50 60
    /// 70 80, giving 20 30 60 70; letterboxing 2x1 into 2x3 puts the only row between two black
    /// ones.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 2, 2, false, new byte[] { 20, 30, 60, 70 })]
    [InlineData(2, 4, 2, 2, false, new byte[] { 30, 40, 50, 60 })]
    [InlineData(2, 1, 4, 2, false, new byte[] { 10, 15, 20, 20, 10, 15, 20, 20 })]
    [InlineData(2, 1, 2, 3, true, new byte[] { 0, 0, 10, 20, 0, 0 })]
    [InlineData(1, 2, 3, 2, true, new byte[] { 0, 10, 0, 0, 20, 0 })]
    public void ResamplingKeepsTheMiddle(int width, int height, int toWidth, int toHeight, bool letterbox, byte[] reds)
    {
        // Pixel i, counted from 1, gets red 10 * i, so a red value tells which source pixel it
        // came from, and 15 can only be a blend of 10 and 20.
        byte[] ramp =
        [
            .. Enumerable.Range(1, width * height).SelectMany(i => new byte[] { (byte)(10 * i), 0, 0, 255 }),
        ];
        var source = Sprite.FromPixels(ramp, width, height);

        var result = letterbox
            ? TextureTools.ResampleAndLetterbox(source, toWidth, toHeight, Color.Black)
            : TextureTools.ResampleAndCrop(source, toWidth, toHeight);

        Assert.Equal(new Vector2(toWidth, toHeight), result.Size);
        Assert.Equal(reds.SelectMany(red => new byte[] { red, 0, 0, 255 }), result.ReadPixels().Rgba);
    }

    [Fact]
    public void OnlyThePagesAroundTheCurrentOneAreDrawn() =>
        HeaderRun.Play(game =>
        {
            var scroll = game.Show(new ScrollView(Axis.Horizontal).Sized(100));
            // The content is five viewports wide and can travel 400, so position 0.45 is an offset
            // of 180, nearest to page 2, and pages 1 to 3 are drawn.
            scroll.Content.Sized(500, 100);
            Page[] pages = [.. Enumerable.Range(0, 5).Select(_ => new Page(new Canvas()))];
            new ScrollOptimizerController(scroll).SetItems(pages);

            (float Position, string Drawn)[] moves =
            [
                (0.01f, "01234"),
                (0.2f, "012"),
                (0.45f, "123"),
                (0.4f, "123"),
                (0.3f, "012"),
                (0, "01"),
            ];
            foreach (var (position, drawn) in moves)
            {
                scroll.NormalizedPosition = position;
                game.Step();
                Assert.Equal(
                    drawn,
                    string.Concat(pages.Index().Where(page => page.Item.UICanvas.IsEnabled).Select(page => page.Index))
                );
            }
        });

    /// <summary>
    /// The threshold is 100 along one axis: (90, 90) is longer than that as a diagonal but reports
    /// nothing, and the tie (-150, 150) goes to the horizontal. A drag of 250 passes the threshold
    /// twice, yet counts once when reported on release.
    /// </summary>
    [Theory]
    [InlineData(0, 150, false, "Up")]
    [InlineData(20, -150, false, "Down")]
    [InlineData(-150, 150, false, "Left")]
    [InlineData(90, 90, false, "")]
    [InlineData(250, 0, false, "Right Right")]
    [InlineData(250, 0, true, "Right")]
    public void ADragIsReportedEachTimeItGoesFarEnough(float x, float y, bool onRelease, string expected) =>
        HeaderRun.Play(game =>
        {
            var swipes = new List<SwipeDirection>();
            game.Show(new SwipeDetector(100, onRelease)).OnSwipe += swipe => swipes.Add(swipe.Direction);
            game.Step();
            game.Drag(Screen.Center, Screen.Center + new Vector2(x, y), frames: 20);
            Assert.Equal(expected, string.Join(' ', swipes));
        });

    [Fact]
    public void TheBlurGrowsAndFadesAndStartsSharpWhenShownAgain() =>
        HeaderRun.Play(game =>
        {
            var driver = new ImageBlurUtil();
            var blur = game.Show(new Blur(new Node()).Having(driver));
            Assert.Equal(0, blur.Color.A);

            driver.SetRadiusIn(1);
            game.Wait(1.2f);
            Assert.InRange(blur.Color.A, 0.78f, 0.8f);

            driver.SetRadiusOut(1);
            game.Wait(0.5f);
            Assert.InRange(blur.Color.A, 0.37f, 0.43f);

            // The fade out is only half done here, so an alpha of 0 must come from the
            // reactivation.
            blur.SetActive(false);
            blur.SetActive(true);
            game.Step();
            Assert.Equal(0, blur.Color.A);
        });

    private sealed record Page(Canvas UICanvas) : IOptimizedScrollItem;
}
