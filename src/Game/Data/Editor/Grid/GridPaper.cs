/*
 * Shows a clipped window onto a larger sheet, which carries the ruling, a marked origin cell and
 * the root node for the items. Dragging and zooming both end in Hold, which keeps a chosen spot of
 * the sheet under the pointer. Clicks go to the callback.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Grid;

/// <summary>A window onto squared paper: dragging pans it and the wheel zooms.</summary>
internal sealed class GridPaper : Component, IClickHandler, IDragHandler, IWheelHandler
{
    /// <summary>Shows the builder's whole board with a cell to spare.</summary>
    private const float UsualZoom = 1.8f;
    /// <summary>
    /// The sheet is 2600 units a side at this zoom. It must not get smaller than the window, or the
    /// bounds in Hold would change places.
    /// </summary>
    private const float LeastZoom = 0.8f;
    private const float MostZoom = 3;
    private const float ZoomPerNotch = 1.12f;
    private const int Reach = 32;
    /// <summary>
    /// The origin cell and 32 cells either side of it make 65 cells, or 3250 units.
    /// </summary>
    private const float Side = (2 * Reach + 1) * GridUtil.GRID_SIZE;

    private static readonly Color Ruling = Color.White.WithAlpha(0.09f);

    private readonly Node _sheet = new("Sheet");
    private readonly Action _onClick;
    private Vector2 _grip;

    public GridPaper(Action onClick)
    {
        _onClick = onClick;
        var origin = new Box(Color.White.WithAlpha(0.16f)).Sized(GridUtil.GRID_SIZE);
        this.Having(new Box(Palette.Navy, 36).Blocking().Clipping()).With(_sheet.With(Lines()).With(origin, Root));
        Recentre();
    }

    /// <summary>Cell (0, 0) lies on its origin.</summary>
    public Node Root { get; } = new("GridRoot");

    public void Recentre() => _sheet.At(0, 0).Scaled(UsualZoom);

    void IClickHandler.OnClick(PointerEvent pointer) => _onClick();

    void IDragHandler.OnDragStart(PointerEvent pointer) => _grip = _sheet.ToLocal(pointer.Position);

    void IDragHandler.OnDrag(PointerEvent pointer) => Hold(_grip, pointer.Position);

    void IWheelHandler.OnWheel(float notches)
    {
        // Read before the scale changes, so that Hold can bring the same spot back under the
        // pointer.
        var spot = _sheet.ToLocal(Input.PointerPosition);
        // Each notch multiplies the zoom, so three notches take 1.8 to about 2.53, and negative
        // ones zoom out.
        _sheet.Scaled(Math.Clamp(_sheet.Scale.X * MathF.Pow(ZoomPerNotch, notches), LeastZoom, MostZoom));
        Hold(spot, Input.PointerPosition);
    }

    private static IEnumerable<Box> Lines()
    {
        for (var line = -Reach; line < Reach; line++)
        {
            // Cells are centred on their coordinates, so the lines run half a cell off, from -1575
            // to 1575.
            var offset = (line + 0.5f) * GridUtil.GRID_SIZE;
            yield return new Box(Ruling).Sized(1.5f, Side).At(offset, 0);
            yield return new Box(Ruling).Sized(Side, 1.5f).At(0, offset);
        }
    }

    /// <summary>Brings a spot of the sheet under a point of the screen, as far as the sheet reaches.</summary>
    private void Hold(Vector2 spot, Vector2 screenPoint)
    {
        // How far the sheet may shift either way before its edge shows: at zoom 1.8 in a window
        // 1000 wide, (5850 - 1000) / 2 = 2425.
        var slack = (Side * _sheet.Scale - Node.Size) / 2;
        _sheet.Position = Vector2.Clamp(
            Node.ToLocal(screenPoint) - Node.LocalRect.Center - spot * _sheet.Scale,
            -slack,
            slack
        );
    }
}
