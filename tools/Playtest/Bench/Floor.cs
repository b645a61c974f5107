/*
 * The constructor renders the background, one tile and 26 letters once, and Draw only places them
 * on a surface of its own, which gives frame times something to be compared with. The surface and
 * the prepared parts belong to the instance and are released together in Dispose. Draw needs no
 * clearing first, because the background is as large as the surface and covers the previous
 * drawing.
 */
using SkiaSharp;

namespace Halvyn.Playtest;

/// <summary>
/// The least that a board can cost: a background and a crowded grid, drawn without the engine. Everything is
/// made beforehand, and the images are copied pixel for pixel.
/// </summary>
internal sealed class Floor : IDisposable
{
    private const int Columns = 12;
    private const int Rows = 10;
    private const int Pitch = 42;
    private const int TileSize = 40;
    private const int Margin = 18;

    private readonly SKSurface _surface;
    private readonly SKImage _background;
    private readonly SKImage _tile;
    private readonly SKTextBlob?[] _letters;
    private readonly SKPaint _ink = new() { Color = SKColors.Navy, IsAntialias = true };

    public Floor(SKImageInfo screen)
    {
        _surface = SKSurface.Create(screen);
        // Opaque pixels need no blending, so drawing this image can be a plain copy.
        _background = Paint(screen.WithAlphaType(SKAlphaType.Opaque), canvas => canvas.Clear(SKColors.SeaGreen));

        using var face = new SKPaint { Color = SKColors.Ivory, IsAntialias = true };
        _tile = Paint(new(TileSize, TileSize), canvas => canvas.DrawRoundRect(0, 0, TileSize, TileSize, 8, 8, face));

        using var file = typeof(Label).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf");
        using var typeface = SKTypeface.FromData(SKData.Create(file));
        using var font = new SKFont(typeface, TileSize * 0.65f);
        _letters = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(letter => SKTextBlob.Create($"{letter}", font))];
    }

    public void Draw()
    {
        var canvas = _surface.Canvas;
        canvas.DrawImage(_background, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Tiles run row by row: tile 13 is in column 1 of row 1, at 18 + 42 = 60 both ways.
            var (x, y) = (Margin + i % Columns * Pitch, Margin + i / Columns * Pitch);
            canvas.DrawImage(_tile, x, y, SKSamplingOptions.Default);
            // Letters start again at A with tile 26; the y given here is the text's baseline, 30
            // pixels below the tile's top.
            canvas.DrawText(_letters[i % _letters.Length], x + TileSize * 0.25f, y + TileSize * 0.75f, _ink);
        }
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[_surface, _background, _tile, _ink, .. _letters])
            part?.Dispose();
    }

    /// <summary>
    /// The snapshot outlives the surface it was taken from, and the caller has to dispose of it.
    /// </summary>
    private static SKImage Paint(SKImageInfo info, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(info);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
