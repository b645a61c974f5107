using Halvyn.Casual.KWX.Tutorial;
using SkiaSharp;

namespace Halvyn.Game.Tests;

/// <summary>A lit copy repaints as its original does: never while it lies still, and at every change of it.</summary>
public sealed class SpotlightCopyTests
{
    private static readonly SKImageInfo Window = new(270, 480);

    [Fact]
    public void ACopyOfAStillOriginalChangesNoFrameAndShowsEveryChangeOfIt() =>
        Isolated.Run(() =>
        {
            using var test = new TestStage();
            var label = new Label("Halo", TextStyles.Strong).Sized(400, 90);
            var original = new Box(Palette.Sea, 40).Sized(500, 200).At(0, 300).With(label);
            var dim = new Box(Color.Black.WithAlpha(0.86f)).Stretched();
            test.Show(new Box(Palette.Cream).Stretched().With(original, dim));
            new SpotlightCopy(original.Node, follows: false).Under(dim);

            RepaintsEachChangeOnce(
                test,
                (85, 165),
                () => label.Text = "Jauh melampaui batas",
                () => original.At(-200, -400),
                () => original.Color = Palette.Coral,
                () => label.Color = Palette.Sun
            );
        });

    /// <summary>
    /// Where the original is mostly clipped away below the dim layer, its own steps damage nothing of the copy, so only
    /// the copy's look tells a move or a fade inside it.
    /// </summary>
    [Fact]
    public void ACopyShowsAMoveOrAFadeWhereItsOriginalIsClippedAway() =>
        Isolated.Run(() =>
        {
            using var test = new TestStage();
            var label = new Label("Halo", TextStyles.Strong).Sized(400, 60).At(0, 60);
            var original = new Box(Palette.Sea, 40).Sized(500, 200).With(label);
            var strip = new Box(Palette.Cream).Clipping().Sized(500, 40).At(0, 300).With(original);
            var dim = new Box(Color.Black.WithAlpha(0.86f)).Stretched();
            test.Show(new Box(Palette.Cream).Stretched().With(strip, dim));
            new SpotlightCopy(original.Node, follows: false).Under(dim);

            RepaintsEachChangeOnce(
                test,
                (85, 165),
                () => label.At(0, -60),
                () => label.Node.Alpha = 0.4f,
                () => label.At(-40, -60)
            );
        });

    /// <param name="lit">A pixel of the copy that shows the original's own colour.</param>
    private static void RepaintsEachChangeOnce(TestStage test, (int X, int Y) lit, params Action[] changes)
    {
        using var window = SKSurface.Create(Window);
        var viewport = Viewport.Fit(Window.Width, Window.Height);
        Repaint Frame() => test.Stage.Tick(TestStage.FrameTime, window.Canvas, viewport, keepsPixels: true);
        for (var i = 0; i < 3; i++)
            Frame();
        using (var shown = window.PeekPixels())
            Assert.Equal(Palette.Sea.ToSkia(), shown.GetPixelColor(lit.X, lit.Y));
        Assert.All(Enumerable.Range(0, 30).Select(_ => Frame()), repaint => Assert.True(repaint.IsNone));

        foreach (var (index, change) in changes.Index())
        {
            change();
            Assert.False(Frame().IsNone, $"Change {index} was not repainted.");
            Assert.True(IsLike(WholeFrame(test.Stage, viewport), Pixels(window)), $"Change {index} showed wrongly.");
            Assert.True(Frame().IsNone, $"Change {index} left the copy repainting.");
        }
    }

    /// <summary>An edge that a repainted area cuts through may be smoothed a little differently.</summary>
    private static bool IsLike(uint[] wanted, uint[] shown) =>
        wanted
            .Zip(shown)
            .All(pair =>
                Enumerable
                    .Range(0, 4)
                    .All(i =>
                        Math.Abs((int)(pair.First >> (8 * i) & 0xFF) - (int)(pair.Second >> (8 * i) & 0xFF)) <= 64
                    )
            );

    private static uint[] WholeFrame(Stage stage, Viewport viewport)
    {
        using var whole = SKSurface.Create(Window);
        stage.Draw(whole.Canvas, viewport);
        return Pixels(whole);
    }

    private static uint[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }
}
