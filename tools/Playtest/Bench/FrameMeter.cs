using System.Diagnostics;
using SkiaSharp;

namespace Halvyn.Playtest;

/// <summary>Runs and draws the game's frames as the software window does, and measures those it is told to.</summary>
internal sealed class FrameMeter : IDisposable
{
    public const int ChangedFramesPer = 300;

    private static readonly SKImageInfo Window = new(540, 960);

    /// <summary>Where decoration that steps by the pixel would change most often.</summary>
    private static readonly SKImageInfo LargeWindow = new(1080, 1920);

    private readonly SKSurface _surface = SKSurface.Create(Window);
    private readonly SKSurface _largeSurface = SKSurface.Create(LargeWindow);
    private readonly Floor _floor = new(Window);

    public Samples FrameTimes { get; } = new();

    public Samples ResultTimes { get; } = new();

    public Samples PageTurnTimes { get; } = new();

    /// <summary>The frames of a result that has settled, most of which change nothing.</summary>
    public Samples SettledResultTimes { get; } = new();

    public Samples FloorTimes { get; } = new();

    public Samples IdleBytes { get; } = new();

    /// <summary>The most frames in <see cref="ChangedFramesPer"/> that an idle screen changed, in the large window.</summary>
    public int IdleChangedFrames { get; private set; }

    /// <summary>Of those, the frames that changed between ticks of the decoration clock: decoration that runs free.</summary>
    public int IdleOffTickFrames { get; private set; }

    /// <summary>A frame that doesn't count.</summary>
    public void Draw(Stage stage) =>
        stage.Tick(TestStage.FrameTime, _surface.Canvas, Viewport.Fit(Window.Width, Window.Height), keepsPixels: true);

    /// <summary>
    /// Counts the frames of the screen as it stands that change anything, in the large window; the first frames there
    /// are drawn whole, and don't count.
    /// </summary>
    public void CountIdleChanges(Driver game)
    {
        var (changed, offTick) = (0, 0);
        game.Tick = stage => DrawLarge(stage);
        game.Step(2);
        var lastTick = Clock.DecorationTick;
        game.Tick = stage =>
        {
            var isChanged = !DrawLarge(stage).IsNone;
            changed += isChanged ? 1 : 0;
            offTick += isChanged && Clock.DecorationTick == lastTick ? 1 : 0;
            lastTick = Clock.DecorationTick;
        };
        game.Step(ChangedFramesPer);
        game.Tick = Draw;
        IdleChangedFrames = Math.Max(IdleChangedFrames, changed);
        IdleOffTickFrames = Math.Max(IdleOffTickFrames, offTick);
    }

    private Repaint DrawLarge(Stage stage) =>
        stage.Tick(
            TestStage.FrameTime,
            _largeSurface.Canvas,
            Viewport.Fit(LargeWindow.Width, LargeWindow.Height),
            keepsPixels: true
        );

    /// <summary>The floor is drawn after every frame, so that whatever else the machine does slows both alike.</summary>
    public void Time(Stage stage) => Time(stage, FrameTimes);

    /// <summary>Times the frames that start or end while <paramref name="counts"/> holds.</summary>
    public Action<Stage> TimingWhile(Func<bool> counts, Samples frames) =>
        stage =>
        {
            if (counts())
                Time(stage, frames);
            else
            {
                var start = Stopwatch.GetTimestamp();
                Draw(stage);
                if (counts())
                    frames.AddTimeSince(start);
            }
        };

    private void Time(Stage stage, Samples frames)
    {
        var start = Stopwatch.GetTimestamp();
        Draw(stage);
        frames.AddTimeSince(start);

        start = Stopwatch.GetTimestamp();
        _floor.Draw();
        FloorTimes.AddTimeSince(start);
    }

    public void CountBytes(Stage stage)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw(stage);
        IdleBytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public void Dispose()
    {
        _surface.Dispose();
        _largeSurface.Dispose();
        _floor.Dispose();
    }
}
