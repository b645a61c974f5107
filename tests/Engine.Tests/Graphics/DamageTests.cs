using SkiaSharp;

namespace Halvyn.Engine.Tests;

public sealed class DamageTests
{
    /// <summary>
    /// A branch drawn apart, as a blur takes its backdrop at half scale, describes its pictures at another size: one that
    /// the frame resamples is not cut alike, though it is copied pixel for pixel apart. One that the frame copies stays
    /// alike when described again in place, as under a lesson's spotlight, where its matrices are multiplied in another
    /// order.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(null, true)]
    public void APictureDescribedApartIsCutAsTheFrameDrawsIt(float? apartScale, bool isAlike)
    {
        using var test = new TestStage();
        var window = new SKSizeI(411, 731);
        var viewport = Viewport.Fit(window.Width, window.Height);
        // Copied pixel for pixel where it is described last, in a grown branch placed between pixels.
        const float Growth = 1.1f;
        var image = new Image(Art.Get("star")!.Resampled(130, 130)).Sized(
            130 / (Growth * (apartScale ?? viewport.Scale))
        );
        var root = test.Show(
            new Box(Palette.Cream)
                .Stretched()
                .With(new Box(Color.Clear).Sized(600).At(13.37f, -7.71f).Scaled(Growth).With(image.At(-21.13f, 5.29f)))
        );
        test.Step();
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height));
        var painter = new Painter(surface.Canvas) { View = viewport.ScreenToPixels, PixelsPerUnit = viewport.Scale };
        var frame = new DrawList();
        frame.Add(painter, root.Node, root.Node.Parent!.WorldMatrix, 1);
        var step = frame.Steps.ToArray().Single(step => step.Graphic == image);

        var apart = apartScale is { } scale
            ? new Painter(surface.Canvas) { View = new Matrix3x2(scale, 0, 0, -scale, 0, 0), PixelsPerUnit = scale }
            : painter;
        Renderer.DescribeDetached(apart, image.Node, image.Node.Parent!.WorldMatrix, 1);

        var middle = SKRect.Create(step.Placement.Size.X / 3, step.Placement.Size.Y / 3, 40, 40);
        Assert.Equal(isAlike, image.IsCutAlike(middle, step.Placement.Size, step.Placement.ToPixels));
    }

    private static readonly SKRectI Screen = SKRectI.Create(0, 0, 300, 480);

    /// <summary>
    /// Areas that grow into one another are joined, however they lie in the list, so that no pixel is painted and shown
    /// twice: a later area joined to one that then covers an earlier one used to leave that one too.
    /// </summary>
    [Theory]
    [InlineData(false, "0 0 16 16; 64 0 80 32; 0 32 80 48")]
    [InlineData(true, "0 0 16 16; 64 0 80 32; 0 32 80 48")]
    [InlineData(true, "0 0 16 16; 200 200 216 216; 32 400 48 416")]
    [InlineData(true, "0 0 32 16; 16 16 48 32; 32 32 64 48; 48 48 80 64")]
    public void PlannedAreasHoldTheDamageAndNeverOverlap(bool smoothsAlike, string rects)
    {
        var damage = new Damage();
        var wanted = rects.Split(';').Select(rect => rect.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        foreach (var rect in wanted)
            damage.Add(new SKRectI(int.Parse(rect[0]), int.Parse(rect[1]), int.Parse(rect[2]), int.Parse(rect[3])));
        damage.Plan(new DrawList(), Screen, smoothsAlike, new KeptSteps());

        var areas = damage.Areas.ToArray();
        foreach (var rect in wanted)
        {
            var pixels = new SKRectI(int.Parse(rect[0]), int.Parse(rect[1]), int.Parse(rect[2]), int.Parse(rect[3]));
            Assert.Contains(areas, area => area.Contains(pixels));
        }
        for (var i = 0; i < areas.Length; i++)
        for (var j = i + 1; j < areas.Length; j++)
            Assert.False(areas[i].IntersectsWith(areas[j]), $"{areas[i]} and {areas[j]} overlap.");
    }
}
