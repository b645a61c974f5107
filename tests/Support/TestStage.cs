namespace Halvyn.Support;

/// <summary>A stage under a manual clock. Disposing it fails the test if an error was logged and not taken.</summary>
public sealed class TestStage : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly TempFolder? _ownFolder;
    private readonly List<LogEntry> _errors = [];
    private Node? _canvas;

    /// <param name="dataFolder">Pass the same one again to restart; by default a temporary one.</param>
    /// <param name="contentFolder">In place of the shipped content.</param>
    /// <param name="contentOverlay">In front of the shipped content: its files hide those of the same path.</param>
    public TestStage(
        string? dataFolder = null,
        string edition = "local",
        int seed = 1,
        string? contentFolder = null,
        string? contentOverlay = null
    )
    {
        Logger.Logged += Record;
        Stage = new Stage(
            new Host
            {
                ContentFolders =
                    contentFolder != null ? [contentFolder]
                    : contentOverlay != null ? [contentOverlay, .. ContentFolders.Of(edition)]
                    : ContentFolders.Of(edition),
                DataFolder = dataFolder ?? (_ownFolder = new TempFolder()).Path,
                Now = () => Now,
                Seed = seed,
                ReadClipboard = () => Clipboard,
                WriteClipboard = text => Clipboard = text,
                OpenBrowser = OpenedLinks.Add,
            }
        );
    }

    public Stage Stage { get; }

    /// <summary>The wall clock. It moves with the frames, and a test may set it.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>How long a frame waits for the awaited background work before the test fails.</summary>
    public TimeSpan BackgroundPatience { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Runs one frame. Replace it to draw or to measure the frames.</summary>
    public Action<Stage> Tick { get; set; } = stage => stage.Tick(FrameTime);

    /// <summary>Puts an element on a screen-sized canvas.</summary>
    public T Show<T>(T element)
        where T : IElement => element.Under(_canvas ??= new Canvas().Stretched().Under(Stage.Root).Node);

    /// <summary>
    /// Runs frames. Work that the game awaits on other threads is let finish after each, as it would while a device's
    /// frames go by, since these take next to no real time.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Now += TimeSpan.FromSeconds(FrameTime);
            Tick(Stage);

            // A fault is the game's to read from its task, so it is not thrown here. Idle frames allocate nothing.
            if (
                FinishedTasks.Running is { Length: > 0 } running
                && Task.WaitAny([Task.WhenAll(running)], BackgroundPatience) < 0
            )
                throw new TimeoutException(
                    $"Work that the game awaits was still running {BackgroundPatience.TotalSeconds} s after frame {Clock.Frame}."
                );
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public void RunUntil(Func<bool> condition, float timeoutSeconds = 30)
    {
        for (var left = timeoutSeconds; !condition(); left -= FrameTime)
        {
            if (left <= 0)
                throw new TimeoutException($"Still waiting after {timeoutSeconds} s of game time.");
            Step();
        }
    }

    public void Tap(IElement element) => Tap(element.Node.WorldRect.Center);

    public void Tap(Vector2 point) => Drag(point);

    /// <summary>Presses at the first point, moves through the others a frame apart, and releases.</summary>
    public void Drag(params Vector2[] path)
    {
        Stage.Input.PressPointer(path[0]);
        Step();
        foreach (var point in path.Skip(1))
        {
            Stage.Input.MovePointer(point);
            Step();
        }
        Stage.Input.ReleasePointer(path[^1]);
        Step();
    }

    public void Press(Key key)
    {
        Stage.Input.PressKey(new(key));
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.TypeText(text);
        Step();
    }

    /// <summary>The errors and exceptions logged so far, for a test that expects them.</summary>
    public List<string> TakeErrors()
    {
        lock (_errors)
        {
            List<string> taken = [.. _errors.Select(entry => $"{entry.Message}\n{entry.StackTrace}".TrimEnd())];
            _errors.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        Stage.Shutdown();
        Logger.Logged -= Record;
        _ownFolder?.Dispose();
        if (TakeErrors() is { Count: > 0 } errors)
            throw new InvalidOperationException($"Logged during the test:\n{string.Join('\n', errors)}");
    }

    private void Record(LogEntry entry)
    {
        lock (_errors)
        {
            if (entry.Level >= LogLevel.Error)
                _errors.Add(entry);
        }
    }
}
