namespace Halvyn.Engine;

public sealed partial class Node
{
    /// <summary>The lower left of the span of the parent that this node is tied to, as fractions.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <summary>The upper right of that span. Where the two differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of this node that is positioned, and that it turns and scales around.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors, y up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond the anchors' span: simply the size, unless the node stretches.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, size);
        }
    }

    /// <summary>The pivot in the parent's space, whatever the anchors.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>The pivot on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public Rect WorldRect => LocalRect.Transformed(WorldMatrix);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector2 AnchorSpan =>
        Parent == null || AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent == null ? Vector2.Zero : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A screen point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => TryToLocal(world, out var local) ? local : Vector2.Zero;

    public bool Contains(Vector2 world) => TryToLocal(world, out var local) && LocalRect.Contains(local);

    private bool TryToLocal(Vector2 world, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(WorldMatrix, out var inverse);
        local = Vector2.Transform(world, inverse);
        return invertible;
    }
}
