namespace Halvyn.Engine;

public enum ParticleShape
{
    Dot,

    /// <summary>A four-pointed glint.</summary>
    Sparkle,

    /// <summary>A slip of paper that flutters as it spins.</summary>
    Confetti,
}

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Pick() => Rng.Range(Min, Max);
}

/// <summary>How an emitter's particles look and move. Vary a ready-made style with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    /// <summary>One pop of glints, in all directions.</summary>
    public static readonly ParticleStyle Sparkles = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = [Palette.Sun, Palette.Cream, Color.White],
        Burst = 20,
        Lifetime = new(0.45f, 0.8f),
        Speed = new(250, 900),
        Drag = 3.5f,
        Size = new(36, 80),
        Spin = 180,
    };

    /// <summary>One throw of paper, upwards, that drifts down.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [Palette.Sun, Palette.Coral, Palette.Leaf, Palette.Sea, Palette.Violet, Palette.Cream],
        Burst = 70,
        Lifetime = new(1.3f, 2),
        Speed = new(600, 2200),
        Spread = 110,
        Gravity = 1300,
        Drag = 2.6f,
        Size = new(24, 40),
        EndScale = 1,
        Spin = 420,
    };

    /// <summary>Glints left behind by a moving node, until it is stopped.</summary>
    public static readonly ParticleStyle Trail = Sparkles with
    {
        Burst = 0,
        Rate = 45,
        Lifetime = new(0.25f, 0.45f),
        Speed = new(20, 130),
        Size = new(26, 54),
        InWorldSpace = true,
    };

    /// <summary>One soft puff.</summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Colors = [Color.White.WithAlpha(0.85f), Palette.Cream.WithAlpha(0.85f)],
        Burst = 12,
        Lifetime = new(0.35f, 0.55f),
        Speed = new(150, 420),
        Drag = 5,
        Gravity = -200,
        Size = new(36, 64),
        EndScale = 1.6f,
    };

    public ParticleShape Shape { get; init; }

    /// <summary>Drawn in place of the shape, in its own colours; only the opacity of <see cref="Colors"/> counts.</summary>
    public Sprite? Sprite { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles released at once on playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> goes on; by default until stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right; by default up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Downward pull, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 24;

    /// <summary>The size at the end of a particle's life, as a factor.</summary>
    public float EndScale { get; init; } = 0.2f;

    /// <summary>The fastest turning either way, in degrees a second. With 0, particles stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool InWorldSpace { get; init; }
}
