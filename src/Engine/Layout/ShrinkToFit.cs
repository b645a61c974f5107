namespace Halvyn.Engine;

/// <summary>Scales its node down when it would not fit inside its parent, as a long caption on a button.</summary>
public sealed class ShrinkToFit(Padding margin) : Component
{
    protected override void OnLayout()
    {
        if (Node.Parent is not { } parent)
            return;

        var ratio = (parent.Size - margin.Total) / Vector2.Max(Node.Size, Vector2.One);
        Node.Scale = new(Math.Clamp(Math.Min(ratio.X, ratio.Y), 0, 1));
    }
}
