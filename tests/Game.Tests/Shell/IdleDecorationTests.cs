using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Playtest;
using SkiaSharp;

namespace Halvyn.Game.Tests;

/// <summary>
/// The game's idle screens, with all their pulses, rays and drifting confetti, change only on ticks of the decoration
/// clock, so that most frames between change nothing.
/// </summary>
public sealed class IdleDecorationTests : IDisposable
{
    private const float Seconds = 3;

    /// <summary>The default window.</summary>
    private static readonly SKImageInfo Window = new(540, 960);

    private readonly SKSurface _surface = SKSurface.Create(Window);

    /// <summary>A window's frames come unevenly, so a step counted in frames would fall between ticks.</summary>
    private readonly Random _frameTimes = new(7);

    public void Dispose() => _surface.Dispose();

    [Fact]
    public void TheShopAndASettledResultChangeOnlyOnTicksOfTheDecorationClock()
    {
        using var playthrough = new Playthrough();
        playthrough.CompleteFirstLevels(2);
        playthrough.PlayShop(game =>
        {
            game.Tick = Draw;
            game.Wait(2);
            AssertOnTicks(game, "the shop");
            game.BackAndWait();
            game.WaitUntilGone<ShopPopupView>();

            game.StartLevel("kebunraya_3");
            game.SolveLevel();
            game.WaitForResult();
            // Past the burst of confetti, which may stay smooth.
            game.Wait(8);
            AssertOnTicks(game, "the result");
        });
    }

    [Fact]
    public void TheEventScreenChangesOnlyOnTicksOfTheDecorationClock()
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.PlayFromMenu(game =>
        {
            game.Tick = Draw;
            game.OpenEvent();
            game.Wait(2);
            AssertOnTicks(game, "the event");
        });
    }

    private void AssertOnTicks(Driver game, string screen)
    {
        var changes = new List<(long Frame, bool IsOnTick)>();
        game.Tick = stage =>
        {
            var tick = Clock.DecorationTick;
            var seconds = (float)(0.010 + 0.014 * _frameTimes.NextDouble());
            if (!Draw(stage, seconds).IsNone)
                changes.Add((Clock.Frame, Clock.DecorationTick != tick));
        };
        var start = Clock.RealTime;
        game.WaitUntil(() => Clock.RealTime - start >= Seconds, what: $"{Seconds} s of {screen}");
        game.Tick = Draw;

        Assert.InRange(changes.Count, 1, Seconds * Clock.DecorationSteps + 1);
        Assert.All(
            changes,
            change => Assert.True(change.IsOnTick, $"{screen} changed between ticks, in frame {change.Frame}.")
        );
    }

    private void Draw(Stage stage) => Draw(stage, TestStage.FrameTime);

    private Repaint Draw(Stage stage, float seconds) =>
        stage.Tick(seconds, _surface.Canvas, Viewport.Fit(Window.Width, Window.Height), keepsPixels: true);
}
