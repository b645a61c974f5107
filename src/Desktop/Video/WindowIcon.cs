/*
 * Paints the icon into a bitmap with Skia, then lends the bitmap's pixels to an SDL surface that
 * is given to the window. Apply runs once the window exists, and Draw lays the small tiles over
 * one that fills the icon.
 */
using SkiaSharp;

namespace Halvyn.Desktop;

/// <summary>Two words crossing on a sea-blue tile. Drawn in code, since the window opens before any art is loaded.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;
    private const float Margin = 13;
    /// <summary>
    /// Three tiles span 2 * 35 + 32 = 102, which with a margin of 13 on both sides fills the 128.
    /// </summary>
    private const float Pitch = 35;
    private const float TileSize = 32;
    private const float Lip = 3;

    /// <summary>
    /// Column 1 and row 1 share the tile (1, 1), listed once in a colour of its own.
    /// </summary>
    private static readonly (int Column, int Row, SKColor Face, SKColor Lip)[] Tiles =
    [
        (1, 0, 0xFFFFF9EC, 0xFFD9C9A3),
        (1, 2, 0xFFFFF9EC, 0xFFD9C9A3),
        (0, 1, 0xFFFFC83D, 0xFFD9981A),
        (1, 1, 0xFFFF6B57, 0xFFCC4535),
        (2, 1, 0xFFFFC83D, 0xFFD9981A),
    ];

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas);

        const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        // The surface borrows the bitmap's memory, so the bitmap has to outlive it.
        SDL_Surface* icon = SDL_CreateSurfaceFrom(Size, Size, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        DrawTile(SKRect.Create(Size, Size), 0xFF1FA6C9, 0xFF16305C);
        foreach ((int column, int row, SKColor face, SKColor lip) in Tiles)
            DrawTile(SKRect.Create(Margin + column * Pitch, Margin + row * Pitch, TileSize, TileSize), face, lip);

        void DrawTile(SKRect bounds, SKColor face, SKColor lip)
        {
            var radius = bounds.Width * 0.22f;
            paint.Color = lip;
            canvas.DrawRoundRect(bounds, radius, radius, paint);
            paint.Color = face;
            // The face ends 3 pixels higher than the shape beneath, which leaves a strip of the
            // lip colour along the bottom.
            canvas.DrawRoundRect(bounds with { Bottom = bounds.Bottom - Lip }, radius, radius, paint);
        }
    }
}
