/*
 * Checks the timing, order, looping, ending and failures of tweens, mostly on one node that the
 * constructor shows. Tests create tweens, advance the stage by seconds with Run or by frames with
 * Step, and then read the node. Callbacks made by Note add to the shared _log, so its order is the
 * order in which they were called.
 */
namespace Halvyn.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestStage _test = new();
    private readonly List<string> _log = [];
    private readonly Node _node;

    public TweenTests() => _node = _test.Show(new Node());

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ADelayedTweenReadsItsStartLateAndSharesTheNode()
    {
        _node.MoveXTo(100, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(Note("done"));
        _node.MoveYTo(40, 0.25f);
        // From applies at once in spite of the delay, so Alpha is 0 before a frame has run.
        _node.FadeTo(1, 1).From(0).Delayed(2);
        Assert.Equal(0, _node.Alpha);

        // Moved during the delay, so the tween starts from 50 at 0.5 s; at 1 s it is half way to
        // 100, which is 75.
        _node.Position = new(50, 0);
        _test.Run(1);
        Assert.Equal(75, _node.Position.X, 0.01);
        _test.Run(0.5f);
        Assert.Equal(new(100, 40), _node.Position);
        _test.Run(0.5f);
        Assert.Equal(["done"], _log);
    }

    [Fact]
    public void ASequenceKeepsItsOrderEvenWhenCompletedAtOnce()
    {
        // The move ends at 0.3 s and the joined scaling at 0.7 s, where "arrived" follows.
        // "halfway" is added late but placed at 0.5 s, so it comes between them.
        _node
            .Sequence()
            .Append(_node.MoveXTo(10, 0.3f).OnComplete(Note("moved")))
            .Join(_node.ScaleTo(2, 0.7f))
            .AppendCallback(Note("arrived"))
            .AppendInterval(0.1f)
            .Append(_node.MoveBy(new(5, 0), 0.1f))
            .InsertCallback(0.5f, Note("halfway"))
            .OnComplete(Note("done"));

        _node.CompleteTweens();

        Assert.Equal(["moved", "halfway", "arrived", "done"], _log);
        Assert.Equal((15, 2), (_node.Position.X, _node.Scale.Y));
        Assert.False(_node.IsTweening());
    }

    [Fact]
    public void LoopsRestartOrReturn()
    {
        // A lap lasts 0.5 s, so 0.75 s is the middle of the second, where X has just reached 10.
        // The rotation is then half way back from 90, at 45.
        Tween.InOrder(_node.MoveXTo(10, 0.25f), _node.MoveXTo(30, 0.25f).OnComplete(Note("lap"))).Looped(3);
        _node.RotateTo(90, 0.5f).Eased(Ease.Linear).Yoyo(2);

        _test.Run(0.75f);
        Assert.Equal(10, _node.Position.X, 0.01);
        Assert.Equal(45, _node.Rotation, 0.01);
        _test.Run(2);
        Assert.Equal((30, 0, 3), (_node.Position.X, _node.Rotation, _log.Count));
    }

    [Fact]
    public void KilledAndOrphanedTweensEndWithoutCallingBackButReleaseTheirWaiters()
    {
        var other = _test.Show(new Node());
        var orphan = other.FadeTo(0, 1).OnComplete(Note("orphan"));
        Tween.Together(_node.ScaleTo(2, 1).OnComplete(Note("killed")));
        // The routine runs on a node of its own, so destroying the tween's node does not end the
        // routine that waits for the tween.
        _test.Show(new Box(Color.White)).StartRoutine(Await());
        _test.Step();

        other.Destroy();
        _node.KillTweens();
        _test.Run(2);
        Assert.Equal(["released"], _log);

        IEnumerable<Wait> Await()
        {
            yield return orphan.Finished();
            _log.Add("released");
        }
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        _node.MoveXTo(10, 0.1f);
        _node.MoveYTo(10, 0.1f).InRealTime();
        _test.Run(1);
        Assert.Equal(new(0, 10), _node.Position);
    }

    [Fact]
    public void AFailureIsLoggedOnceAndSparesTheOthers()
    {
        // This would throw again at each frame if it went on. Two errors in all mean one for the
        // tween and one for the callback, after which the sequence still reaches "next".
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        _node.Sequence().AppendCallback(() => throw new InvalidOperationException()).AppendCallback(Note("next"));
        _test.Run(1);
        Assert.Equal(2, _test.TakeErrors().Count);
        Assert.Equal(["next"], _log);
    }

    [Fact]
    public void SwingsComeToRestWhenOverlappedKilledOrMoved()
    {
        _node.At(7, 0).ShakePosition(new Vector2(100, 0), 0.5f);
        _test.Step(4);
        Assert.NotEqual(7, _node.Position.X);
        // Starts while the first shake holds the node off its place, so it must take 7 as its rest
        // and not the position of the moment.
        _node.ShakePosition(100, 0.5f);
        _node.MoveYTo(20, 0.2f);
        var punch = _node.PunchScale(1, 1);
        _test.Step(4);
        punch.Kill();
        _test.Run(1);
        Assert.Equal((new Vector2(7, 20), Vector2.One), (_node.Position, _node.Scale));
    }

    [Fact]
    public void APathCountsItsStartAsPointZeroAndUpdatesAfterItsLastWaypoint()
    {
        _node
            .MoveAlong([new(100, 100), new(400, 0)], 0.5f)
            .OnWaypoint(index => _log.Add($"{index}"))
            .OnUpdate(Note("update"));
        _test.Run(1);

        Assert.Equal(["0", "1", "2"], _log.Where(entry => entry != "update"));
        // The final position is reported by an update too, after the waypoint's own callback.
        Assert.Equal(["2", "update"], _log[^2..]);
        Assert.Equal(new(400, 0), _node.Position);
    }

    [Fact]
    public void RunningAnimationsAllocateNothing()
    {
        var animator = _node.Add(new Animator());
        // The condition is never met and the trigger below never used, so both stay to be looked
        // at while the loops run.
        animator.State("idle", () => _node.RotateBy(9, 0.1f).Eased(Ease.InOutBack).Yoyo()).When("never", true, "idle");
        animator.SetTrigger("unused");
        Tween.InOrder(_node.PunchScale(1, 0.1f), _node.MoveAlong([Vector2.One], 0.1f)).Looped();
        // A first second lets one-time allocations happen before the counting starts.
        _test.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _test.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Action Note(string entry) => () => _log.Add(entry);
}
