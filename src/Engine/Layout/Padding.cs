namespace Halvyn.Engine;

/// <summary>Room kept free inside a rectangle's edges. A single number stands for all four.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}
