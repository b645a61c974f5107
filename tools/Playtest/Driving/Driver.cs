using System.Runtime.CompilerServices;

namespace Halvyn.Playtest;

/// <summary>
/// The player's hands and eyes on one run of the game, under a manual clock. Nothing is drawn until a picture is
/// wanted, and the first logged error or exception ends the run.
/// </summary>
public sealed partial class Driver
{
    /// <summary>How long, in game time, the player waits for something before giving up.</summary>
    public const float Patience = 30;

    private readonly Playthrough _playthrough;
    private readonly TestStage _stage;
    private readonly List<string> _allowedErrors = [];
    private bool _hasEnded;

    internal Driver(Playthrough playthrough)
    {
        _playthrough = playthrough;
        _stage = new TestStage(
            Options.FolderWithin(playthrough.DataFolder),
            Options.Edition,
            playthrough.Seed,
            contentOverlay: playthrough.ContentOverlay
        )
        {
            Now = playthrough.Now,
        };
        GameApp.Configure(Options);
    }

    public LaunchOptions Options => _playthrough.Options;

    public Stage Stage => _stage.Stage;

    /// <summary>The wall clock. It moves with the frames, and may be set.</summary>
    public DateTimeOffset Now
    {
        get => _stage.Now;
        set => _stage.Now = value;
    }

    public string Clipboard
    {
        get => _stage.Clipboard;
        set => _stage.Clipboard = value;
    }

    public IReadOnlyList<Uri> OpenedLinks => _stage.OpenedLinks;

    /// <inheritdoc cref="TestStage.Tick"/>
    public Action<Stage> Tick
    {
        set => _stage.Tick = value;
    }

    /// <summary>Starts the game. Only a script given to <see cref="Playthrough.PlayUnlaunched"/> needs to.</summary>
    public void Launch()
    {
        GameApp.Start(Options);
        Step();
    }

    /// <summary>Puts a view on the screen by itself.</summary>
    public T Show<T>(T element)
        where T : IElement => _stage.Show(element);

    /// <summary>
    /// Seconds of the run in which the window was shown and had the focus. The game stands still without them, so a wait
    /// that a player would see is measured in these.
    /// </summary>
    public double AttendedTime { get; private set; }

    public void Step(int frames = 1)
    {
        if (_hasEnded)
            throw new InvalidOperationException("This run has ended; the next Play starts the game again.");

        for (var i = 0; i < frames; i++)
        {
            var isAttended = Stage.IsFocused && !Stage.IsPaused;
            _stage.Step();
            if (isAttended)
                AttendedTime += Clock.RealDelta;
            FailOnErrors();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / TestStage.FrameTime));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw GaveUp($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Minimises the window while the wall clock moves on, then comes back.</summary>
    public void LeaveFor(TimeSpan absence)
    {
        Stage.SetFocused(false);
        Stage.SetPaused(true);
        Step();
        Now += absence;
        Stage.SetPaused(false);
        Stage.SetFocused(true);
        Step();
    }

    /// <summary>Lets the preferences write out what they hold, as they would a moment later by themselves.</summary>
    public void Settle() => Stage.Preferences.Flush();

    /// <summary>
    /// Ends the run as a killed process would: the game gets no notice and finishes no work, and what the preferences
    /// had not yet written out is lost.
    /// </summary>
    public void Crash()
    {
        _hasEnded = true;
        Stage.Preferences.Abandon();
    }

    /// <summary>Excuses errors that hold this text for the rest of the run, for a script that provokes them.</summary>
    public void AllowErrors(string containing) => _allowedErrors.Add(containing);

    internal void Close()
    {
        if (!_hasEnded)
            Stage.Shutdown();
        _hasEnded = true;
        FailOnErrors();
    }

    private bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds / TestStage.FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    private void FailOnErrors()
    {
        var errors = _stage.TakeErrors();
        errors.RemoveAll(error => _allowedErrors.Any(error.Contains));
        if (errors.Count > 0)
            throw new InvalidOperationException($"The game logged:\n{string.Join('\n', errors)}");
    }

    internal TimeoutException GaveUp(string problem) =>
        new($"{problem}.\nTexts: {string.Join(" | ", Texts)}\nTappable: {string.Join(", ", Tappable())}");
}
