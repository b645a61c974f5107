/*
 * Moves and paints one particle. The constructor draws its random values from a ParticleStyle
 * once; ParticleEmitter then calls Advance to move it and Draw to paint it, passing the style
 * again, so gravity, drag and end scale are read afresh each time. Positions have y pointing up,
 * and Draw turns them into pixels through the matrix it is given.
 */
using SkiaSharp;

namespace Halvyn.Engine;

internal struct Particle
{
    /// <summary>The last share of its life, over which a particle fades.</summary>
    private const float FadingShare = 0.35f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPath Sparkle = MakeSparkle();

    private readonly Color _color;
    private readonly float _lifetime;
    private readonly float _size;
    private readonly float _spin;
    private Vector2 _position;
    private Vector2 _velocity;
    private float _angle;
    private float _age;

    public Particle(ParticleStyle style, Vector2 position)
    {
        // Subtracting a half centres the fan on the direction: 90 with a spread of 110 gives 35 to
        // 145 degrees.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction + style.Spread * (Rng.Value - 0.5f)));
        _position = position;
        _velocity = new Vector2(cos, sin) * style.Speed.Pick();
        _color = Rng.Pick(style.Colors);
        _lifetime = style.Lifetime.Pick();
        _size = style.Size.Pick();
        _spin = float.DegreesToRadians(Rng.Range(-style.Spin, style.Spin));
        _angle = style.Spin == 0 ? 0 : Rng.Value * MathF.Tau;
    }

    public readonly Vector2 Position => _position;

    public readonly bool IsDead => _age >= _lifetime;

    /// <summary>
    /// Changes the struct in place, so call it through a reference; on a copy the move would be
    /// lost.
    /// </summary>
    public void Advance(ParticleStyle style, float delta)
    {
        // Exponential decay cannot reverse the velocity, however long the frame: a drag of 3.5
        // leaves about 3% of it after one second.
        _velocity = (_velocity - Vector2.UnitY * style.Gravity * delta) * MathF.Exp(-style.Drag * delta);
        _position += _velocity * delta;
        _angle += _spin * delta;
        _age += delta;
    }

    /// <param name="toPixels">From the space that the particle moves in.</param>
    public readonly void Draw(Painter painter, ParticleStyle style, Color tint, Matrix3x2 toPixels)
    {
        var life = _age / _lifetime;
        var size = _size * float.Lerp(1, style.EndScale, life);
        var flutter = style.Shape == ParticleShape.Confetti ? MathF.Cos(_angle * 2.3f) : 1;
        // Shapes are drawn about the origin, one unit across with y down, so the negative height
        // sets them upright here.
        var place = Matrix3x2.CreateScale(size, -size * flutter) * Matrix3x2.CreateRotation(_angle);
        painter.Apply(place with { Translation = _position } * toPixels);

        // Opacity holds until 65% of the life has passed, then falls evenly: at 0.825 it is 0.175
        // / 0.35, or half.
        var alpha = _color.A * tint.A * Math.Min(1, (1 - life) / FadingShare);
        var paint = painter.Fill(new Color(_color.R * tint.R, _color.G * tint.G, _color.B * tint.B, alpha));
        if (style.Sprite is { } sprite)
        {
            var shape = sprite.Size / Math.Max(sprite.Size.X, sprite.Size.Y);
            // Sized by the style's largest particle, not this one, so that particles of one style
            // ask for the same image size.
            var image = sprite.ImageFor(shape * style.Size.Max * painter.PixelsPerUnit, exact: false);
            painter.Canvas.DrawImage(image, SKRect.Create(-shape.X / 2, -shape.Y / 2, shape.X, shape.Y), Smooth, paint);
        }
        else if (style.Shape == ParticleShape.Sparkle)
            painter.Canvas.DrawPath(Sparkle, paint);
        else if (style.Shape == ParticleShape.Confetti)
            painter.Canvas.DrawRect(-0.5f, -0.3f, 1, 0.6f, paint);
        else
            painter.Canvas.DrawCircle(0, 0, 0.5f, paint);
    }

    private static SKPath MakeSparkle()
    {
        const float Tip = 0.5f;
        const float Waist = 0.06f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, -Tip);
        // The control point near the centre pulls the edge inwards: halfway between these tips it
        // passes through (0.155, -0.155).
        builder.QuadTo(Waist, -Waist, Tip, 0);
        builder.QuadTo(Waist, Waist, 0, Tip);
        builder.QuadTo(-Waist, Waist, -Tip, 0);
        builder.QuadTo(-Waist, -Waist, 0, -Tip);
        builder.Close();
        return builder.Detach();
    }
}
