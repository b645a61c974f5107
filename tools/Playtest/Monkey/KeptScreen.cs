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

    /// <summary>In pixels, around those that differ in the picture of where they lie.</summary>
    private const int Mark = 12;

    private readonly Driver _game;
    private readonly SKSurface _surface;
    private readonly SKSurface _whole;
    private readonly SKImageInfo _info;
    private readonly Viewport _viewport;
    private readonly Diary _diary;

    private readonly PaintedPixels _painted;
    private bool _wasPaused;
    private int _frames;

    public KeptScreen(Driver game, SKSizeI size, Diary diary)
    {
        _info = new SKImageInfo(size.Width, size.Height);
        (_game, _surface, _whole) = (game, SKSurface.Create(_info), SKSurface.Create(_info));
        _viewport = Viewport.Fit(size.Width, size.Height);
        _diary = diary;
        _painted = new PaintedPixels(size);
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
        {
            _diary.CountComparison(isMade: false);
            return false;
        }
        _diary.CountComparison(isMade: true);
        using SKPixmap wanted = _whole.PeekPixels(),
            shown = _surface.PeekPixels();
        var expected = wanted.GetPixelSpan<uint>();
        var actual = shown.GetPixelSpan<uint>();
        var verdict = PictureCheck.Compare(expected, actual, _info.Width, _painted.Mask);
        _diary.NoteWorst(verdict);
        if (!verdict.IsStale)
            return true;

        SavePictures(expected, actual, verdict.Area);
        var area = verdict.Area;
        throw new InvalidOperationException(
            $"The kept screen ({wanted.Width}×{wanted.Height}) differs from a whole redraw at frame {Clock.Frame}, "
                + $"within {area.Left},{area.Top} to {area.Right},{area.Bottom}: {verdict}."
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
            _painted.Track(stage.Tick(TestStage.FrameTime, _surface.Canvas, _viewport, keepsPixels: true));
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

        // The whole frame faded, with each pixel that differs at all in full magenta, and a frame around those judged.
        using var diff = SKSurface.Create(_info);
        using (var pixels = diff.PeekPixels())
        {
            var marked = pixels.GetPixelSpan<uint>();
            for (var i = 0; i < marked.Length; i++)
                marked[i] =
                    PictureCheck.Levels(expected[i], actual[i]) == 0
                        ? expected[i] >> 2 & 0x3F3F3F3F | 0xFF000000
                        : 0xFFFF00FF;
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
}
