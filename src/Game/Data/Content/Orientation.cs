namespace Halvyn.Casual.KWX;

/// <summary>Horizontal words run to the right, vertical ones downwards.</summary>
public enum Orientation
{
    Horizontal = 0,
    Vertical = 1,
}
