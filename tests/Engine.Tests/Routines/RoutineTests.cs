/*
 * Checks in which frame, and in which order, routines resume after each kind of wait. A routine is
 * an iterator of waits, and most tests start theirs through After, which logs a name and the frame
 * number once the wait is over. The test then moves the stage on and compares the log with the
 * lines it expects. Frames pass only when a test steps, runs or ticks the stage, so the frame
 * numbers can be stated exactly.
 */
namespace Halvyn.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestStage _test = new();
    private readonly Button _host;
    private readonly List<string> _calls = [];

    public RoutineTests() => _host = _test.Show(new Button());

    public void Dispose() => _test.Dispose();

    [Fact]
    public void EachWaitEndsInItsFrameAndInStartOrder()
    {
        // At sixty frames a second, half a second is over in frame 30. The end-of-frame wait
        // starts before three others that also end in frame 1, yet resumes after them, while those
        // three keep their start order.
        After(Wait.Seconds(0.5f), "half");
        After(Wait.EndOfFrame, "end");
        After(Wait.Seconds(0), "zero");
        After(Wait.Frame, "frame");
        After(Wait.Until(() => Clock.Frame >= 3), "until");
        After(Wait.For(Then(Wait.Frame, () => { })), "nested");
        _test.Step(40);

        Assert.Equal(["zero 1", "frame 1", "nested 1", "end 1", "until 3", "half 30"], _calls);
    }

    [Fact]
    public void FrozenTimeHoldsOnlyScaledWaits()
    {
        Clock.Scale = 0;
        After(Wait.Seconds(0.1f), "scaled");
        After(Wait.RealSeconds(0.1f), "real");
        _test.Run(1);

        Assert.Equal(["real 6"], _calls);
    }

    [Fact]
    public void AStalledFrameMovesGameTimeOnlyAStepWhileRealTimeKeepsUp()
    {
        After(Wait.Seconds(0.5f), "scaled");
        // The stalled frame alone covers the half second of real time. Game time gets 0.1 of it
        // there and needs 24 more frames for the remaining 0.4, which makes frame 25.
        After(Wait.RealSeconds(0.5f), "real");
        _test.Stage.Tick(5);
        _test.Run(1);

        // The stall counts as a tenth of a second, and frames of a sixtieth make up the rest.
        Assert.Equal(["real 1", "scaled 25"], _calls);
    }

    /// <summary>Frames come unevenly, as a window's do.</summary>
    [Fact]
    public void SecondsOnTicksEndInTheFirstFrameOfATickAndKeepToTheClock()
    {
        // The fixed seed repeats the same frame times on each run. They lie between 10 and 24
        // milliseconds, so 400 frames last about 6.8 seconds.
        var frameTimes = new Random(3);
        var (lastTick, resumes) = (Clock.DecorationTick, new List<(long Tick, bool IsFirst)>());
        _host.StartRoutine(CountSeconds());
        for (var i = 0; i < 400; i++)
        {
            // Read before the frame moves the clock, so that the routine, which shares this
            // variable, can tell whether its frame opened a new tick.
            lastTick = Clock.DecorationTick;
            _test.Stage.Tick((float)(0.010 + 0.014 * frameTimes.NextDouble()));
        }

        Assert.InRange(resumes.Count, 5, 7);
        Assert.All(resumes, resume => Assert.True(resume.IsFirst, $"Resumed within tick {resume.Tick}."));
        Assert.All(
            resumes.Zip(resumes.Skip(1)),
            pair => Assert.Equal(Clock.DecorationSteps, pair.Second.Tick - pair.First.Tick)
        );

        IEnumerable<Wait> CountSeconds()
        {
            while (true)
            {
                yield return Wait.RealSecondsOnTicks(1);
                resumes.Add((Clock.DecorationTick, Clock.DecorationTick != lastTick));
            }
        }
    }

    [Fact]
    public void HidingEndsRoutinesAndAHiddenNodeStartsNone()
    {
        // This wait would end in the first of the three frames below, so an empty log shows that
        // showing the node again does not revive it.
        After(Wait.Frame, "before");
        _host.SetActive(false);
        After(Wait.Frame, "during");
        _host.SetActive(true);
        _test.Step(3);

        Assert.Empty(_calls);
    }

    [Fact]
    public void WorkAskedForAtTheEndOfAFrameOrJustBeforeClosingIsServed()
    {
        _host.StartRoutine(Then(Wait.EndOfFrame, () => After(Wait.EndOfFrame, "chained")));
        _test.Step();
        // No frame follows this wait, so only the shutdown can serve it, and the frame number is
        // still 1.
        After(Wait.EndOfFrame, "last");
        _test.Stage.Shutdown();

        Assert.Equal(["chained 1", "last 1"], _calls);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsRoutine()
    {
        var failing = _host.StartRoutine(Then(Wait.Frame, () => throw new FormatException()));
        After(Wait.For(failing), "next");
        _test.Step(2);

        Assert.Equal(["next 1"], _calls);
        Assert.Single(_test.TakeErrors());
    }

    [Fact]
    public void AwaitedWorkIsLetFinishBetweenFramesAndItsFaultLeftToTheGame()
    {
        // It fails as the frame ends, so that the wait after it finds it among the awaited work.
        var failing = new TaskCompletionSource<int>();
        var failed = failing.Task.Awaited();
        _host.StartRoutine(Read());
        _test.Tick = stage =>
        {
            stage.Tick(TestStage.FrameTime);
            // The delegate runs for each frame, and SetException would throw the second time.
            failing.TrySetException(new FormatException("unreadable"));
        };
        _test.Step(2);
        Assert.Equal(["unreadable"], _calls);

        var stuck = new TaskCompletionSource();
        stuck.Task.Awaited();
        _test.BackgroundPatience = TimeSpan.FromMilliseconds(50);
        try
        {
            Assert.Contains("still running", Assert.Throws<TimeoutException>(() => _test.Step()).Message);
        }
        finally
        {
            // Completed even if the assertion fails, so that no awaited work is outstanding when
            // the stage is disposed.
            stuck.SetResult();
        }

        IEnumerable<Wait> Read()
        {
            // The wait stands outside the try because C# allows no yield return in a try block
            // that has a catch.
            yield return Wait.Until(() => failed.IsCompleted);
            try
            {
                failed.Finished();
            }
            catch (FormatException e)
            {
                _calls.Add(e.Message);
            }
        }
    }

    private static IEnumerable<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>
    /// The frame is read when the action runs, not when the routine starts.
    /// </summary>
    private void After(Wait wait, string name) =>
        _host.StartRoutine(Then(wait, () => _calls.Add($"{name} {Clock.Frame}")));
}
