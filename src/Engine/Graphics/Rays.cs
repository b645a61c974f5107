using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>
/// Beams that fade away from the middle, and may turn. Without a graphics card a shape turns far more cheaply than a
/// picture does. They turn at most <see cref="Clock.DecorationSteps"/> times a second: small ones by a pixel or two at
/// the rim, and so seldom that they leave most frames alone; large ones further each time, two frames in three.
/// </summary>
public sealed class Rays : Graphic
{
    private const int Count = 14;

    /// <summary>How far the rim may move in one step. The beams have faded to nothing there.</summary>
    private const float StepPixels = 2;

    private static readonly SKPath Beams = MakeBeams();

    private (Color Color, SKShader? Shader) _fade;
    private float _turn;

    /// <summary>Seconds for a whole turn, clockwise; 0 stands still.</summary>
    public float TurnPeriod { get; set; }

    protected internal override Appearance Describe(Painter painter)
    {
        _turn = Turn(painter);
        return new(painter.Bounds, _turn.GetHashCode());
    }

    protected internal override void Draw(Painter painter)
    {
        var paint = painter.Fill(Color.White.WithAlpha(Color.A));
        paint.Shader = Fade(Color.WithAlpha(1));
        painter.Canvas.Translate(painter.Size.X / 2, painter.Size.Y / 2);
        painter.Canvas.RotateDegrees(_turn);
        painter.Canvas.Scale(painter.Size.X / 2, painter.Size.Y / 2);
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

    /// <summary>In degrees, and within one beam's share of the circle, which looks the same.</summary>
    private float Turn(Painter painter)
    {
        if (TurnPeriod <= 0)
            return 0;

        const float share = 360f / Count;
        var rim = Math.Max(painter.Size.X * painter.PixelScale.X, painter.Size.Y * painter.PixelScale.Y) / 2;
        var stepTime = float.RadiansToDegrees(StepPixels / Math.Max(rim, 1)) / (360 / TurnPeriod);
        var every = (int)Math.Clamp(MathF.Ceiling(stepTime * Clock.DecorationSteps), 1, 1000);
        return (float)(Clock.SteppedRealTime(every) / TurnPeriod * 360 % share);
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
