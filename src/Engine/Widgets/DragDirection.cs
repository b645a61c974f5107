namespace Halvyn.Engine;

internal static class DragDirection
{
    extension(PointerEvent pointer)
    {
        /// <summary>The axis along which the pointer has come furthest since the press.</summary>
        public Axis MainAxis =>
            Vector2.Abs(pointer.Position - pointer.PressPosition) is var moved && moved.X >= moved.Y
                ? Axis.Horizontal
                : Axis.Vertical;
    }
}
