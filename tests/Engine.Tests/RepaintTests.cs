using SkiaSharp;

namespace Halvyn.Engine.Tests;

/// <summary>A surface that keeps its pixels is only repainted where the picture has changed.</summary>
public sealed class RepaintTests : IDisposable
{
    /// <summary>An edge that a repainted area cuts through may be smoothed a little differently.</summary>
    private const int Tolerance = 64;

    private static readonly SKImageInfo Window = new(300, 480);

    private readonly TestStage _test = new();
    private readonly SKSurface _kept = SKSurface.Create(Window);
    private Viewport _viewport = Viewport.Fit(Window.Width, Window.Height);

    public void Dispose()
    {
        _kept.Dispose();
        _test.Dispose();
    }

    [Fact]
    public void EveryKindOfChangeLeavesWhatAWholeFrameWouldShow()
    {
        var (red, blue) = (new Box(Palette.Coral).Sized(300), new Box(Palette.Sea).Sized(300).At(100, 100));
        var label = new Label("Halo", TextStyles.Strong with { Size = 120 }).Sized(90, 40).At(0, 500).SingleLine();
        var image = new Image(Art.Get("close_icon")).Sized(240).At(-300, -500);
        var line = new Polyline();
        var sparks = new ParticleEmitter(new ParticleStyle { Burst = 20, InWorldSpace = true }).At(300, -600);
        var window = new Box(Color.Clear, Box.Round).Sized(300).Clipping();
        var scene = _test.Show(new Box(Palette.Cream).Stretched().With(red, blue, label, image, line, sparks, window));

        Action[] changes =
        [
            () => { },
            () => red.At(-60, 0).Rotated(20),
            () => red.Node.SiblingIndex = 1,
            () => red.At(0, 0).Rotated(0).Under(window),
            () => window.Radius = 0,
            () => blue.Color = Palette.Navy,
            () => blue.Lip = 80,
            () => blue.SetActive(false),
            () => label.Text = "Jauh melampaui batas",
            () => label.Text = "",
            () => image.Tinted(Palette.Navy).Sprite = Art.Get("star"),
            () => image.FillAmount = 0.5f,
            () => line.Tinted(Palette.Navy).SetPoints(new(-400, 800), new(400, 700)),
            () => line.Points[0] = new(400, 800),
            sparks.Play,
            () => Frames(10),
            sparks.Clear,
            () => scene.Faded(0.5f),
            () => _viewport = new(0.2f, new(20, 20)),
            scene.Node.Destroy,
        ];
        foreach (var (index, change) in changes.Index())
        {
            change();
            Frames(2);
            Assert.True(ShowsTheWholeFrame(), $"Change {index} was not repainted.");
        }
    }

    [Fact]
    public void WhatHasNotChangedIsLeftAlone()
    {
        var mover = new Box(Palette.Sun).Sized(100).At(0, -800);
        _test.Show(new Box(Palette.Cream).Stretched().With(mover));
        Frames(2);
        _kept.Canvas.Clear(SKColors.Lime);

        mover.At(50, -800);
        Frames(1);

        using var pixels = _kept.PeekPixels();
        Assert.Equal(SKColors.Lime, pixels.GetPixelColor(150, 100));
        Assert.Equal(Palette.Sun.ToSkia(), pixels.GetPixelColor(162, 440));
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            _test.Stage.Tick(TestStage.FrameTime, _kept.Canvas, _viewport, keepsPixels: true);
    }

    private bool ShowsTheWholeFrame()
    {
        using var whole = SKSurface.Create(Window);
        _test.Stage.Draw(whole.Canvas, _viewport);
        using SKPixmap expected = whole.PeekPixels(),
            actual = _kept.PeekPixels();
        return expected
            .GetPixelSpan()
            .ToArray()
            .Zip(actual.GetPixelSpan().ToArray())
            .All(pair => Math.Abs(pair.First - pair.Second) <= Tolerance);
    }
}
