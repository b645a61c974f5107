namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>
/// Draws an object a second time, above the dim layer. Nothing is cloned, so its text and animation stay live. The
/// copy's own rectangle is the lit area: where touches may pass, and what text boxes keep clear of.
/// </summary>
public sealed class SpotlightCopy(Node original, bool follows) : Graphic
{
    public Node Original => original;

    protected override void OnWake() => CoverOriginal();

    protected override void OnLayout()
    {
        if (follows)
            CoverOriginal();
    }

    /// <summary>The original as it is now, so that a copy of a still one repaints nothing.</summary>
    protected override Appearance Describe(Painter painter) =>
        original.IsActiveInTree ? painter.DescribeInPlace(original) : Appearance.Nothing;

    protected override void Draw(Painter painter)
    {
        if (original.IsActiveInTree)
            painter.DrawInPlace(original);
    }

    private void CoverOriginal()
    {
        var area = original.WorldRect;
        (Node.Size, Node.WorldPosition) = (area.Size, area.Center);
    }
}
