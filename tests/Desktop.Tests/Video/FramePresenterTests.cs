/*
 * Drives a FramePresenter over a test stage and checks which areas reach the surface's Present and
 * which pixels come of it. Each test first runs two frames to get the initial drawing out of the
 * way, then changes the scene, the size or the surface and runs more. Frames does the running and
 * empties the surface's Presented list first, so that a test reads only what its last call caused.
 * FakeSurface draws straight into one bitmap, while SwappingSurface draws into a KeptFrame and
 * copies that to a window it has just spoiled.
 */
using SkiaSharp;

namespace Halvyn.Desktop.Tests;

/// <summary>The window is shown only what a frame changed, and nothing when nothing did.</summary>
public sealed class FramePresenterTests : IDisposable
{
    private static readonly SKSizeI Window = new(270, 480);

    private readonly TestStage _test = new();
    private readonly Box _mover = new Box(Palette.Sun).Sized(100).At(0, -800);

    /// <summary>
    /// The background and the large box stay as they are throughout, so what is presented beyond
    /// the mover's surroundings was presented needlessly.
    /// </summary>
    public FramePresenterTests() =>
        _test.Show(new Box(Palette.Cream).Stretched().With(_mover, new Box(Palette.Sea).Sized(2000).At(900, 0)));

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAChangedFrameIsPresented(bool keepsPixels)
    {
        using var surface = new FakeSurface(keepsPixels);
        var presenter = Frames(surface, 2);

        Frames(surface, 5, presenter);
        Assert.Empty(surface.Presented);

        _mover.At(50, -800);
        Frames(surface, 1, presenter);
        // Single also demands that the frame called Present just once. With kept pixels the areas
        // must add up to less than a quarter of the window, 270 * 480 / 4 = 32400 pixels; without
        // them the whole window is due, however little moved.
        var moved = surface.Presented.Single();
        if (keepsPixels)
            Assert.True(moved.Sum(area => area.Width * area.Height) < Window.Width * Window.Height / 4);
        else
            Assert.Equal([SKRectI.Create(Window)], moved);
    }

    [Theory]
    [InlineData("exposed")]
    [InlineData("resized")]
    [InlineData("restored")]
    public void AWindowThatLostItsPixelsIsDrawnAndPresentedWhole(string what)
    {
        using var surface = new FakeSurface(keepsPixels: true);
        var presenter = Frames(surface, 2);
        var pixels = Window;
        switch (what)
        {
            case "exposed":
                presenter.Invalidate();
                break;
            case "resized":
                // Invalidate is not called here: the presenter has to draw the whole window
                // because of the new size alone.
                pixels = new(300, 500);
                surface.Discard();
                break;
            case "restored":
                _test.Stage.SetPaused(true);
                // A paused stage presents nothing, so Run returns false. The window may lose its
                // pixels meanwhile, which is why Invalidate follows once the stage runs again.
                Assert.False(presenter.Run(TestStage.FrameTime, Window));
                _test.Stage.SetPaused(false);
                presenter.Invalidate();
                break;
        }
        // Marks the old pixels with a colour the scene does not use, so that a spot left undrawn
        // is found by the last assertion.
        surface.Clear(SKColors.Lime);

        surface.Presented.Clear();
        Assert.True(presenter.Run(TestStage.FrameTime, pixels));
        Assert.Equal([SKRectI.Create(pixels)], surface.Presented.Single());
        Assert.DoesNotContain(SKColors.Lime, surface.Colors());
    }

    [Fact]
    public void ThePresentedAreasStayInsideTheWindow()
    {
        using var surface = new FakeSurface(keepsPixels: true);
        var presenter = Frames(surface, 2);

        _mover.At(-600, -1000).Sized(400);
        Frames(surface, 1, presenter);

        var areas = surface.Presented.Single();
        // Needed because Assert.All passes on an empty array, which would hide a frame that
        // presented nothing.
        Assert.NotEmpty(areas);
        Assert.All(areas, area => Assert.True(SKRectI.Create(Window).Contains(area), $"{area} is outside."));
    }

    [Fact]
    public void AWindowThatLosesItsPixelsAtEachSwapIsShownWholeFramesFromTheKeptOne()
    {
        using var surface = new SwappingSurface();
        var presenter = Frames(surface, 2);
        // Each row builds on the one before. A new size or a discarded frame calls for a whole
        // drawing even if the mover rests, the fifth row changes nothing at all, and the others
        // move the mover only.
        var larger = new SKSizeI(300, 500);
        (SKPoint Mover, SKSizeI Pixels, bool Discarded, string Presented)[] frames =
        [
            (new(50, -800), Window, false, "part"),
            (new(-300, -200), Window, false, "part"),
            (new(200, 600), larger, false, "whole"),
            (new(200, 600), larger, true, "whole"),
            (new(200, 600), larger, false, "nothing"),
            (new(250, 600), larger, false, "part"),
        ];
        foreach (var (mover, pixels, discarded, presented) in frames)
        {
            _mover.At(mover.X, mover.Y);
            if (discarded)
                surface.Discard();
            surface.Presented.Clear();
            presenter.Run(TestStage.FrameTime, pixels);

            // Null when Present was not called, and an exception when it was called twice.
            var shown = surface.Presented.SingleOrDefault()?.Sum(area => area.Width * area.Height);
            // A comparison with null is false, so a frame that wrongly presented nothing fails
            // both "whole" and "part". At the larger size, "part" means below 300 * 500 / 4 =
            // 37500 pixels.
            var expected = presented switch
            {
                "nothing" => shown == null,
                "whole" => shown == pixels.Width * pixels.Height,
                _ => shown < pixels.Width * pixels.Height / 4,
            };
            Assert.True(expected, $"{presented} was expected at {mover}, and {shown} pixels were presented.");
            // Checked after the frame that presents nothing as well, when the window must still
            // show the previous picture.
            Assert.Equal(WholeFrame(pixels), surface.Window);
        }
    }

    [Fact]
    public void AKeptFrameShowsEveryChangeOfAGraphicOfUnknownLook()
    {
        var shifting = _test.Show(new Shifting().Sized(300));
        using var surface = new SwappingSurface();
        var presenter = Frames(surface, 2);
        for (var i = 1; i <= 3; i++)
        {
            // Offset is a plain property that tells the stage nothing, and Describe answers
            // Unknown. The change reaches the window only if such a graphic is repainted without
            // being reported.
            shifting.Offset = 40 * i;
            Frames(surface, 1, presenter);
            Assert.Equal(WholeFrame(Window), surface.Window);
        }
    }

    /// <summary>What the stage looks like drawn whole at once.</summary>
    private uint[] WholeFrame(SKSizeI pixels)
    {
        // A fresh surface drawn by the stage directly, past the presenter and its areas, gives a
        // reference that owes nothing to earlier frames.
        using var whole = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        _test.Stage.Draw(whole.Canvas, Viewport.Fit(pixels.Width, pixels.Height));
        using var read = whole.PeekPixels();
        return read.GetPixelSpan<uint>().ToArray();
    }

    private FramePresenter Frames(IFakeSurface surface, int count, FramePresenter? presenter = null)
    {
        // The presenter is returned so that later calls can pass it back in; a new one would know
        // nothing of the frames already drawn.
        presenter ??= new FramePresenter(_test.Stage, surface);
        surface.Presented.Clear();
        for (var i = 0; i < count; i++)
            presenter.Run(TestStage.FrameTime, Window);
        return presenter;
    }

    /// <summary>Draws a square as far from its corner as it is told, but does not say where.</summary>
    private sealed class Shifting : Graphic
    {
        public float Offset { get; set; }

        protected override Appearance Describe(Painter painter) => Appearance.Unknown;

        protected override void Draw(Painter painter) =>
            painter.Canvas.DrawRect(SKRect.Create(Offset, Offset, 120, 120), painter.Fill(Palette.Navy));
    }

    private interface IFakeSurface : IWindowSurface
    {
        /// <summary>
        /// One entry for each call of Present, so an empty list means that no frame was presented.
        /// </summary>
        List<SKRectI[]> Presented { get; }
    }

    /// <summary>A window whose pixels are lost at each swap, so that they are copied in whole from a kept frame.</summary>
    private sealed class SwappingSurface : IFakeSurface
    {
        private readonly KeptFrame _kept = new(pixels =>
            SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height))
        );
        private SKSurface? _window;

        /// <summary>
        /// True although the window loses its pixels, because drawing goes to the kept frame, which
        /// holds them and can be repainted in part.
        /// </summary>
        public bool KeepsPixels => true;

        public List<SKRectI[]> Presented { get; } = [];

        /// <summary>What the window showed after the last swap.</summary>
        public uint[] Window { get; private set; } = [];

        public SKCanvas? BeginFrame(SKSizeI pixels)
        {
            // Before the first frame _window is null, which differs from any size, so the same
            // test also creates it.
            if (_window?.Canvas.DeviceClipBounds.Size != pixels)
            {
                _window?.Dispose();
                _window = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
            }
            return _kept.Canvas(pixels);
        }

        public void Present(ReadOnlySpan<SKRectI> areas)
        {
            // Plays the loss of pixels at a swap: whatever CopyTo leaves out stays lime and no
            // longer matches WholeFrame. BeginFrame must have run before, as it creates _window.
            _window!.Canvas.Clear(SKColors.Lime);
            _kept.CopyTo(_window.Canvas);
            using var pixels = _window.PeekPixels();
            // Copied out, since the span points into the surface's own memory, which the next swap
            // overwrites.
            Window = pixels.GetPixelSpan<uint>().ToArray();
            Presented.Add(areas.ToArray());
        }

        public void Discard() => _kept.Discard();

        public void Dispose()
        {
            _kept.Dispose();
            _window?.Dispose();
        }
    }

    private sealed class FakeSurface(bool keepsPixels) : IFakeSurface
    {
        private SKSurface? _pixels;

        /// <summary>
        /// Only what the presenter is told: the bitmap itself survives between frames in either
        /// case.
        /// </summary>
        public bool KeepsPixels => keepsPixels;

        public List<SKRectI[]> Presented { get; } = [];

        public SKCanvas BeginFrame(SKSizeI pixels)
        {
            if (_pixels?.Canvas.DeviceClipBounds.Size != pixels)
            {
                _pixels?.Dispose();
                _pixels = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
            }
            return _pixels.Canvas;
        }

        public void Present(ReadOnlySpan<SKRectI> areas) => Presented.Add(areas.ToArray());

        public void Discard()
        {
            _pixels?.Dispose();
            _pixels = null;
        }

        public void Clear(SKColor color) => _pixels?.Canvas.Clear(color);

        public SKColor[] Colors()
        {
            using var pixels = _pixels!.PeekPixels();
            // Lime is 0xFF00FF00, which reads the same with red and blue exchanged, so the cast
            // finds it in either byte order.
            return [.. pixels.GetPixelSpan<uint>().ToArray().Distinct().Select(color => (SKColor)color)];
        }

        public void Dispose() => _pixels?.Dispose();
    }
}
