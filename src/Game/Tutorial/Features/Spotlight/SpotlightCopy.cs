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

    protected override Appearance Describe(Painter painter) => Appearance.Unknown;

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
