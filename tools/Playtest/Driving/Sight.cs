namespace Halvyn.Playtest;

/// <summary>What a player could see and touch on the current stage.</summary>
internal static class Sight
{
    private const float Faintest = 0.01f;

    /// <summary>The active nodes that have the path's last name, below ancestors that have the names before it.</summary>
    public static IEnumerable<Node> Named(string path) =>
        path.Split('/')
            .Aggregate<string, IEnumerable<Node>>(
                [Stage.Current.Root],
                (found, name) => found.SelectMany(ActiveDescendants).Where(node => node.Name == name)
            );

    public static bool IsOnScreen(Node node) => IsShown(node) && Screen.Bounds.Overlaps(node.WorldRect);

    /// <summary>Why a press on the node's middle would not reach it; null when it would.</summary>
    public static string? Obstacle(Node node)
    {
        var middle = node.WorldRect.Center;
        if (!IsShown(node))
            return "is hidden";
        if (!Screen.Bounds.Contains(middle))
            return "is off the screen";
        if (Stage.Current.Input.HitTest(middle) is not { } hit)
            return Input.IsEnabled ? "takes no input" : "is out of reach while input is switched off";

        // A caption or a tile takes no input itself: the control that it is part of does.
        var control = ControlOf(hit);
        if (!hit.IsWithin(node) && (control == null || control != ControlOf(node)))
            return $"is covered by {hit}";
        return control is IClickHandler { IsClickable: false } ? "is disabled" : null;
    }

    private static Component? ControlOf(Node? node) =>
        node == null
            ? null
            : node.Components.FirstOrDefault(component =>
                component is { IsRunning: true } and (IClickHandler or IPressHandler or IDragHandler)
            ) ?? ControlOf(node.Parent);

    private static bool IsShown(Node node)
    {
        if (!node.IsActiveInTree || node.WorldScale is { X: 0 } or { Y: 0 } || node.GetInParents<Canvas>() == null)
            return false;

        for (var ancestor = node; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ancestor.Alpha < Faintest || ancestor.Get<Canvas>() is { IsRunning: false })
                return false;
        }
        return true;
    }

    private static IEnumerable<Node> ActiveDescendants(Node node) =>
        node.Children.Where(child => child.IsActive).SelectMany(child => ActiveDescendants(child).Prepend(child));
}
