using Halvyn.Playtest;
using SkiaSharp;

namespace Halvyn.Game.Tests;

/// <summary>
/// Random play's pixel check, on pictures of the default window: a stale picture fails however slight it is, and what
/// a copied layer or another clip smooths otherwise passes.
/// </summary>
public sealed class PictureCheckTests
{
    private static readonly SKImageInfo Window = new(540, 960);

    /// <summary>A unit is half a pixel of this window, so a label of size 32 is 16 px high.</summary>
    private static readonly TextStyle Digits = TextStyles.Strong with { Size = 32 };

    private static readonly string[] Stales =
    [
        "a band a fade step behind",
        "a card a fade step behind",
        "a button a tint off",
        "a label a pixel off",
        "a faint pattern a pixel off",
        "a bar 2 px short",
        "1280 for 1288",
        "3 for 8",
        "5 for 6",
        "a sparkle left behind",
        "a digit left behind",
    ];

    /// <summary>Slighter still: only a pixel drawn as a whole frame draws it, which must match exactly, shows them.</summary>
    private static readonly string[] SlightStales =
    [
        "a bar 1 px short",
        "a digit a pixel off",
        "a short word a pixel off",
        "a 1 px line missing",
    ];

    /// <summary>Each stale picture, drawn and in a copied layer, and the slighter ones drawn.</summary>
    public static TheoryData<string, bool> StalePictures
    {
        get
        {
            var pictures = new TheoryData<string, bool>();
            foreach (var picture in Stales)
            {
                pictures.Add(picture, false);
                pictures.Add(picture, true);
            }
            foreach (var picture in SlightStales)
                pictures.Add(picture, false);
            return pictures;
        }
    }

    [Theory]
    [MemberData(nameof(StalePictures))]
    public void AStalePictureFails(string picture, bool isCopied) =>
        Isolated.Run(() =>
        {
            using var test = new TestStage();
            var wanted = WholeFrame(test, Stale(picture, isStale: false));
            var shown = WholeFrame(test, Stale(picture, isStale: true));
            Assert.False(wanted.AsSpan().SequenceEqual(shown), "The pictures are alike.");
            var painted = Enumerable.Repeat(isCopied ? Painted.Copied : Painted.Drawn, wanted.Length).ToArray();
            var verdict = PictureCheck.Compare(wanted, shown, Window.Width, painted);
            Assert.True(verdict.IsStale, $"{picture} passed: {verdict}.");
        });

    /// <summary>
    /// A band 300 pixels wide and so many high differs by so many levels, in a copied layer, inside a clip or drawn in
    /// place: a copy may round much of the picture a little, and a layer a fade step behind is stale all the same, but
    /// what is drawn as a whole frame draws it must match exactly.
    /// </summary>
    [Theory]
    [InlineData(1, Painted.Drawn, 20, true)]
    [InlineData(2, Painted.InClip, 540, false)]
    [InlineData(7, Painted.InClip, 540, true)]
    [InlineData(7, Painted.Copied, 150, false)]
    [InlineData(7, Painted.Copied, 540, true)]
    [InlineData(16, Painted.Copied, 100, true)]
    public void ACopiedLayerIsHeldToWhatACopyRounds(int levels, Painted how, int height, bool isStale)
    {
        var wanted = Enumerable.Repeat(0xFF604020u, Window.Width * Window.Height).ToArray();
        var shown = wanted.ToArray();
        var painted = new Painted[wanted.Length];
        for (var y = 200; y < 200 + height; y++)
        for (var x = 120; x < 420; x++)
        {
            shown[y * Window.Width + x] += (uint)levels * 0x010101;
            painted[y * Window.Width + x] = how;
        }
        var verdict = PictureCheck.Compare(wanted, shown, Window.Width, painted);
        Assert.True(verdict.IsStale == isStale, $"{levels} levels over {height} rows, {how}: {verdict}.");
    }

    /// <summary>
    /// A straight edge 400 pixels long, as a turned card's is, comes out otherwise along its length by so many levels,
    /// still between the colours either side of it: where the card was copied in a layer, random play met it off by
    /// up to 24, which passes, but not further, nor inside a clip, and not at all where it was drawn as a whole frame.
    /// </summary>
    [Theory]
    [InlineData(20, Painted.Copied, false)]
    [InlineData(40, Painted.Copied, true)]
    [InlineData(20, Painted.InClip, true)]
    [InlineData(1, Painted.Drawn, true)]
    public void ACopiedEdgeMayComeOutFurtherOffThanADrawnOne(int levels, Painted how, bool isStale)
    {
        var wanted = new uint[Window.Width * Window.Height];
        for (var i = 0; i < wanted.Length; i++)
            wanted[i] = i % Window.Width < 270 ? 0xFF604020u : 0xFFE0E0E0u;
        var shown = wanted.ToArray();
        for (var y = 200; y < 600; y++)
            shown[y * Window.Width + 270] -= (uint)levels * 0x010101;
        var painted = Enumerable.Repeat(how, wanted.Length).ToArray();
        var verdict = PictureCheck.Compare(wanted, shown, Window.Width, painted);
        Assert.True(verdict.IsStale == isStale, $"{levels} levels, {how}: {verdict}.");
    }

    public static TheoryData<string, bool> Smoothings =>
        new()
        {
            { "a ring on its shadow", true },
            { "a curve in a clipping node", false },
            { "a copied layer", false },
        };

    /// <summary>
    /// Each scene is drawn on kept pixels while something small moves across it, so that repaints cut its curves, and
    /// each frame is held to a whole redraw: what is drawn comes out exactly as a whole frame has it, and what a copied
    /// layer rounds or another clip smooths otherwise passes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Smoothings))]
    public void ARepaintMatchesAWholeFrameOrPassesWhereCopied(string scene, bool isExact) =>
        Isolated.Run(() =>
        {
            using var test = new TestStage();
            using var kept = SKSurface.Create(Window);
            var viewport = Viewport.Fit(Window.Width, Window.Height);
            var painted = new PaintedPixels(new(Window.Width, Window.Height));
            var mover = new Box(Palette.Sun, 6).Sized(20, 20);
            test.Show(new Box(Palette.Cream).Stretched().With(Smoothing(scene), mover));
            test.Tick = stage =>
                painted.Track(stage.Tick(TestStage.FrameTime, kept.Canvas, viewport, keepsPixels: true));
            test.Step(3);

            var differing = 0;
            for (var step = 0; step < 60; step++)
            {
                mover.At(-300 + 10 * step, 180 - 6 * step);
                test.Step();
                using var whole = SKSurface.Create(Window);
                Assert.True(test.Stage.Draw(whole.Canvas, viewport));
                var (wanted, shown) = (Pixels(whole), Pixels(kept));
                var verdict = PictureCheck.Compare(wanted, shown, Window.Width, painted.Mask);
                differing += wanted.AsSpan().SequenceEqual(shown) ? 0 : 1;
                Assert.False(verdict.IsStale, $"{scene} failed at step {step}: {verdict}.");
            }
            Assert.True(isExact == (differing == 0), $"{scene} differed from a whole frame in {differing} frames.");
        });

    private static IElement Smoothing(string scene) =>
        scene switch
        {
            "a ring on its shadow" => new Box(Palette.Mist, 300)
                .Sized(600)
                .At(0, -12)
                .With(new Box(Color.White, 300) { OutlineWidth = 24, OutlineColor = Color.White }.Stretched()),
            "a curve in a clipping node" => new Box(Palette.Violet, 300)
                .Sized(600)
                .Clipping()
                .With(new Box(Color.White, 200).Sized(500, 300).Rotated(20)),
            "a copied layer" => new Node("Confetti")
                .Stretched()
                .With(
                    new Box(Palette.Sea.WithAlpha(0.6f)).Stretched(),
                    Confetti(),
                    new Box(Palette.Sun.WithAlpha(0.8f), 120).Sized(700, 900),
                    new Box(Palette.Coral.WithAlpha(0.3f), 200).Sized(500, 700).Rotated(15),
                    new Box(Palette.Violet.WithAlpha(0.2f), 250).Sized(600, 500).Rotated(-10),
                    Confetti()
                ),
            _ => throw new ArgumentException(scene),
        };

    /// <summary>Enough of it over the whole screen that what lies still between its pieces is copied as layers.</summary>
    private static ParticleEmitter Confetti() =>
        new ParticleEmitter(
            ParticleStyle.Confetti with
            {
                Burst = 60,
                Speed = new(0, 0),
                Gravity = 300,
                Lifetime = new(9, 9),
            }
        )
        {
            PlaysOnShow = true,
        }.Sized(1000, 1800);

    private static IElement Stale(string picture, bool isStale) =>
        picture switch
        {
            "a band a fade step behind" => new Box(Palette.Ink.WithAlpha((isStale ? 112 : 128) / 255f)).Sized(
                600,
                1080
            ),
            "a card a fade step behind" => new Box(Palette.Ink.WithAlpha((isStale ? 112 : 128) / 255f)).Sized(300, 180),
            "a button a tint off" => new Box(isStale ? Palette.Sea.Darker(0.05f) : Palette.Sea, 20).Sized(160, 80),
            "a faint pattern a pixel off" => new Node("Stripes")
                .Stretched()
                .With(
                    Enumerable
                        .Range(0, 60)
                        .Select(row =>
                            new Box(Palette.Ink.WithAlpha(0.05f))
                                .Sized(1080, 8)
                                .At(0, -960 + 32 * row + (isStale ? 2 : 0))
                        )
                ),
            "a label a pixel off" => new Label("Halo", TextStyles.Strong).Sized(400, 90).At(isStale ? 2 : 0, 0),
            "a bar 2 px short" => new Box(Palette.Sea).Sized(isStale ? 396 : 400, 24).At(isStale ? -2 : 0, 0),
            "a bar 1 px short" => new Box(Palette.Sea).Sized(isStale ? 398 : 400, 24).At(isStale ? -1 : 0, 0),
            "a digit a pixel off" => Number("7").At(isStale ? 2 : 0, 0),
            "a short word a pixel off" => new Label("ok", Digits).Sized(200, 40).SingleLine().At(0, isStale ? 2 : 0),
            "a 1 px line missing" => new Box(isStale ? Palette.Cream : Palette.Ink).Sized(600, 2),
            "1280 for 1288" => Number(isStale ? "1280" : "1288"),
            "3 for 8" => Number(isStale ? "3" : "8"),
            "5 for 6" => Number(isStale ? "5" : "6"),
            "a sparkle left behind" => new Node("Sparkle").With(Kit.Icon("star", 32).At(isStale ? 0 : 4000, 0)),
            "a digit left behind" => new Node("Count").With(
                Number("12").At(-20, 0),
                Number("8").At(isStale ? 20 : 4000, 0)
            ),
            _ => throw new ArgumentException(picture),
        };

    private static Label Number(string text) => new Label(text, Digits).Sized(200, 40).SingleLine();

    private static uint[] WholeFrame(TestStage test, IElement element)
    {
        var scene = test.Show(new Box(Palette.Cream).Stretched().With(element));
        test.Step();
        using var surface = SKSurface.Create(Window);
        test.Stage.Draw(surface.Canvas, Viewport.Fit(Window.Width, Window.Height));
        scene.Node.Destroy();
        test.Step();
        return Pixels(surface);
    }

    private static uint[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }
}
