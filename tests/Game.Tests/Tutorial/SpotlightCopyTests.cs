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
            using var window = SKSurface.Create(Window);
            var viewport = Viewport.Fit(Window.Width, Window.Height);
            var label = new Label("Halo", TextStyles.Strong).Sized(400, 90);
            var original = new Box(Palette.Sea, 40).Sized(500, 200).At(0, 300).With(label);
            var dim = new Box(Color.Black.WithAlpha(0.86f)).Stretched();
            test.Show(new Box(Palette.Cream).Stretched().With(original, dim));
            new SpotlightCopy(original.Node, follows: false).Under(dim);

            Repaint Frame() => test.Stage.Tick(TestStage.FrameTime, window.Canvas, viewport, keepsPixels: true);
            for (var i = 0; i < 3; i++)
                Frame();
            using (var shown = window.PeekPixels())
                Assert.Equal(Palette.Sea.ToSkia(), shown.GetPixelColor(85, 165));
            Assert.All(Enumerable.Range(0, 30).Select(_ => Frame()), repaint => Assert.True(repaint.IsNone));

            Action[] changes =
            [
                () => label.Text = "Jauh melampaui batas",
                () => original.At(-200, -400),
                () => original.Color = Palette.Coral,
                () => label.Color = Palette.Sun,
            ];
            foreach (var (index, change) in changes.Index())
            {
                change();
                Assert.False(Frame().IsNone, $"Change {index} was not repainted.");
                Assert.True(
                    IsLike(WholeFrame(test.Stage, viewport), Pixels(window)),
                    $"Change {index} showed wrongly."
                );
                Assert.True(Frame().IsNone, $"Change {index} left the copy repainting.");
            }
        });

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
