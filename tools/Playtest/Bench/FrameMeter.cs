using System.Diagnostics;
using SkiaSharp;

namespace Halvyn.Playtest;

/// <summary>Runs and draws the game's frames as the software window does, and measures those it is told to.</summary>
internal sealed class FrameMeter : IDisposable
{
    private static readonly SKImageInfo Window = new(540, 960);

    private readonly SKSurface _surface = SKSurface.Create(Window);
    private readonly Floor _floor = new(Window);

    public Samples FrameTimes { get; } = new();

    public Samples ResultTimes { get; } = new();

    public Samples PageTurnTimes { get; } = new();

    public Samples FloorTimes { get; } = new();

    public Samples IdleBytes { get; } = new();

    /// <summary>A frame that doesn't count.</summary>
    public void Draw(Stage stage) =>
        stage.Tick(TestStage.FrameTime, _surface.Canvas, Viewport.Fit(Window.Width, Window.Height), keepsPixels: true);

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
        _floor.Dispose();
    }
}
