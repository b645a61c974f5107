using Halvyn.Playtest;
using SkiaSharp;

namespace Halvyn.Game.Tests;

public sealed class KeptScreenTests
{
    /// <summary>
    /// A screen that changes each time it is drawn can never be held to a redraw of the same frame: each try is counted
    /// as given up, and a seed that made too few comparisons fails rather than passing unseen.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenNeverComparedFailsTheSeed(bool isRestless)
    {
        using var playthrough = new Playthrough();
        playthrough.PlayUnlaunched(game =>
        {
            var diary = new Diary(isAloud: false);
            game.Show(new Node("Screen").Stretched()).Add(new Flicker { IsRestless = isRestless });
            using (new KeptScreen(game, KeptScreen.Window, diary))
                game.Wait(10);

            if (!isRestless)
            {
                // About once a second.
                Assert.InRange(diary.ComparisonsMade, 8, 20);
                Assert.Equal(0, diary.ComparisonsSkipped);
                Monkey.HoldToComparisons(diary, steps: 10 * diary.ComparisonsMade);
                return;
            }
            // Given up, it tries again in every frame.
            Assert.Equal(0, diary.ComparisonsMade);
            Assert.InRange(diary.ComparisonsSkipped, 500, 600);
            var failure = Assert.Throws<InvalidOperationException>(() => Monkey.HoldToComparisons(diary, steps: 100));
            Assert.Contains($"{diary.ComparisonsSkipped} given up", failure.Message, StringComparison.Ordinal);
        });
    }

    /// <summary>Its colour moves on every time it is described, when restless: as a frame that changed after it was drawn.</summary>
    private sealed class Flicker : Graphic
    {
        private int _shade;

        public bool IsRestless { get; init; }

        protected override Appearance Describe(Painter painter) => new(painter.Bounds, IsRestless ? ++_shade : _shade);

        protected override void Draw(Painter painter)
        {
            using var paint = new SKPaint { Color = new SKColor((byte)_shade, 64, 128) };
            painter.Canvas.DrawRect(painter.Bounds, paint);
        }
    }
}
