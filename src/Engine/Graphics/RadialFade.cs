using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>
/// Turns white coverage into a colour that thins out evenly from the middle of a circle to nothing at its rim, as a
/// two-stop radial gradient does. Without a graphics card a gradient fill costs several times a plain one, and this
/// costs less than either.
/// </summary>
internal static class RadialFade
{
    /// <param name="pixels">Premultiplied, of eight bits a channel, holding white coverage in its upper left <paramref name="area"/>.</param>
    /// <param name="toCircle">From those pixels to the circle's own space, where its radius is 1.</param>
    /// <param name="color">Premultiplied, opaque, in the pixels' own order.</param>
    /// <param name="alpha">For the whole of it.</param>
    public static void Apply(SKPixmap pixels, SKSizeI area, SKMatrix toCircle, uint color, float alpha)
    {
        // Four bytes are not enough: ten-bit channels share them too.
        if (
            pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888)
            || pixels.AlphaType != SKAlphaType.Premul
        )
            throw new ArgumentException(
                $"Only premultiplied pixels of four eight-bit channels can be faded, not {pixels.ColorType} {pixels.AlphaType}."
            );
        if (area.Width > pixels.Width || area.Height > pixels.Height)
            throw new ArgumentOutOfRangeException(nameof(area), "The area lies outside the pixels.");

        Span<float> channels = stackalloc float[4];
        for (var i = 0; i < channels.Length; i++)
            channels[i] = (color >> (8 * i) & 0xFF) * alpha / 255f;

        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var stride = pixels.RowBytes / sizeof(uint);
        var lanes = Vector<float>.Count;
        var wholeLanes = area.Width / lanes * lanes;
        var laneOffsets = LaneOffsets();
        for (var y = 0; y < area.Height; y++)
        {
            var row = all.Slice(y * stride, area.Width);

            // At the centres of the pixels.
            var (u0, v0) = Map(toCircle, 0.5f, y + 0.5f);
            var blocks = MemoryMarshal.Cast<uint, Vector<uint>>(row[..wholeLanes]);
            for (var b = 0; b < blocks.Length; b++)
            {
                var coverage = blocks[b];
                if (coverage == Vector<uint>.Zero)
                    continue;
                var x = laneOffsets + new Vector<float>(b * lanes);
                var u = x * toCircle.ScaleX + new Vector<float>(u0);
                var v = x * toCircle.SkewY + new Vector<float>(v0);
                var fade = Vector.Max(Vector<float>.Zero, Vector<float>.One - Vector.SquareRoot(u * u + v * v));
                var strength = fade * Vector.ConvertToSingle(Vector.ShiftRightLogical(coverage, 24));
                var faded = Vector<uint>.Zero;
                for (var i = 0; i < channels.Length; i++)
                {
                    var value = Vector.ConvertToInt32(strength * channels[i] + new Vector<float>(0.5f));
                    faded |= Vector.ShiftLeft(Vector.AsVectorUInt32(value), 8 * i);
                }
                blocks[b] = faded;
            }

            for (var x = wholeLanes; x < area.Width; x++)
            {
                if (row[x] == 0)
                    continue;
                var (u, v) = Map(toCircle, x + 0.5f, y + 0.5f);
                var strength = MathF.Max(0, 1 - MathF.Sqrt(u * u + v * v)) * (row[x] >> 24);
                var faded = 0u;
                for (var i = 0; i < channels.Length; i++)
                    faded |= (uint)(strength * channels[i] + 0.5f) << (8 * i);
                row[x] = faded;
            }
        }
    }

    private static (float U, float V) Map(SKMatrix m, float x, float y) =>
        (m.ScaleX * x + m.SkewX * y + m.TransX, m.SkewY * x + m.ScaleY * y + m.TransY);

    private static Vector<float> LaneOffsets()
    {
        Span<float> offsets = stackalloc float[Vector<float>.Count];
        for (var i = 0; i < offsets.Length; i++)
            offsets[i] = i;
        return new Vector<float>(offsets);
    }
}
