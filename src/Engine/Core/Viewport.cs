namespace Halvyn.Engine;

/// <summary>Where the screen lies in a surface of some pixel size.</summary>
public readonly record struct Viewport(float Scale, Vector2 Offset)
{
    public static Viewport Fit(int pixelWidth, int pixelHeight)
    {
        var scale = Math.Min(pixelWidth / Screen.Width, pixelHeight / Screen.Height);
        return new(scale, Vector2.Round((new Vector2(pixelWidth, pixelHeight) - Screen.Size * scale) / 2));
    }

    /// <summary>Leaves out a last row or column that is only partly covered, where the layers would show through.</summary>
    internal Vector2 WholePixels => Vector2.Truncate(Screen.Size * Scale + new Vector2(0.01f));

    internal Matrix3x2 ScreenToPixels => new(Scale, 0, 0, -Scale, Offset.X, Offset.Y + Screen.Height * Scale);

    public Vector2 ToScreen(Vector2 pixel) =>
        new((pixel.X - Offset.X) / Scale, Screen.Height - (pixel.Y - Offset.Y) / Scale);
}
