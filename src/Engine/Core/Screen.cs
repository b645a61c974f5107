namespace Halvyn.Engine;

/// <summary>The letterboxed viewport. Screen and world coordinates are the same: units from its lower left corner.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>Of the last frame drawn; 0 before one is.</summary>
    internal static float PixelsPerUnit { get; set; }
}
