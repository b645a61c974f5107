using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>Walks the canvases and lets each graphic draw.</summary>
internal sealed class Renderer
{
    /// <summary>Room for outlines and shadows when deciding that a graphic is off screen.</summary>
    private const float CullMargin = 64;

    private static readonly SKColor Letterbox = new(0x0D, 0x1E, 0x3E);
    private static readonly Rect Visible = new(new Vector2(-CullMargin), Screen.Size + new Vector2(2 * CullMargin));

    private Painter? _painter;

    public void Draw(CanvasStack canvases, SKCanvas surface, Viewport viewport)
    {
        var painter = _painter ??= new Painter(surface);
        (painter.Canvas, painter.View, painter.PixelsPerUnit) = (surface, viewport.ScreenToPixels, viewport.Scale);

        surface.Clear(Letterbox);
        var saved = surface.Save();
        var pixels = Screen.Size * viewport.Scale;
        surface.ClipRect(SKRect.Create(viewport.Offset.X, viewport.Offset.Y, pixels.X, pixels.Y));
        foreach (var canvas in canvases.Visible())
        {
            var parent = canvas.Node.Parent;
            DrawBranch(painter, canvas.Node, parent?.WorldMatrix ?? Matrix3x2.Identity, GroupAlpha(parent), cull: true);
        }
        surface.RestoreToCount(saved);
    }

    /// <summary>Draws a branch outside the canvas walk, whether or not it is on screen.</summary>
    public static void DrawDetached(Painter painter, Node node, Matrix3x2 parentWorld, float alpha) =>
        DrawBranch(painter, node, parentWorld, alpha, cull: false);

    private static float GroupAlpha(Node? node) => node == null ? 1 : node.Alpha * GroupAlpha(node.Parent);

    private static void DrawBranch(Painter painter, Node node, Matrix3x2 parentWorld, float alpha, bool cull)
    {
        alpha *= Math.Min(node.Alpha, 1);
        if (alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var world = node.LocalMatrix * parentWorld;
        var rect = node.LocalRect;
        var isOffScreen = cull && !rect.Transformed(world).Overlaps(Visible);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsEnabled: true } graphic || (isOffScreen && graphic.StaysInBounds))
                continue;
            painter.Enter(node, rect.Size, world, alpha);
            Guard.Run((graphic, painter), static call => call.graphic.Draw(call.painter));
        }

        if (Graphic.ClipOf(node) is not { } clip)
            DrawChildren(painter, node, world, alpha, cull);
        else if (!isOffScreen)
        {
            var saved = painter.Canvas.Save();
            painter.Enter(node, rect.Size, world, alpha);
            clip.BeginClip(painter);
            DrawChildren(painter, node, world, alpha, cull);
            painter.Enter(node, rect.Size, world, 1);
            clip.EndClip(painter);
            painter.Canvas.RestoreToCount(saved);
        }
    }

    private static void DrawChildren(Painter painter, Node node, Matrix3x2 world, float alpha, bool cull)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActive && child.Get<Canvas>() == null)
                DrawBranch(painter, child, world, alpha, cull);
        }
    }
}
