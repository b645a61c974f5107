/*
 * Gathers the stage's canvases and finds which node lies under a point. Canvases register
 * themselves when they wake and leave when destroyed, so the stored order is the order of waking.
 * Each query has Visible rebuild a sorted list from that, then walks it from the front canvas
 * backwards and descends into each canvas's branch. Both hit tests reach Visible and so overwrite
 * the one list it hands out.
 */
namespace Halvyn.Engine;

/// <summary>The stage's canvases in draw order.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _visible = [];

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Back to front. The list is reused by the next call.</summary>
    public List<Canvas> Visible()
    {
        _visible.Clear();
        foreach (var canvas in _canvases)
        {
            if (!IsVisible(canvas))
                continue;
            // Searching from the end and passing only strictly greater orders keeps equals in
            // waking order: orders 0, 100, 0 come out as first, third, second.
            var index = _visible.Count;
            while (index > 0 && _visible[index - 1].Order > canvas.Order)
                index--;
            _visible.Insert(index, canvas);
        }
        return _visible;
    }

    public Node? HitTest(Vector2 point)
    {
        if (!Screen.Bounds.Contains(point))
            return null;

        var visible = Visible();
        for (var i = visible.Count - 1; i >= 0; i--)
        {
            if (HitTest(visible[i].Node, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Everything at the point that would stop the pointer, front to back.</summary>
    public void HitTestAll(Vector2 point, List<Node> hits)
    {
        hits.Clear();
        if (!Screen.Bounds.Contains(point))
            return;

        var visible = Visible();
        for (var i = visible.Count - 1; i >= 0; i--)
            HitTestAll(visible[i].Node, point, hits);
    }

    private static void HitTestAll(Node node, Vector2 point, List<Node> hits)
    {
        // Outside a clipping node nothing of its branch can be hit, so the children are given up
        // with it.
        if (node.IgnoresInput || (Graphic.ClipOf(node) != null && !node.Contains(point)))
            return;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            // A child with its own canvas is skipped, since it is walked as an entry of the stack.
            var child = node.Children[i];
            if (child.IsActive && !child.HasCanvas)
                HitTestAll(child, point, hits);
        }
        // Tested after the children, which lie in front. One hit suffices, so a node is listed
        // once.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsEnabled: true } and IHitTarget target && target.IsHit(point))
            {
                hits.Add(node);
                return;
            }
        }
    }

    /// <summary>
    /// Climbs from canvas to enclosing canvas: one that isn't running hides those nested in it.
    /// </summary>
    private static bool IsVisible(Canvas canvas) =>
        canvas.IsRunning && (canvas.Node.Parent?.GetInParents<Canvas>() is not { } outer || IsVisible(outer));

    private static Node? HitTest(Node node, Vector2 point)
    {
        if (node.IgnoresInput || (Graphic.ClipOf(node) != null && !node.Contains(point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.IsActive && !child.HasCanvas && HitTest(child, point) is { } hit)
                return hit;
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsEnabled: true } and IHitTarget target && target.IsHit(point))
                return node;
        }
        return null;
    }
}
