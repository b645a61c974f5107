using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>Pictures of the stage, for sharing and for tests.</summary>
public static class Snapshot
{
    /// <summary>Everything that is on screen, at <paramref name="scale"/> pixels per unit.</summary>
    public static Sprite OfScreen(float scale = 1) =>
        Render(Screen.Size * scale, canvas => Stage.Current.Draw(canvas, new Viewport(scale, Vector2.Zero)));

    /// <summary>One branch alone, upright and unscaled, on a clear ground. It need not be on screen.</summary>
    public static Sprite Of(IElement element, float scale = 1)
    {
        var node = element.Node;
        node.RebuildLayout();
        var rect = node.LocalRect;
        var view = new Matrix3x2(scale, 0, 0, -scale, -rect.X * scale, rect.Max.Y * scale);
        var unplace = Matrix3x2.Invert(node.LocalMatrix, out var inverse) ? inverse : Matrix3x2.Identity;
        return Render(
            rect.Size * scale,
            canvas =>
                Renderer.DrawDetached(new Painter(canvas) { View = view, PixelsPerUnit = scale }, node, unplace, 1)
        );
    }

    private static Sprite Render(Vector2 pixels, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)))
        );
        draw(surface.Canvas);
        return Sprite.FromImage(surface.Snapshot());
    }
}
