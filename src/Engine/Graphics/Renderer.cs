using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>Draws the canvases: whole, or only where they differ from what the surface already shows.</summary>
internal sealed class Renderer(CanvasStack canvases)
{
    private static readonly SKColor Letterbox = new(0x0D, 0x1E, 0x3E);

    /// <summary>A graphic may draw another branch in the middle of a list, so there can be several in use.</summary>
    private static readonly Stack<DrawList> SpareLists = [];

    /// <summary>Of the screen's pixels, a repaint that reaches this share copies what lies still beneath.</summary>
    private const float LargeDamage = 0.5f;

    private readonly Damage _damage = new();
    private readonly Backdrop _backdrop = new();
    private readonly KeptSteps _kept = new();
    private DrawList _frame = new();
    private DrawList _lastFrame = new();

    /// <summary>Where the last frame was drawn, while that still shows it; else the next frame is drawn whole.</summary>
    private (SKCanvas? Surface, Viewport Viewport) _shown;

    private Painter? _painter;

    /// <returns>Whether that is what the last frame drew on a surface that keeps its pixels.</returns>
    public bool Draw(SKCanvas surface, Viewport viewport)
    {
        surface.Clear(Letterbox);
        var saved = surface.Save();
        _frame.Paint(Collect(surface, viewport));
        surface.RestoreToCount(saved);
        return _shown.Surface != null && _shown.Viewport == viewport && _frame.Steps.SequenceEqual(_lastFrame.Steps);
    }

    /// <summary>
    /// For a surface that nothing else draws on: draws nothing if the frame is the one it was last given, and else the
    /// whole frame, or only its changes if the surface still shows the last one.
    /// </summary>
    public Repaint DrawChanges(SKCanvas surface, Viewport viewport, bool keepsPixels)
    {
        var drawsWhole = _shown != (surface, viewport);
        if (drawsWhole)
        {
            _shown = (surface, viewport);
            _lastFrame.Clear();
            _backdrop.Forget();
        }

        var saved = surface.Save();
        var painter = Collect(surface, viewport);
        var repaint = Repaint.None;
        _damage.Compare(_lastFrame, _frame);
        _kept.Forget(_frame);
        if (drawsWhole || (!keepsPixels && !_damage.IsEmpty))
        {
            // The letterbox too, which lies outside the clip.
            surface.RestoreToCount(saved);
            surface.Clear(Letterbox);
            saved = surface.Save();
            ClipToScreen(surface, viewport);
            _frame.Paint(painter);
            repaint = Repaint.Whole;
        }
        else if (!_damage.IsEmpty)
        {
            var isLarge = _damage.Spans(ScreenPixels(viewport), LargeDamage);
            var screen = SKRectI.Intersect(ScreenPixels(viewport), surface.DeviceClipBounds);
            var smoothsAlike = surface.Context != null;
            _damage.Plan(_frame, screen, smoothsAlike, _kept);
            if (!smoothsAlike && _kept.Take(painter, _frame, _damage, _backdrop.Scratch, viewport))
                _damage.Plan(_frame, screen, smoothsAlike, _kept);
            _backdrop.Paint(painter, _frame, _damage, viewport, Letterbox, isLarge);
            repaint = Repaint.Of(_damage, _backdrop.Copied, _frame);
        }
        else
            _backdrop.Rest();
        surface.RestoreToCount(saved);
        (_frame, _lastFrame) = (_lastFrame, _frame);
        return repaint;
    }

    /// <summary>The surface no longer shows the last frame, so the next one is drawn whole.</summary>
    public void DrawWholeNext() => _shown = default;

    /// <summary>Draws a branch outside the canvas walk.</summary>
    public static void DrawDetached(Painter painter, Node node, Matrix3x2 parentWorld, float alpha)
    {
        var list = Listed(painter, node, parentWorld, alpha);
        // Its canvas may be placed otherwise than the screen, and the copy is a step of its own.
        var kept = painter.Kept;
        painter.Kept = null;
        try
        {
            list.Paint(painter);
        }
        finally
        {
            painter.Kept = kept;
        }
        Spare(list);
    }

    /// <summary>What <see cref="DrawDetached"/> would draw, as one look in pixels.</summary>
    public static (SKRectI Pixels, int? Fingerprint) DescribeDetached(
        Painter painter,
        Node node,
        Matrix3x2 parentWorld,
        float alpha
    )
    {
        var list = Listed(painter, node, parentWorld, alpha);
        var look = list.Look(withPlaces: true);
        Spare(list);
        return look;
    }

    private static DrawList Listed(Painter painter, Node node, Matrix3x2 parentWorld, float alpha)
    {
        var list = SpareLists.TryPop(out var spare) ? spare : new();
        list.Add(painter, node, parentWorld, alpha);
        return list;
    }

    private static void Spare(DrawList list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    private static float GroupAlpha(Node? node) => node == null ? 1 : node.Alpha * GroupAlpha(node.Parent);

    /// <summary>Clips the surface to the screen and lists the frame's steps.</summary>
    private Painter Collect(SKCanvas surface, Viewport viewport)
    {
        var painter = _painter ??= new Painter(surface) { Kept = _kept };
        (painter.Canvas, painter.View, painter.PixelsPerUnit) = (surface, viewport.ScreenToPixels, viewport.Scale);
        painter.Room = ScreenPixels(viewport);
        Screen.PixelsPerUnit = viewport.Scale;

        ClipToScreen(surface, viewport);
        _frame.Clear();
        foreach (var canvas in canvases.Visible())
        {
            var parent = canvas.Node.Parent;
            _frame.Add(painter, canvas.Node, parent?.WorldMatrix ?? Matrix3x2.Identity, GroupAlpha(parent));
        }
        return painter;
    }

    private static SKRectI ScreenPixels(Viewport viewport)
    {
        var pixels = viewport.WholePixels;
        return SKRectI.Create((int)viewport.Offset.X, (int)viewport.Offset.Y, (int)pixels.X, (int)pixels.Y);
    }

    private static void ClipToScreen(SKCanvas surface, Viewport viewport)
    {
        var pixels = viewport.WholePixels;
        surface.ClipRect(SKRect.Create(viewport.Offset.X, viewport.Offset.Y, pixels.X, pixels.Y));
    }
}
