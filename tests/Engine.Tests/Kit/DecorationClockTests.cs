using SkiaSharp;

namespace Halvyn.Engine.Tests;

/// <summary>
/// Idle decoration changes at most <see cref="Clock.DecorationSteps"/> times a second, all of it in the same frames,
/// however large the window, so that the frames between change nothing.
/// </summary>
public sealed class DecorationClockTests : IDisposable
{
    private const float Seconds = 3;

    /// <summary>A large window, a pixel to a unit, where edges move furthest.</summary>
    private static readonly SKImageInfo Window = new(1080, 1920);

    private readonly TestStage _test = new();
    private readonly SKSurface _surface = SKSurface.Create(Window);

    /// <summary>A window's frames come unevenly, so a step counted in frames would fall between ticks.</summary>
    private readonly Random _frameTimes = new(5);

    private Viewport _viewport = Viewport.Fit(Window.Width, Window.Height);

    public void Dispose()
    {
        _surface.Dispose();
        _test.Dispose();
    }

    [Theory]
    [InlineData("fast pulse")]
    [InlineData("slow pulse of a picture")]
    [InlineData("bob")]
    [InlineData("wiggle")]
    [InlineData("spin")]
    [InlineData("rays")]
    [InlineData("drizzle")]
    [InlineData("tease")]
    [InlineData("glow", Clock.SoftTicks)]
    [InlineData("wide rays", Clock.SoftTicks)]
    [InlineData("all of them")]
    public void IdleDecorationChangesOnlyOnTicksOfTheDecorationClock(string kind, int ticksPerChange = 1)
    {
        IElement[] decoration = kind == "all of them" ? [.. Kinds.Select(Decoration)] : [Decoration(kind)];
        _test.Show(new Box(Palette.Cream).Stretched().With(decoration));
        Frames(1);

        var changes = ChangedFrames();

        var fewest = kind == "slow pulse of a picture" ? 3 : Seconds * 5;
        Assert.InRange(changes.Count, fewest, Seconds * Clock.DecorationSteps / ticksPerChange + 1);
        Assert.All(changes, change => Assert.True(change.IsOnTick, $"Frame {change.Frame} changed between ticks."));
    }

    /// <summary>A larger window shows the same steps, only larger.</summary>
    [Theory]
    [InlineData("pulse")]
    [InlineData("rays")]
    [InlineData("large rays")]
    public void DecorationChangesAsOftenInALargeWindowAsInTheDefaultOne(string kind)
    {
        IElement decoration = kind switch
        {
            "pulse" => Kit.Tag("Baru").Pulsing(0.08f),
            "rays" => Kit.Rays(220),

            // Large in units, though not in the pixels of the default window.
            _ => Kit.Rays(640),
        };
        _test.Show(new Box(Palette.Cream).Stretched().With(decoration));
        _viewport = new(0.5f, Vector2.Zero);
        Frames(1);
        var inDefault = ChangedFrames().Count;

        _viewport = Viewport.Fit(Window.Width, Window.Height);
        Frames(1);
        var inLarge = ChangedFrames().Count;

        Assert.InRange(inDefault, Seconds * 5, Seconds * Clock.DecorationSteps / (kind == "large rays" ? 2 : 1) + 1);
        Assert.InRange(inLarge, inDefault - 2, inDefault + 2);
    }

    private static readonly string[] Kinds =
    [
        "fast pulse",
        "slow pulse of a picture",
        "bob",
        "wiggle",
        "spin",
        "rays",
        "drizzle",
        "tease",
        "glow",
        "wide rays",
    ];

    private static IElement Decoration(string kind) =>
        kind switch
        {
            // Its edge moves about 60 pixels a second.
            "fast pulse" => new Box(Palette.Leaf, 40).Sized(1120, 300).Pulsing(0.025f),

            // It holds a size for long enough that the picture is worth a raster of its own at that size.
            "slow pulse of a picture" => Kit.Icon("star", 900).Pulsing(0.0005f),
            "bob" => Kit.Icon("star", 300).At(-300, 600).Bobbing(),
            "wiggle" => Kit.Icon("gift", 300).At(300, 600).Wiggling(),
            "spin" => Kit.Icon("sparkle", 300).At(-300, -600).Spinning(period: 2),
            "rays" => Kit.Rays(400).At(300, -600),
            "wide rays" => Kit.Rays(2000),
            "glow" => Kit.Icon("glow", 900).Glowing(0.08f),
            "drizzle" => new ParticleEmitter(
                ParticleStyle.Confetti with
                {
                    Burst = 20,
                    Rate = 6,
                    Direction = -90,
                    Speed = new(100, 300),
                    Gravity = 600,
                    Lifetime = new(7, 9),
                }
            )
            {
                PlaysOnShow = true,
                IsStepped = true,
            }.Sized(1000, 1800),
            _ => Teased(Kit.Icon("gift", 200).At(0, -300)),
        };

    /// <summary>Shakes and grows now and then, as an icon that asks to be tapped does.</summary>
    private static Image Teased(Image icon)
    {
        icon.Node.Add(new Teaser());
        return icon;
    }

    private List<(long Frame, bool IsOnTick)> ChangedFrames()
    {
        var changes = new List<(long, bool)>();
        for (var start = Clock.RealTime; Clock.RealTime - start < Seconds; )
        {
            var tick = Clock.DecorationTick;
            var repaint = Frames(1, (float)(0.010 + 0.014 * _frameTimes.NextDouble()));
            if (!repaint.IsNone)
                changes.Add((Clock.Frame, Clock.DecorationTick != tick));
        }
        return changes;
    }

    private Repaint Frames(int count, float seconds = TestStage.FrameTime)
    {
        var repaint = Repaint.None;
        for (var i = 0; i < count; i++)
            repaint = _test.Stage.Tick(seconds, _surface.Canvas, _viewport, true);
        return repaint;
    }

    private sealed class Teaser : Component
    {
        protected override void OnEnable() => StartRoutine(Tease());

        private IEnumerable<Wait> Tease()
        {
            while (true)
            {
                yield return Wait.RealSeconds(0.2f);
                Node.PunchRotation(20, 0.3f, vibrations: 3).Stepped();
                yield return Node.ScaleTo(1.2f, 0.5f).Stepped().Finished();
                yield return Node.ScaleTo(1, 0.2f).Stepped().Finished();
            }
        }
    }
}
