namespace Halvyn.Casual.KWX.Util.ScrollOptimizer;

public interface IOptimizedScrollItem
{
    /// <summary>The canvas that draws this page.</summary>
    Canvas? UICanvas { get; }
}
