namespace Halvyn.Engine;

/// <summary>
/// Makes its branch visible and touchable, as one layer. A canvas inside another is lifted out to its own order.
/// Disabling it hides the branch from eye and pointer alike, but leaves it running.
/// </summary>
public sealed class Canvas(int order = CanvasOrder.Screen) : Component
{
    /// <summary>Higher draws on top; of equals, the one that woke later.</summary>
    public int Order { get; set; } = order;

    /// <summary>Stands for something outside the game, so the game's input switch doesn't apply.</summary>
    public bool IsSystem => Order >= CanvasOrder.System;

    protected override void OnWake() => Stage.Current.Canvases.Add(this);

    protected override void OnDestroy() => Stage.Current.Canvases.Remove(this);
}

/// <summary>The layers, back to front. Add a little to go just above one.</summary>
public static class CanvasOrder
{
    public const int Screen = 0;
    public const int Effects = 100;
    public const int Tutorial = 200;
    public const int Header = 300;
    public const int System = 1000;
}
