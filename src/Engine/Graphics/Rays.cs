using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>
/// Beams that fade away from the middle, and may turn. Without a graphics card a shape turns far more cheaply than a
/// picture does, and a plain one far more cheaply than a shaded one, so there the beams are filled plainly and faded
/// by hand. They turn at most <see cref="Clock.DecorationSteps"/> times a second, and as often in any window: small ones
/// by a step at the rim, and so seldom that they leave most frames alone; large ones further each time, on every other
/// tick.
/// </summary>
public sealed class Rays : Graphic
{
    private const int Count = 14;

    /// <summary>
    /// How far the rim may move in one step, in units: two pixels of the default window. The beams have faded to
    /// nothing there.
    /// </summary>
    private const float StepUnits = 4;

    /// <summary>Of a radius in units from which rays are large, and change only on every other tick.</summary>
    private const float LargeRim = 256;

    /// <summary>Of a new surface for kept rays, over their size; its area stays within what <see cref="Fits"/> allows.</summary>
    private const float Growth = 1.25f;

    private static readonly SKPath Beams = MakeBeams();
    private static readonly SKPaint Coverage = new() { Color = SKColors.White, IsAntialias = true };

    private (Color Color, SKShader? Shader) _fade;
    private float _turn;

    /// <summary>The tick of the decoration clock that <see cref="_turn"/> was found on.</summary>
    private long _turnTick = -1;
    private Copy _copy;

    /// <summary>Seconds for a whole turn, clockwise; 0 stands still.</summary>
    public float TurnPeriod { get; set; }

    protected internal override Appearance Describe(Painter painter)
    {
        _turn = Turn(painter);
        return new(painter.Bounds, _turn.GetHashCode());
    }

    /// <summary>
    /// Asked only of a canvas of pixels, where the beams are a copy kept whole and placed on whole pixels, whatever the
    /// clip.
    /// </summary>
    protected internal override bool IsCutAlike(SKRect area, Vector2 size, Matrix3x2 toPixels) => true;

    protected internal override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Translate(painter.Size.X / 2, painter.Size.Y / 2);
        canvas.RotateDegrees(_turn);
        canvas.Scale(painter.Size.X / 2, painter.Size.Y / 2);
        if (canvas.Surface != null && canvas.Context == null)
            DrawCopied(painter);
        else
        {
            var paint = painter.Fill(Color.White.WithAlpha(Color.A));
            paint.Shader = Fade(Color.WithAlpha(1));
            canvas.DrawPath(Beams, paint);
        }
    }

    protected override void OnDisable()
    {
        _copy.Image?.Dispose();
        _copy.Surface?.Dispose();
        _copy = default;
        _turnTick = -1;
    }

    /// <summary>
    /// For a canvas of pixels, where a plain fill and a copy cost little: plain beams, faded pixel by pixel, and kept
    /// for as long as they would look the same where they are. They are kept whole, so that a repaint of a part of them
    /// only copies that part.
    /// </summary>
    private void DrawCopied(Painter painter)
    {
        var canvas = painter.Canvas;
        var toPixels = canvas.TotalMatrix;
        var reach = toPixels.MapRect(new SKRect(-1, -1, 1, 1));
        var room = painter.Room.IsEmpty ? canvas.DeviceClipBounds : painter.Room;
        var area = SKRectI.Intersect(
            new SKRectI(
                (int)MathF.Floor(reach.Left),
                (int)MathF.Floor(reach.Top),
                (int)MathF.Ceiling(reach.Right),
                (int)MathF.Ceiling(reach.Bottom)
            ),
            room
        );
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var look = (toPixels, area, Color);
        if (_copy.Look != look || _copy.Image == null)
            Paint(ref _copy, look, room.Size);

        // A fade of the branch only thins the copy.
        var paint = painter.Fill(Color.White);
        paint.IsAntialias = false;
        canvas.ResetMatrix();
        canvas.DrawImage(_copy.Image, SKRect.Create(area.Width, area.Height), area, SKSamplingOptions.Default, paint);
    }

    /// <param name="most">The largest that the area can grow to.</param>
    private static void Paint(ref Copy copy, (SKMatrix ToPixels, SKRectI Area, Color Color) look, SKSizeI most)
    {
        var (toPixels, area, color) = look;
        // Let go of the pixels first, or the surface would copy them before it is painted again.
        copy.Image?.Dispose();
        var (surface, room) = (copy.Surface, copy.Room);

        // Nothing disposed stays behind if the painting fails.
        copy = default;
        if (surface == null || !Fits(room, area.Size))
        {
            // Room to grow, so that rays that scale up don't take a new surface at every frame.
            room = new(
                Math.Max(area.Width, Math.Min(most.Width, (int)(area.Width * Growth))),
                Math.Max(area.Height, Math.Min(most.Height, (int)(area.Height * Growth)))
            );
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(room.Width, room.Height));
        }
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);

        // Cut where the area ends, as a surface of its size would be, so that the beams' edges come out the same.
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.Width, area.Height));
        var placed = toPixels.PostConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top));
        canvas.SetMatrix(placed);
        canvas.DrawPath(Beams, Coverage);
        canvas.Restore();
        using var pixels = surface.PeekPixels();
        var opaque = (uint)SKPMColor.PreMultiply(color.WithAlpha(1).ToSkia());
        RadialFade.Apply(pixels, area.Size, placed.Invert(), opaque, color.A);
        copy = new(surface, surface.Snapshot(), room, look);
    }

    /// <summary>Large enough, and not so much larger that it holds memory for nothing.</summary>
    private static bool Fits(SKSizeI room, SKSizeI size) =>
        room.Width >= size.Width
        && room.Height >= size.Height
        && (long)room.Width * room.Height <= 2L * size.Width * size.Height;

    private SKShader Fade(Color color)
    {
        if (_fade.Shader != null && _fade.Color == color)
            return _fade.Shader;

        _fade.Shader?.Dispose();
        SKColor[] ends = [color.ToSkia(), color.WithAlpha(0).ToSkia()];
        _fade = (color, SKShader.CreateRadialGradient(SKPoint.Empty, 1, ends, SKShaderTileMode.Clamp));
        return _fade.Shader;
    }

    /// <summary>
    /// In degrees, and within one beam's share of the circle, which looks the same. Found again only on a new tick, so
    /// that rays that grow or shrink don't turn between ticks.
    /// </summary>
    private float Turn(Painter painter)
    {
        if (TurnPeriod <= 0)
            return 0;
        if (Clock.DecorationTick == _turnTick)
            return _turn;
        _turnTick = Clock.DecorationTick;

        const float share = 360f / Count;
        // In units, so that a larger window turns them in larger steps, not in more of them.
        var pixels = Math.Max(painter.Size.X * painter.PixelScale.X, painter.Size.Y * painter.PixelScale.Y);
        var rim = pixels / 2 / Math.Max(painter.PixelsPerUnit, float.Epsilon);
        var stepTime = float.RadiansToDegrees(StepUnits / Math.Max(rim, 1)) / (360 / TurnPeriod);
        var fewest = rim >= LargeRim ? Clock.SoftTicks : 1;
        var every = (int)Math.Clamp(MathF.Ceiling(stepTime * Clock.DecorationSteps), fewest, 1000);
        return (float)(Clock.SteppedRealTime(every) / TurnPeriod * 360 % share);
    }

    /// <param name="Room">The surface's size, of which the look's area is the upper left part.</param>
    /// <param name="Image">The surface's pixels, as they are drawn.</param>
    private readonly record struct Copy(
        SKSurface? Surface,
        SKImage? Image,
        SKSizeI Room,
        (SKMatrix ToPixels, SKRectI Area, Color Color) Look
    );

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
