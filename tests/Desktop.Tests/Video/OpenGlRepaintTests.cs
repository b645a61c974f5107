using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halvyn.Desktop.Tests;

/// <summary>
/// On OpenGL a repaint draws within the damage alone, where a clip of a whole frame's bounds costs about as much as the
/// whole frame, and still shows what a whole frame would, since OpenGL smooths an edge alike whatever the clip.
/// </summary>
[Collection(nameof(EndingTests))]
public sealed unsafe partial class OpenGlRepaintTests : IDisposable
{
    private static readonly SKImageInfo Window = new(300, 480, SKColorType.Rgba8888, SKAlphaType.Premul);

    private readonly VirtualScreen _screen = VirtualScreen.Start();
    private readonly TestStage _test = new();
    private readonly Watched _watched = new() { Color = Palette.Coral };
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;

    public OpenGlRepaintTests()
    {
        // SDL reads the display from the process's own environment, which the runtime's copy does not change.
        Assert.Equal(0, SetNative("DISPLAY", _screen.Display, overwrite: 1));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        OpenGlSurface.RequestFormat();
        _window = SDL_CreateWindow("", Window.Width, Window.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        Assert.True(_window != null, SDL_GetError());
        _context = SDL_GL_CreateContext(_window);
        Assert.True(_context != null, SDL_GetError());
        _functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        _skia = GRContext.CreateGl(_functions);
    }

    public void Dispose()
    {
        _test.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
        _screen.Dispose();
    }

    /// <summary>The scenes of the renderer's own tests of a turned card and of the round end of a tag.</summary>
    [Theory]
    [InlineData("turned card")]
    [InlineData("round tag end")]
    public void ARepaintThatCutsAStepKeepsToTheDamageAndIsSmoothedAsAWholeFrame(string kind)
    {
        // Of the frames, those from this one on change a small part of the screen.
        Action<int> change;
        int frames,
            firstSmall;
        if (kind == "turned card")
        {
            var beneath = new Box(Palette.Leaf).Sized(300, 1400).At(-150, 0).With(_watched.Sized(100));
            var card = new Box(Palette.Sea).Sized(1080).Clipping().With(new Box(Palette.Coral).Sized(200).At(300, 300));
            var print = new Box(Color.White, 28).Sized(1128).With(card);
            _test.Show(new Box(Palette.Navy).Stretched().With(beneath, print));
            Color[] colors = [Palette.Sun, Palette.Coral, Palette.Cream];
            (frames, firstSmall, change) = (
                9,
                6,
                i =>
                {
                    if (i < 6)
                        print.Scaled(0.64f + 0.04f * i).Rotated((i + 1) / 3f);
                    else
                        beneath.Color = colors[i - 6];
                }
            );
        }
        else
        {
            var passing = new Box(Palette.Sun, Box.Round).Sized(60).With(_watched.Sized(20));
            _test.Show(
                new Box(Palette.Cream).Stretched().With(new Box(Palette.Navy, Box.Round).Sized(400, 60), passing)
            );
            (frames, firstSmall, change) = (30, 0, i => passing.At(-300 + 7 * i, 60 - 5 * i));
        }

        using var kept = SKSurface.Create(_skia, false, Window);
        using var whole = SKSurface.Create(_skia, false, Window);
        var viewport = Viewport.Fit(Window.Width, Window.Height);
        for (var i = 0; i < 2; i++)
            _test.Stage.Tick(TestStage.FrameTime, kept.Canvas, viewport, keepsPixels: true);
        for (var i = 0; i < frames; i++)
        {
            change(i);
            _watched.Clips.Clear();
            Assert.False(_test.Stage.Tick(TestStage.FrameTime, kept.Canvas, viewport, keepsPixels: true).IsWhole);
            Assert.NotEmpty(_watched.Clips);
            foreach (var clip in i >= firstSmall ? _watched.Clips : [])
                Assert.True(
                    (long)clip.Width * clip.Height < Window.Width * Window.Height / 2,
                    $"Frame {i} was drawn within {clip}, much more than it changed."
                );

            Assert.True(_test.Stage.Draw(whole.Canvas, viewport));
            Assert.True(
                Pixels(kept).SequenceEqual(Pixels(whole)),
                $"Frame {i} was repainted otherwise than drawn whole."
            );
        }
    }

    private uint[] Pixels(SKSurface surface)
    {
        _skia.Flush();
        var pixels = new uint[Window.Width * Window.Height];
        fixed (uint* start = pixels)
            Assert.True(surface.ReadPixels(Window, (nint)start, Window.RowBytes, 0, 0));
        return pixels;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);

    /// <summary>A plain rectangle that tells the bounds of the clip it is drawn within.</summary>
    private sealed class Watched : Graphic
    {
        public List<SKRectI> Clips { get; } = [];

        protected override Appearance Describe(Painter painter) => new(painter.Bounds, 0);

        protected override void Draw(Painter painter)
        {
            Clips.Add(painter.Canvas.DeviceClipBounds);
            painter.Canvas.DrawRect(painter.Bounds, painter.Fill(Color));
        }
    }
}
