namespace Halvyn.Engine;

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>How a label looks. Derive variants with <c>with</c>.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color)
{
    public bool IsItalic { get; init; }

    /// <summary>How far an edge reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far below the letters their shadow lies.</summary>
    public float ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.25f);
}
