using SkiaSharp;

namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>The dim layer. It swallows every touch but those over the graphics that it is given.</summary>
public sealed class PanelBlocks : Graphic
{
    private Graphic[] _passThrough = [];

    public void Init(IEnumerable<Graphic> graphics) => _passThrough = [.. graphics];

    public override bool IsHit(Vector2 screenPoint)
    {
        foreach (var graphic in _passThrough)
        {
            if (graphic.Node.Contains(screenPoint))
                return false;
        }
        return true;
    }

    /// <summary>A plain rectangle.</summary>
    protected override bool IsCutAlike(SKRect area, Vector2 size, Matrix3x2 toPixels) => true;

    protected override Appearance Describe(Painter painter) => new(painter.Bounds, 0);

    protected override void Draw(Painter painter) => painter.Canvas.DrawRect(painter.Bounds, painter.Fill(Color));
}
