using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>The embedded typefaces.</summary>
internal static class Fonts
{
    private const float ItalicSkew = -0.2f;

    private static readonly SKFont[] ByWeight = [.. Enum.GetValues<FontWeight>().Select(Load)];

    /// <summary>The shared font of that weight, set to the size and slant until the next call.</summary>
    public static SKFont Get(FontWeight weight, float size, bool italic)
    {
        var font = ByWeight[(int)weight];
        font.Size = size;
        font.SkewX = italic ? ItalicSkew : 0;
        return font;
    }

    private static SKFont Load(FontWeight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        return new SKFont(SKTypeface.FromData(SKData.Create(stream)))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }
}
