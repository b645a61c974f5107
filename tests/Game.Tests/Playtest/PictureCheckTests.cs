using Halvyn.Playtest;
using SkiaSharp;

namespace Halvyn.Game.Tests;

/// <summary>
/// Random play's pixel check, on pictures of the default window: a stale picture fails however slight it is, and what
/// a repaint or a copied layer smooths otherwise passes.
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

    /// <summary>Each stale picture, drawn and in a copied layer.</summary>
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
            var copied = Enumerable.Repeat(isCopied, wanted.Length).ToArray();
            var verdict = PictureCheck.Compare(wanted, shown, Window.Width, copied);
            Assert.True(verdict.IsStale, $"{picture} passed: {verdict}.");
        });

    /// <summary>
    /// A band 300 pixels wide and so many high differs by so many levels, in a copied layer or drawn in place: a copy
    /// may round much of the picture a little, and a layer a fade step behind is stale all the same.
    /// </summary>
    [Theory]
    [InlineData(2, false, 540, false)]
    [InlineData(7, false, 540, true)]
    [InlineData(7, true, 150, false)]
    [InlineData(7, true, 540, true)]
    [InlineData(16, true, 100, true)]
    public void ACopiedLayerIsHeldToWhatACopyRounds(int levels, bool isCopied, int height, bool isStale)
    {
        var wanted = Enumerable.Repeat(0xFF604020u, Window.Width * Window.Height).ToArray();
        var shown = wanted.ToArray();
        var copied = new bool[wanted.Length];
        for (var y = 200; y < 200 + height; y++)
        for (var x = 120; x < 420; x++)
        {
            shown[y * Window.Width + x] += (uint)levels * 0x010101;
            copied[y * Window.Width + x] = isCopied;
        }
        var verdict = PictureCheck.Compare(wanted, shown, Window.Width, copied);
        Assert.True(verdict.IsStale == isStale, $"{levels} levels over {height} rows, copied {isCopied}: {verdict}.");
    }

    /// <summary>
    /// A straight edge 400 pixels long, as a turned card's is, comes out otherwise along its length by so many levels,
    /// still between the colours either side of it: where the card was copied in a layer, random play met it off by
    /// up to 24, which passes, but not further, nor where it was drawn in place.
    /// </summary>
    [Theory]
    [InlineData(20, true, false)]
    [InlineData(40, true, true)]
    [InlineData(20, false, true)]
    public void ACopiedEdgeMayComeOutFurtherOffThanADrawnOne(int levels, bool isCopied, bool isStale)
    {
        var wanted = new uint[Window.Width * Window.Height];
        for (var i = 0; i < wanted.Length; i++)
            wanted[i] = i % Window.Width < 270 ? 0xFF604020u : 0xFFE0E0E0u;
        var shown = wanted.ToArray();
        for (var y = 200; y < 600; y++)
            shown[y * Window.Width + 270] -= (uint)levels * 0x010101;
        var copied = Enumerable.Repeat(isCopied, wanted.Length).ToArray();
        var verdict = PictureCheck.Compare(wanted, shown, Window.Width, copied);
        Assert.True(verdict.IsStale == isStale, $"{levels} levels, copied {isCopied}: {verdict}.");
    }

    public static TheoryData<string> Smoothings =>
        ["a ring on its shadow", "a curve in a clipping node", "a copied layer"];

    /// <summary>
    /// Each scene is drawn on kept pixels while something small moves across it, so that repaints cut its curves, and
    /// each frame is held to a whole redraw.
    /// </summary>
    [Theory]
    [MemberData(nameof(Smoothings))]
    public void WhatARepaintSmoothsOtherwisePasses(string scene) =>
        Isolated.Run(() =>
        {
            using var test = new TestStage();
            using var kept = SKSurface.Create(Window);
            var viewport = Viewport.Fit(Window.Width, Window.Height);
            var copied = new CopiedPixels(new(Window.Width, Window.Height));
            var mover = new Box(Palette.Sun, 6).Sized(20, 20);
            test.Show(new Box(Palette.Cream).Stretched().With(Smoothing(scene), mover));
            test.Tick = stage =>
                copied.Track(stage.Tick(TestStage.FrameTime, kept.Canvas, viewport, keepsPixels: true));
            test.Step(3);

            var differing = 0;
            for (var step = 0; step < 60; step++)
            {
                mover.At(-300 + 10 * step, 180 - 6 * step);
                test.Step();
                using var whole = SKSurface.Create(Window);
                Assert.True(test.Stage.Draw(whole.Canvas, viewport));
                var (wanted, shown) = (Pixels(whole), Pixels(kept));
                var verdict = PictureCheck.Compare(wanted, shown, Window.Width, copied.Mask);
                differing += wanted.AsSpan().SequenceEqual(shown) ? 0 : 1;
                Assert.False(verdict.IsStale, $"{scene} failed at step {step}: {verdict}.");
            }
            Assert.True(differing > 0, $"{scene} was smoothed alike.");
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
