using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>
/// While held, shows its node's branch as one picture of it, taken in the first frame of the hold, so that a branch
/// that only moves, turns, scales or fades as a whole costs a single image a frame. What changes inside the branch
/// meanwhile shows once it is let go. The branch is still hit as usual. A branch that lies still can have its picture
/// taken ahead, a few frames after it last changed, so that the frame that starts the motion need not take it.
/// </summary>
public sealed class BranchPicture : Graphic
{
    /// <summary>In pixels.</summary>
    private const int Margin = 512;

    /// <summary>From a change to a picture taken ahead, so that it falls in none of the frames that show the change.</summary>
    private const int AheadFrames = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly DrawList _list = new();

    /// <summary>
    /// What the branch drew when its picture was taken, to tell whether the picture still shows it: null for a branch
    /// with a part of unknown look, which it never does.
    /// </summary>
    private int? _drawn;

    private SKImage? _image;
    private float _scale;

    /// <summary>Where the picture lies, in units from the node's upper left corner, y down.</summary>
    private SKRect _place;

    /// <summary>Told by the step's fingerprint, as a picture changes hands without being taken.</summary>
    private int _version;

    private bool _isTaken;
    private bool _isTaking;

    private long _wantedFrom;

    public bool IsHeld { get; private set; }

    /// <summary>How many pictures it has taken: one taken ahead and then held adds none.</summary>
    public int Takes { get; private set; }

    /// <summary>Whether a picture is at hand, so that holding the branch now takes none.</summary>
    public bool IsReady => _isTaken && !_isTaking;

    /// <summary>Whether the frame's walk shows the picture in place of the branch.</summary>
    internal bool Stands => IsHeld && IsEnabled && !_isTaking;

    /// <summary>
    /// Whether, while not held, a picture of the branch is kept at hand, taken a few frames after it was let go or
    /// enabled. One that no longer shows the branch when held is taken again.
    /// </summary>
    public bool TakesAhead { get; init; }

    /// <summary>Whether the frame's walk should take a picture of the branch, which it still shows live.</summary>
    internal bool IsWanted => TakesAhead && !IsHeld && !_isTaken && IsEnabled && Clock.Frame >= _wantedFrom;

    /// <summary>From the next frame on, until <see cref="LetGo"/>, the branch is shown as it is then.</summary>
    public void Hold()
    {
        LetGo();
        IsHeld = true;
    }

    /// <summary>
    /// Shows the branch as the picture taken ahead, if there is one and the branch still draws what it drew then; else
    /// as <see cref="Hold"/> does.
    /// </summary>
    public void HoldAsReady()
    {
        if (!IsReady || !ShowsBranchAsItIs())
            Hold();
        IsHeld = true;
    }

    /// <summary>
    /// Shows the branch as <paramref name="other"/>'s picture taken ahead, which it gives up, if it has one that still
    /// shows the other's branch; else as <see cref="Hold"/> does. For a branch laid out as the other's and now showing
    /// what the other does.
    /// </summary>
    public void HoldAsReadyFrom(BranchPicture other)
    {
        if (!other.IsReady || !other.ShowsBranchAsItIs())
        {
            Hold();
            return;
        }

        LetGo();
        (_image, _place, _isTaken, IsHeld) = (other._image, other._place, true, true);
        _version++;
        (other._image, other._isTaken) = (null, false);
        other.LetGo();
    }

    public void LetGo()
    {
        IsHeld = false;
        _isTaken = false;
        _wantedFrom = Clock.Frame + AheadFrames;
        _image?.Dispose();
        _image = null;
    }

    internal void TakeWanted(float pixelsPerUnit) => Take(pixelsPerUnit);

    /// <summary>
    /// Whether the branch would draw the same graphics, each looking as it did, as when the picture was taken. Where
    /// they lie is not asked, so that a pulse or bob inside, which a picture stills anyway, does not count.
    /// </summary>
    private bool ShowsBranchAsItIs()
    {
        if (_drawn == null)
            return false;

        using var recorder = new SKPictureRecorder();
        var painter = new Painter(recorder.BeginRecording(SKRect.Create(-1e5f, -1e5f, 2e5f, 2e5f)));
        List(painter, _scale);
        var drawn = _list.Look(withPlaces: false).Fingerprint;
        _list.Clear();
        return drawn == _drawn;
    }

    protected override void OnEnable() => _wantedFrom = Clock.Frame + AheadFrames;

    protected override void OnDisable() => LetGo();

    /// <summary>
    /// A picture placed on whole pixels at its own size. Skia resamples one scaled or placed between pixels a level off
    /// here and there where a clip cuts it.
    /// </summary>
    protected internal override bool IsCutAlike(SKRect area, Vector2 size, Matrix3x2 toPixels) =>
        _image == null || IsCopied(toPixels, _place, _image);

    protected internal override Appearance Describe(Painter painter)
    {
        if (!_isTaken)
            Take(painter.PixelsPerUnit);
        return new(_place, _version);
    }

    private static bool IsCopied(Matrix3x2 toPixels, SKRect place, SKImage image)
    {
        if (toPixels is not { M12: 0, M21: 0, M11: > 0, M22: > 0 })
            return false;
        var (left, top) = (place.Left * toPixels.M11 + toPixels.M31, place.Top * toPixels.M22 + toPixels.M32);
        return IsWhole(left)
            && IsWhole(top)
            && Math.Abs(place.Width * toPixels.M11 - image.Width) < 0.01f
            && Math.Abs(place.Height * toPixels.M22 - image.Height) < 0.01f;

        static bool IsWhole(float pixel) => Math.Abs(pixel - MathF.Round(pixel)) < 0.01f;
    }

    protected internal override void Draw(Painter painter)
    {
        if (_image != null)
            painter.Canvas.DrawImage(_image, _place, Smooth, painter.Fill(Color));
    }

    /// <summary>Lists the branch upright and at its resting size, from the upper left corner of its node.</summary>
    private void List(Painter painter, float scale, Vector2 shift = default)
    {
        var node = Node;
        var rect = node.LocalRect;
        var unplace = Matrix3x2.Invert(node.LocalMatrix, out var inverse) ? inverse : Matrix3x2.Identity;
        var view = new Matrix3x2(scale, 0, 0, -scale, -rect.X * scale - shift.X, rect.Max.Y * scale - shift.Y);
        (painter.View, painter.PixelsPerUnit) = (view, scale);
        _list.Clear();

        // Without the node's own fade, which the picture is shown with, as it may change during the hold.
        _list.Add(painter, node, unplace, 1 / Math.Clamp(node.Alpha, 1e-3f, 1));
    }

    /// <summary>Draws the branch upright and at its resting size, as <see cref="Snapshot"/> does.</summary>
    private void Take(float scale)
    {
        (_version, _isTaken, _isTaking, _scale) = (_version + 1, true, true, scale);
        Takes++;
        _drawn = null;
        _image?.Dispose();
        _image = null;
        try
        {
            // First only to learn where the branch reaches, and what it draws.
            using var recorder = new SKPictureRecorder();
            var painter = new Painter(recorder.BeginRecording(SKRect.Create(-1e5f, -1e5f, 2e5f, 2e5f)));
            List(painter, scale);
            (var pixels, _drawn) = _list.Look(withPlaces: false);

            // A part that may draw anywhere is kept to a margin around the node.
            var size = Node.LocalRect.Size * scale;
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
            List(painter, scale, new(pixels.Left, pixels.Top));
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
