using SkiaSharp;

namespace Halvyn.Playtest;

/// <summary>
/// Draws every frame of a launch as the software window does, on pixels kept from frame to frame, and now and then
/// holds them to a whole redraw of the same frame: a frame cache that leaves a stale pixel fails the run, with
/// pictures of what was kept, what should show, and where the two differ.
/// </summary>
internal sealed class KeptScreen : IDisposable
{
    /// <summary>The default window's.</summary>
    public static readonly SKSizeI Window = new(540, 960);

    /// <summary>Where decoration that steps by the pixel changes most often.</summary>
    public static readonly SKSizeI LargeWindow = new(1080, 1920);

    /// <summary>Frames between comparisons, most of a second: a stale pixel stays until its area is repainted.</summary>
    private const int CompareEvery = 48;

    /// <summary>Layers copied in place of their steps may round a little differently.</summary>
    private const int Tolerance = 24;

    /// <summary>
    /// An edge that a repainted area cuts through is smoothed differently, but still lies between the colours on either
    /// side of it: within those of the pixels around it, give or take this.
    /// </summary>
    private const int EdgeSlack = 8;

    /// <summary>
    /// Pixels that may differ further all the same. Skia cuts a curve to the clip's bounds before smoothing it, so where
    /// a repaint's bounds cut a still curve, a few pixels of its edge come out otherwise than in a whole frame, by as much
    /// as the colours on either side of it differ: 4 or 5 pixels on the result's sticker ring at 1080×1920, 1 at a white
    /// icon's edge on red. A stale picture leaves an area.
    /// </summary>
    private const int MostOddPixels = 12;

    /// <summary>In pixels, around those that differ in the picture of where they lie.</summary>
    private const int Mark = 12;

    private readonly Driver _game;
    private readonly SKSurface _surface;
    private readonly SKSurface _whole;
    private readonly SKImageInfo _info;
    private readonly Viewport _viewport;
    private bool _wasPaused;
    private int _frames;

    public KeptScreen(Driver game, SKSizeI size)
    {
        _info = new SKImageInfo(size.Width, size.Height);
        (_game, _surface, _whole) = (game, SKSurface.Create(_info), SKSurface.Create(_info));
        _viewport = Viewport.Fit(size.Width, size.Height);
        game.Tick = Tick;
    }

    /// <summary>
    /// The window's size for a seed: one in five the large one, in either edition and from any save. It costs four times
    /// as much, so the first few seeds, which make a quick check, keep to the small one.
    /// </summary>
    public static SKSizeI For(int seed) => seed % 10 is 7 or 8 ? LargeWindow : Window;

    /// <summary>
    /// Holds what is shown to a whole redraw of the frame as it stands, unless the frame changed after it was drawn.
    /// </summary>
    /// <returns>Whether they could be compared.</returns>
    public bool Compare()
    {
        _whole.Canvas.Clear(SKColors.Transparent);
        if (!_game.Stage.Draw(_whole.Canvas, _viewport))
            return false;
        using SKPixmap wanted = _whole.PeekPixels(),
            shown = _surface.PeekPixels();
        var expected = wanted.GetPixelSpan<uint>();
        var actual = shown.GetPixelSpan<uint>();
        if (expected.SequenceEqual(actual))
            return true;
        var (count, area) = (0, SKRectI.Empty);
        for (var i = 0; i < expected.Length; i++)
        {
            if (IsLike(expected, actual, i))
                continue;
            count++;
            var pixel = SKRectI.Create(i % wanted.Width, i / wanted.Width, 1, 1);
            area = area.IsEmpty ? pixel : SKRectI.Union(area, pixel);
        }
        if (count <= MostOddPixels)
            return true;

        SavePictures(expected, actual, area);
        throw new InvalidOperationException(
            $"The kept screen ({wanted.Width}×{wanted.Height}) differs from a whole redraw in {count} pixels, "
                + $"within {area.Left},{area.Top} to {area.Right},{area.Bottom}, at frame {Clock.Frame}."
        );
    }

    public void Dispose()
    {
        _game.Tick = stage => stage.Tick(TestStage.FrameTime);
        _surface.Dispose();
        _whole.Dispose();
    }

    private void Tick(Stage stage)
    {
        // As the window: a minimised one draws nothing, and one restored is drawn whole.
        if (stage.IsPaused)
        {
            _wasPaused = true;
            stage.Tick(TestStage.FrameTime);
            return;
        }
        if (_wasPaused)
            stage.DrawWholeNext();
        _wasPaused = false;

        try
        {
            stage.Tick(TestStage.FrameTime, _surface.Canvas, _viewport, keepsPixels: true);
        }
        catch
        {
            Save(_surface.Snapshot(), "kept");
            throw;
        }
        // A frame that changed at its end is compared in the next one.
        if (++_frames >= CompareEvery && Compare())
            _frames = 0;
    }

    private void SavePictures(ReadOnlySpan<uint> expected, ReadOnlySpan<uint> actual, SKRectI area)
    {
        Save(_surface.Snapshot(), "kept");
        Save(_whole.Snapshot(), "whole");

        // The whole frame faded, with each pixel that differs in full magenta, and a frame around them all.
        using var diff = SKSurface.Create(_info);
        using (var pixels = diff.PeekPixels())
        {
            var marked = pixels.GetPixelSpan<uint>();
            for (var i = 0; i < marked.Length; i++)
                marked[i] = IsLike(expected, actual, i) ? expected[i] >> 2 & 0x3F3F3F3F | 0xFF000000 : 0xFFFF00FF;
        }
        using var stroke = new SKPaint
        {
            Color = SKColors.Magenta,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
        };
        area.Inflate(Mark, Mark);
        diff.Canvas.DrawRect(area, stroke);
        Save(diff.Snapshot(), "diff");
    }

    private void Save(SKImage image, string kind)
    {
        using (image)
            _game.SavePicture($"{Driver.FailurePicture(_game.Name)}-{kind}", image);
    }

    /// <summary>Whether the shown pixel at <paramref name="index"/> is as close to the wanted one as drawing allows.</summary>
    private bool IsLike(ReadOnlySpan<uint> wanted, ReadOnlySpan<uint> shown, int index)
    {
        var (first, second) = (wanted[index], shown[index]);
        if (first == second)
            return true;
        var (x, y) = (index % _info.Width, index / _info.Width);
        for (var shift = 0; shift < 32; shift += 8)
        {
            var channel = Channel(second, shift);
            if (Math.Abs(Channel(first, shift) - channel) <= Tolerance)
                continue;
            var (least, most) = (int.MaxValue, int.MinValue);
            for (var around = Math.Max(0, y - 1); around <= Math.Min(_info.Height - 1, y + 1); around++)
            for (var along = Math.Max(0, x - 1); along <= Math.Min(_info.Width - 1, x + 1); along++)
            {
                var value = Channel(wanted[around * _info.Width + along], shift);
                (least, most) = (Math.Min(least, value), Math.Max(most, value));
            }
            if (channel < least - EdgeSlack || channel > most + EdgeSlack)
                return false;
        }
        return true;
    }

    private static int Channel(uint pixel, int shift) => (int)(pixel >> shift & 0xFF);
}
