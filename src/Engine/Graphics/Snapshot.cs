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
        element.Node.RebuildLayout();
        return Render(element.Node.Size * scale, canvas => DrawAlone(new Painter(canvas), element.Node, scale));
    }

    /// <summary>Like <see cref="Of"/>, of the branch as it is now, but the pixels are made on another thread.</summary>
    public static async Task<Sprite> OfAsync(IElement element)
    {
        element.Node.RebuildLayout();
        var size = element.Node.Size;
        using var recorder = new SKPictureRecorder();
        var painter = new Painter(recorder.BeginRecording(SKRect.Create(size.X, size.Y))) { KeepsVectors = true };
        DrawAlone(painter, element.Node, scale: 1);
        using var recording = recorder.EndRecording();
        return await Task.Run(() => Render(size, canvas => canvas.DrawPicture(recording))).ConfigureAwait(false);
    }

    private static void DrawAlone(Painter painter, Node node, float scale)
    {
        var rect = node.LocalRect;
        painter.View = new Matrix3x2(scale, 0, 0, -scale, -rect.X * scale, rect.Max.Y * scale);
        painter.PixelsPerUnit = scale;
        var unplace = Matrix3x2.Invert(node.LocalMatrix, out var inverse) ? inverse : Matrix3x2.Identity;
        Renderer.DrawDetached(painter, node, unplace, 1);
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
