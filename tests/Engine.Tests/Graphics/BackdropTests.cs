using SkiaSharp;

namespace Halvyn.Engine.Tests;

/// <summary>The layers of still steps that a busy screen copies in place of drawing them.</summary>
public sealed class BackdropTests : IDisposable
{
    private static readonly SKImageInfo Window = new(108, 192);

    private readonly TestStage _test = new();
    private readonly SKSurface _surface = SKSurface.Create(Window);
    private readonly Viewport _viewport = Viewport.Fit(Window.Width, Window.Height);
    private readonly Backdrop _backdrop = new();
    private readonly DrawList _frame = new();
    private readonly Damage _damage = new();
    private readonly Painter _painter;

    public BackdropTests()
    {
        _painter = new Painter(_surface.Canvas) { View = _viewport.ScreenToPixels, PixelsPerUnit = _viewport.Scale };
    }

    public void Dispose()
    {
        _backdrop.Forget();
        _surface.Dispose();
        _test.Dispose();
    }

    /// <summary>
    /// A graphic that changed twice of late counts as lively even in a frame where it stays as it was: the layer that
    /// holds it then holds more than its run, and serves only as a layer taken afresh for that run.
    /// </summary>
    [Fact]
    public void ALayerServesOnlyWithinItsRunWhenAStepInsideItBecomesLively()
    {
        Box[] boxes = [.. Enumerable.Range(0, 5).Select(i => new Box(Palette.Sea).Sized(200).At(-400 + 200 * i, 0))];
        var root = _test.Show(new Box(Palette.Cream).Stretched().With(boxes));
        _test.Step();
        for (var i = 0; i < 3; i++)
            Paint(root, _ => 0);

        // Changed in two of the frames repainted of late, but not in this one.
        Paint(root, graphic => graphic == boxes[2] ? 0b1010u : 0);

        using var whole = SKSurface.Create(Window);
        DrawList.Paint(
            new Painter(whole.Canvas) { View = _painter.View, PixelsPerUnit = _painter.PixelsPerUnit },
            _frame.Steps
        );
        Assert.Equal(Pixels(whole), Pixels(_surface));
    }

    /// <summary>
    /// More scattered changes than are painted one at a time are painted as their bounds: through the changes themselves
    /// where the canvas smooths alike whatever the clip, as OpenGL does, since filling the pixels between costs as much
    /// as the frame.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ScatteredChangesArePaintedThroughThemselvesWhereTheCanvasSmoothsAlike(bool smoothsAlike)
    {
        var root = _test.Show(new Box(Palette.Cream).Stretched());
        _test.Step();
        _frame.Add(_painter, root.Node, root.Node.Parent!.WorldMatrix, 1);
        _damage.Compare(_frame, _frame);
        // Cells apart from one another, more than are painted one by one.
        for (var x = 0; x < Window.Width; x += 32)
        for (var y = 0; y < Window.Height; y += 32)
            _damage.Add(SKRectI.Create(x, y, 16, 16));
        _damage.Plan(_frame, SKRectI.Create(Window.Width, Window.Height), smoothsAlike, new KeptSteps());
        _surface.Canvas.Clear(SKColors.Lime);
        _backdrop.Paint(_painter, _frame, _damage, _viewport, SKColors.Black, isLarge: true);

        using var pixels = _surface.PeekPixels();
        Assert.Equal(Palette.Cream.ToSkia(), pixels.GetPixelColor(40, 40));
        Assert.Equal(smoothsAlike ? SKColors.Lime : Palette.Cream.ToSkia(), pixels.GetPixelColor(20, 40));
    }

    /// <summary>Paints the branch as a busy frame, repainted everywhere.</summary>
    /// <param name="changes">When each graphic changed of late.</param>
    private void Paint(Box root, Func<Graphic, uint> changes)
    {
        _frame.Clear();
        _frame.Add(_painter, root.Node, root.Node.Parent!.WorldMatrix, 1);
        _damage.Compare(new DrawList(), _frame);
        _damage.Plan(_frame, SKRectI.Create(Window.Width, Window.Height), smoothsAlike: false, new KeptSteps());
        foreach (var step in _frame.Steps)
            step.Graphic.Changes = changes(step.Graphic);
        _surface.Canvas.Clear(SKColors.Lime);
        _backdrop.Paint(_painter, _frame, _damage, _viewport, SKColors.Black, isLarge: true);
    }

    private static uint[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }
}
