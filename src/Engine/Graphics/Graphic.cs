using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Graphic : Component, IHitTarget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Stops the pointer, as a panel or a dimmer must.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>The node's children show only inside this graphic's shape, and are hit only inside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    public virtual bool IsHit(Vector2 screenPoint) => BlocksInput && Node.Contains(screenPoint);

    internal static Graphic? ClipOf(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { ClipsChildren: true, IsEnabled: true } graphic)
                return graphic;
        }
        return null;
    }

    /// <summary>Its place in the last frame's steps, if it was among them.</summary>
    internal int LastStep { get; set; }

    /// <summary>One bit a frame, the last frame lowest: whether it changed then.</summary>
    internal uint Changes { get; set; }

    /// <summary>One bit a frame, the last frame lowest: whether a repainted rectangle cut it then.</summary>
    internal uint Cuts { get; set; }

    /// <summary>Its step as the renderer keeps it drawn, if it does.</summary>
    internal KeptStep? Kept { get; set; }

    /// <summary>Tells what <see cref="Draw"/> would draw now. The painter is in place, but its canvas is not.</summary>
    protected internal abstract Appearance Describe(Painter painter);

    /// <summary>Draws into <see cref="Painter.Bounds"/>.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Narrows the canvas for the children. The renderer restores it afterwards.</summary>
    protected internal virtual void BeginClip(Painter painter) => painter.Canvas.ClipRect(painter.Bounds);

    /// <summary>
    /// Whether, placed upright by <paramref name="toPixels"/>, it draws the same pixels within <paramref name="area"/> (in
    /// the space of <see cref="Painter.Bounds"/>) however a clip that is that area cuts it. Skia cuts a path to the clip's bounds
    /// before smoothing it, so a curve that they cross comes out a little otherwise; straight, upright edges and pictures
    /// copied pixel for pixel do not, but a resampled picture may.
    /// </summary>
    protected internal virtual bool IsCutAlike(SKRect area, Vector2 size, Matrix3x2 toPixels) => false;

    /// <summary>Closes any layer that <see cref="BeginClip"/> opened.</summary>
    protected internal virtual void EndClip(Painter painter) { }
}

public static class GraphicBuilder
{
    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Blocking()
        {
            graphic.BlocksInput = true;
            return graphic;
        }

        public T Clipping()
        {
            graphic.ClipsChildren = true;
            return graphic;
        }
    }
}
