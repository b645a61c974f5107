/*
 * Keeps a colour as float channels, so that mixing works unrounded and unclamped until ToSkia
 * makes bytes of them.
 */
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The black takes this colour's own opacity, so only the hue channels move and A stays as it
    /// was.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5, then 128. Clamping
    /// first keeps the byte from overflowing.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
