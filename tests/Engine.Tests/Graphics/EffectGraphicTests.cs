/*
 * Checks lines, particles, blurs and rays by the pixels they leave. Most tests change an effect on
 * a shared test stage and read single pixels back from a snapshot of the screen; the tests of rays
 * compare whole pictures of a frame that is never shown on the stage. PixelAt takes points from
 * the middle of the screen with y upwards, as nodes are placed, and ColorsOf turns a picture into
 * colours that can be compared.
 */
using SkiaSharp;

namespace Halvyn.Engine.Tests;

public sealed class EffectGraphicTests : IDisposable
{
    private readonly TestStage _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ASeeThroughLineIsNoDarkerAtItsJoints()
    {
        _test.Show(new Box(Color.White).Stretched());
        var line = _test.Show(new Polyline(30) { DotRadius = 40 }.Tinted(Color.Black.WithAlpha(0.5f)));
        line.SetPoints(new(-300, 0), new(0, 0), new(0, 300));

        // Half black over white is about 127. Were the segments and dots blended one by one, the
        // joint at 0, 0 would be covered more than once and come out darker.
        Assert.InRange(PixelAt(-150, 0).Red, 120, 135);
        Assert.Equal(PixelAt(-150, 0), PixelAt(0, 0));
        // This point is 30 from the line's end: outside the stroke, which reaches 15 to each side,
        // but inside the dot of radius 40.
        Assert.Equal(PixelAt(-150, 0), PixelAt(30, 300));
        Assert.Equal(SKColors.White, PixelAt(0, -150));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 300)]
    public void OnlyLocalParticlesFollowTheirNode(bool inWorldSpace, int expectedX)
    {
        var emitter = _test.Show(new ParticleEmitter(new() { Burst = 1, InWorldSpace = inWorldSpace }).At(0, 200));
        emitter.Play();
        _test.Step();
        // Moved after the particle was born at x 0: in world space it stays there, and a local one
        // goes along to 300.
        emitter.At(300, 200);

        Assert.Equal(SKColors.White, PixelAt(expectedX, 200));
        // The other of the two places, 300 for 0 and 0 for 300, must not hold the particle.
        Assert.NotEqual(SKColors.White, PixelAt(300 - expectedX, 200));
    }

    [Fact]
    public void AStoppedEmitterPlaysOutItsLifetimeAndAHiddenOneStartsOver()
    {
        var emitter = _test.Show(new ParticleEmitter(new() { Rate = 20, Lifetime = 0.5f }) { PlaysOnShow = true });
        _test.Run(2);
        // At 20 a second, each living half a second, about 10 are alive at once; one either way
        // allows for frame timing.
        Assert.InRange(emitter.Count, 9, 11);

        emitter.Stop();
        Assert.True(emitter.IsPlaying);
        // One frame more than the lifetime, so that the last particle born is gone as well.
        _test.Run(emitter.Lifetime + TestStage.FrameTime);
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        _test.Run(1);
        emitter.SetActive(false);
        emitter.SetActive(true);
        // Showing it again starts from no particles and emits at once, as PlaysOnShow asks.
        Assert.Equal((0, true), (emitter.Count, emitter.IsEmitting));
    }

    [Fact]
    public void ABlurSoftensEdgesByItsStrengthAndFollowsTheBackdropsSprite()
    {
        var ground = new Image(Swatch(Color.White)) { Fit = ImageFit.Stretch }.Stretched();
        var blur = new Blur(ground).Stretched().Tinted(Color.Clear);
        _test.Show(ground.With(new Box(Color.Black).Sized(400).At(0, 200), blur));
        // The black box spans y 0 to 400, so this point lies 5 below its edge; a clear tint leaves
        // the blur without effect and the ground pure white.
        Assert.Equal(255, PixelAt(0, -5).Red);

        blur.Color = Color.White.WithAlpha(Blur.FullStrength);
        Assert.InRange(PixelAt(0, -5).Red, 130, 200);
        // Near the corner of the screen, where a blur that took in anything from beyond the edge
        // would no longer be pure white.
        Assert.Equal(SKColors.White, PixelAt(-539, 959));

        // The blur must not go on showing the sprite it first took as its backdrop.
        ground.Sprite = Swatch(new Color(0, 1, 0));
        Assert.Equal(SKColors.Lime, PixelAt(0, -400));
    }

    /// <summary>On a canvas of pixels the beams are faded by hand; a recording keeps the gradient, which they must match.</summary>
    [Fact]
    public async Task RaysFadedByHandMatchTheGradient()
    {
        // Turned, squeezed, faded, cut at the edge and of a width that no vector's lanes fill.
        var rays = new Rays().Sized(300, 200).Tinted(Palette.Sun.WithAlpha(0.7f)).Rotated(20).At(90, -20);
        rays.Node.Alpha = 0.6f;
        var frame = new Node("Frame").Sized(333, 250).With(rays);

        var byHand = ColorsOf(Snapshot.Of(frame));
        var shaded = ColorsOf(await Snapshot.OfAsync(frame));

        // Two empty pictures would match as well, so the beams must be seen to show.
        Assert.Contains(shaded, color => color.Alpha > 60);
        var worst = byHand
            .Zip(shaded, (a, b) => new[] { a.Red - b.Red, a.Blue - b.Blue, a.Alpha - b.Alpha })
            .Max(differ => differ.Max(Math.Abs));
        Assert.InRange(worst, 0, 4);
    }

    /// <summary>The beams are kept between frames, and must not show as they were once their look changes.</summary>
    [Fact]
    public void RaysKeptBetweenFramesFollowEveryChange()
    {
        var rays = new Rays().Sized(300, 200).Tinted(Palette.Sun).At(40, 10);
        var frame = new Node("Frame").Sized(333, 250).With(rays);
        // Drawn once before the first change, so there are already kept beams that could wrongly
        // be shown again.
        Snapshot.Of(frame);

        Action[] changes =
        [
            () => rays.Tinted(Palette.Sea),
            () => rays.Tinted(Palette.Sea.WithAlpha(0.4f)),
            () => rays.Rotated(33),
            () => rays.Sized(120, 260),
            () => rays.At(-150, 90),
            () => rays.Node.Alpha = 0.5f,
        ];
        foreach (var change in changes)
        {
            change();
            // The changes add up, so new rays, with nothing kept, are given the whole present look
            // and not just the latest change.
            var fresh = new Rays().Sized(rays.Node.Size.X, rays.Node.Size.Y).Tinted(rays.Color);
            fresh.At(rays.Node.Position.X, rays.Node.Position.Y).Rotated(rays.Node.Rotation).Node.Alpha =
                rays.Node.Alpha;
            Assert.Equal(
                ColorsOf(Snapshot.Of(new Node("Fresh").Sized(333, 250).With(fresh))),
                ColorsOf(Snapshot.Of(frame))
            );
        }
    }

    /// <summary>The fade reads four channels of eight bits, premultiplied, and no further than the pixels reach.</summary>
    [Theory]
    [InlineData(SKColorType.Rgba8888, SKAlphaType.Premul, 8, true)]
    [InlineData(SKColorType.Bgra8888, SKAlphaType.Premul, 8, true)]
    [InlineData(SKColorType.Bgra8888, SKAlphaType.Premul, 9, false)]
    [InlineData(SKColorType.Rgba8888, SKAlphaType.Unpremul, 8, false)]
    [InlineData(SKColorType.Rgba1010102, SKAlphaType.Premul, 8, false)]
    [InlineData(SKColorType.Bgra1010102, SKAlphaType.Premul, 8, false)]
    [InlineData(SKColorType.Alpha8, SKAlphaType.Premul, 8, false)]
    public void RadialFadeTakesOnlyPixelsItCanRead(SKColorType type, SKAlphaType alpha, int area, bool taken)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(8, 8, type, alpha));
        using var pixels = bitmap.PeekPixels();
        // The bitmap is 8 by 8, so an area of 9 reaches past its pixels and must be refused.
        var fade = () => RadialFade.Apply(pixels, new SKSizeI(area, area), SKMatrix.Identity, 0xFFFFFFFF, 1);
        if (taken)
            fade();
        else
            Assert.ThrowsAny<ArgumentException>(fade);
    }

    /// <summary>Premultiplied, as they are blended: a colour counts for only as much as it shows.</summary>
    private static SKColor[] ColorsOf(Sprite sprite)
    {
        using var bitmap = SKBitmap.Decode(sprite.EncodePng());
        // Green is set to zero, so comparisons of these colours rest on red, blue and alpha.
        return [.. bitmap.Pixels.Select(c => new SKColor(Times(c.Red, c.Alpha), 0, Times(c.Blue, c.Alpha), c.Alpha))];

        // Adding 127 rounds to the nearest: 200 at alpha 128 gives 25727 / 255, which is 100.
        static byte Times(byte value, byte alpha) => (byte)((value * alpha + 127) / 255);
    }

    private static Sprite Swatch(Color color) => Snapshot.Of(new Box(color).Sized(8));

    private static SKColor PixelAt(int x, int y)
    {
        using var picture = SKBitmap.Decode(Snapshot.OfScreen().EncodePng());
        return picture.GetPixel(540 + x, 960 - y);
    }
}
