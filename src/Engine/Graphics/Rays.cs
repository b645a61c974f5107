using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>
/// Beams that fade away from the middle. They are large and always turning, and without a graphics card a shape turns
/// far more cheaply than a picture does.
/// </summary>
public sealed class Rays : Graphic
{
    private const int Count = 14;

    private static readonly SKPath Beams = MakeBeams();

    private (Color Color, SKShader? Shader) _fade;

    protected internal override Appearance Describe(Painter painter) => new(painter.Bounds, 0);

    protected internal override void Draw(Painter painter)
    {
        var paint = painter.Fill(Color.White.WithAlpha(Color.A));
        paint.Shader = Fade(Color.WithAlpha(1));
        painter.Canvas.Scale(painter.Size.X / 2, painter.Size.Y / 2);
        painter.Canvas.Translate(1, 1);
        painter.Canvas.DrawPath(Beams, paint);
    }

    private SKShader Fade(Color color)
    {
        if (_fade.Shader != null && _fade.Color == color)
            return _fade.Shader;

        _fade.Shader?.Dispose();
        SKColor[] ends = [color.ToSkia(), color.WithAlpha(0).ToSkia()];
        _fade = (color, SKShader.CreateRadialGradient(SKPoint.Empty, 1, ends, SKShaderTileMode.Clamp));
        return _fade.Shader;
    }

    /// <summary>In a circle of radius 1, each as wide as the gap beside it.</summary>
    private static SKPath MakeBeams()
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < Count; i++)
        {
            builder.MoveTo(0, 0);
            builder.LineTo(OnRim(i - 0.25f));
            builder.LineTo(OnRim(i + 0.25f));
            builder.Close();
        }
        return builder.Detach();

        static SKPoint OnRim(float beam) => new(float.SinPi(2 * beam / Count), -float.CosPi(2 * beam / Count));
    }
}
