/*
 * Pins down when deferred calls run, comparing QDX.Scheduler with the coroutine host behind
 * GeneralCoroutine. Tests register callbacks that note a frame number or a name, step the stage,
 * and compare the notes. They also cover stopping, a frozen time scale, a throwing action, and
 * which host CoroutineHelper.Instance returns.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Time;

namespace Halvyn.Framework.Tests;

public sealed class DeferredCallTests
{
    [Fact]
    public void TheSchedulerCallsBackAFrameSoonerThanTheRoutineHost() =>
        Fresh.Run(stage =>
        {
            var frames = new Dictionary<string, long>();
            // Dictionary.Add throws on a duplicate key, so a callback that ran twice would not go
            // unnoticed.
            Action Note(string name) => () => frames.Add(name, Clock.Frame);

            // Registering everything in one posted action gives all the calls the same starting
            // frame, which makes their numbers comparable.
            stage.Stage.Post(() =>
            {
                QDX.Scheduler.CallNextFrame(Note("scheduler next"));
                QDX.Scheduler.WaitUntilReady(() => Clock.Frame >= 3, Note("scheduler until"));
                GeneralCoroutine.CallNextFrame(Note("host next"));
                GeneralCoroutine.WaitUntilReady(() => Clock.Frame >= 3, Note("host until"));
                GeneralCoroutine.WaitUntilReady(() => true, Note("host ready"));
                GeneralCoroutine.AsyncProcess([Note("host action")], Note("host after actions"));
            });
            stage.Step(6);

            // The host trails by one frame: 2 against 1 for the next frame, 4 against 3 for the
            // condition. Even a condition that already holds waits until frame 2 on the host,
            // while the action list itself starts in frame 1.
            var expected = new Dictionary<string, long>
            {
                ["scheduler next"] = 1,
                ["scheduler until"] = 3,
                ["host next"] = 2,
                ["host until"] = 4,
                ["host ready"] = 2,
                ["host action"] = 1,
                ["host after actions"] = 2,
            };
            Assert.Equal(expected, frames);
        });

    [Fact]
    public void AConditionThatHoldsCallsBackAtOnceButAnEmptyTimerDoesNot() =>
        Fresh.Run(stage =>
        {
            var calls = new List<string>();
            // Null means nothing is left to wait for: the callback has already run inside the
            // call.
            Assert.Null(QDX.Scheduler.WaitUntilReady(() => true, () => calls.Add("ready")));
            QDX.Scheduler.WaitForTimer(TimeUnit.Second, 0, () => calls.Add("timer"), out _);
            Assert.Equal(["ready"], calls);

            stage.Step(2);
            Assert.Equal(["ready", "timer"], calls);
        });

    [Fact]
    public void StoppingFreezingAndFaultsEndOnlyTheCallsTheyConcern() =>
        Fresh.Run(stage =>
        {
            var calls = new List<string>();
            QDX.Scheduler.WaitForSeconds(0.1f, () => calls.Add("stopped"), isRealtime: true);
            GeneralCoroutine.WaitForSeconds(0.1f, () => calls.Add("real"), isRealtime: true);
            GeneralCoroutine.WaitForSeconds(0.1f, () => calls.Add("frozen"));
            // The first action throws, which ends the sequence: neither the remaining action nor
            // the closing callback runs, and one error is reported.
            GeneralCoroutine.AsyncProcess(
                [() => throw new InvalidOperationException(), () => calls.Add("rest")],
                () => calls.Add("after a fault")
            );
            // Ends the scheduler's own call only; "real", which waits on the host, must survive
            // it.
            QDX.Scheduler.StopAllCoroutines();
            // Scale zero holds back "frozen", which waits in scaled time, but not the realtime
            // wait.
            Clock.Scale = 0;
            stage.Run(1);

            Assert.Equal(["real"], calls);
            Assert.Single(stage.TakeErrors());
        });

    [Fact]
    public void AHostThatStandsInASceneIsUsedUntilTheSceneGoes() =>
        Fresh.Run(stage =>
        {
            var inScene = stage.Show(new CoroutineHelper());
            Assert.Same(inScene, CoroutineHelper.Instance);

            inScene.Node.Destroy();
            // With the scene's helper gone, Instance supplies another one, on a node named after
            // the full type name.
            Assert.Equal("Halvyn.Framework.Core.CoroutineHelper", CoroutineHelper.Instance.Node.Path);
        });
}
