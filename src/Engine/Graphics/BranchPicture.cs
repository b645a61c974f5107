using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>
/// While held, shows its node's branch as one picture of it, taken in the first frame of the hold, so that a branch
/// that only moves, turns, scales or fades as a whole costs a single image a frame. What changes inside the branch
/// meanwhile shows once it is let go. The branch is still hit as usual.
/// </summary>
public sealed class BranchPicture : Graphic
{
    /// <summary>In pixels.</summary>
    private const int Margin = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly DrawList _list = new();
    private SKImage? _image;

    /// <summary>Where the picture lies, in units from the node's upper left corner, y down.</summary>
    private SKRect _place;

    private int _takes;
    private bool _isTaken;
    private bool _isTaking;

    public bool IsHeld { get; private set; }

    /// <summary>Whether the frame's walk shows the picture in place of the branch.</summary>
    internal bool Stands => IsHeld && IsEnabled && !_isTaking;

    /// <summary>From the next frame on, until <see cref="LetGo"/>, the branch is shown as it is then.</summary>
    public void Hold()
    {
        LetGo();
        IsHeld = true;
    }

    public void LetGo()
    {
        IsHeld = false;
        _isTaken = false;
        _image?.Dispose();
        _image = null;
    }

    protected override void OnDisable() => LetGo();

    protected internal override Appearance Describe(Painter painter)
    {
        if (!_isTaken)
            Take(painter.PixelsPerUnit);
        return new(_place, _takes);
    }

    protected internal override void Draw(Painter painter)
    {
        if (_image != null)
            painter.Canvas.DrawImage(_image, _place, Smooth, painter.Fill(Color));
    }

    private ReadOnlySpan<DrawStep> List(Painter painter, Node node, Matrix3x2 view, Matrix3x2 unplace, float scale)
    {
        (painter.View, painter.PixelsPerUnit) = (view, scale);
        _list.Clear();

        // Without the node's own fade, which the picture is shown with, as it may change during the hold.
        _list.Add(painter, node, unplace, 1 / Math.Clamp(node.Alpha, 1e-3f, 1));
        return _list.Steps;
    }

    /// <summary>Draws the branch upright and at its resting size, as <see cref="Snapshot"/> does.</summary>
    private void Take(float scale)
    {
        (_takes, _isTaken, _isTaking) = (_takes + 1, true, true);
        try
        {
            var node = Node;
            var rect = node.LocalRect;
            var unplace = Matrix3x2.Invert(node.LocalMatrix, out var inverse) ? inverse : Matrix3x2.Identity;
            var view = new Matrix3x2(scale, 0, 0, -scale, -rect.X * scale, rect.Max.Y * scale);

            // First only to learn where the branch reaches.
            using var recorder = new SKPictureRecorder();
            var pixels = SKRectI.Empty;
            var painter = new Painter(recorder.BeginRecording(SKRect.Create(-1e5f, -1e5f, 2e5f, 2e5f)));
            foreach (ref readonly var step in List(painter, node, view, unplace, scale))
                pixels = pixels.IsEmpty ? step.Pixels : SKRectI.Union(pixels, step.Pixels);

            // A part that may draw anywhere is kept to a margin around the node.
            var size = rect.Size * scale;
            pixels = SKRectI.Intersect(
                pixels,
                SKRectI.Create(
                    -Margin,
                    -Margin,
                    (int)MathF.Ceiling(size.X) + 2 * Margin,
                    (int)MathF.Ceiling(size.Y) + 2 * Margin
                )
            );
            _place = SKRect.Create(
                pixels.Left / scale,
                pixels.Top / scale,
                pixels.Width / scale,
                pixels.Height / scale
            );
            if (pixels.IsEmpty)
                return;

            using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
            painter.Canvas = surface.Canvas;
            view.Translation -= new Vector2(pixels.Left, pixels.Top);
            List(painter, node, view, unplace, scale);
            _list.Paint(painter);
            _list.Clear();
            _image = surface.Snapshot();
        }
        finally
        {
            _isTaking = false;
        }
    }
}
