/*
 * Tests tweens made through the static ZTweenManager calls and QDX.Tween. Each test builds a
 * tween, chains its settings, advances the stage, and compares logged callbacks or the final
 * values of nodes, boxes and audio sources. Tweens come from a limited pool of reused records, so
 * disposal, ownership and leftover settings are tested alongside timing, rotation, paths and
 * volume.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Tween;
using static Halvyn.Framework.Tween.ZTweenManager;

namespace Halvyn.Framework.Tests;

public sealed class ZTweenTests
{
    [Fact]
    public void TimeCarriesOverADelayAndIntoTheNextRun() =>
        Fresh.Run(test =>
        {
            List<string> log = [];
            ValueFromTo(0, 10, 1)!
                .SetDelay(0.5f)
                .SetLoopCount(2)
                .SetIgnoreTimeScale(true)
                .SetOnUpdateFloat(value => log.Add($"{value:F0}"))
                .OnStartLoop(left => log.Add($"loop {left}"))
                .SetOnFinish(() => log.Add("done"))
                .SetOnFinishWithObject(_ => log.Add("second finish"));
            // Two ticks of 0.3 s overrun the 0.5 s delay by 0.1 s, so the first value, at 0.4 s,
            // is 4. The run ends exactly at 1.0 s, so the next begins at 0. "second finish" is
            // missing because the callback given to SetOnFinish takes precedence.
            for (var i = 0; i < 12; i++)
                test.Stage.Tick(0.3f);
            Assert.Equal(["4", "7", "0", "loop 1", "3", "6", "9", "10", "done"], log);
        });

    [Fact]
    public void PingPongReportsItsTurnsAndAKeptTweenHoldsItsEnd() =>
        Fresh.Run(test =>
        {
            var node = test.Show(new Node());
            List<string> log = [];
            var tween = MoveAnchoredPosition(node, new(5, 0), new(50, 0), 0.21f)!
                .SetPingPong(true)
                .SetLoopCount(2)
                .SetAutoDispose(node)
                .OnStartPingPong(direction => log.Add($"turn {direction}"))
                .OnStartLoop(left => log.Add($"loop {left}"))
                .SetOnFinish(() => log.Add("done"));
            test.Run(2);
            // Each loop goes out and back, so -1 marks a turn back and 1 a new way out. The end is
            // therefore the starting X of 5.
            Assert.Equal(["turn -1", "turn 1", "loop 1", "turn -1", "done"], log);
            Assert.Equal((5, true), (node.Position.X, tween.isZTweenActive));

            // The finished tween stayed active until now; the loss of its node and one more frame
            // release it.
            node.Destroy();
            test.Step();
            Assert.False(tween.isZTweenActive);
        });

    /// <summary>
    /// From 350 to 10 degrees, the cubic ease takes the short way of 20 degrees up to 370, while
    /// the linear one turns 340 degrees down to 10.
    /// </summary>
    [Theory]
    [InlineData(ZTweenEaseType.EASE_OUT_CUBIC, 370)]
    [InlineData(ZTweenEaseType.LINEAR, 10)]
    public void OnlyTheLinearEasesTurnTheLongWay(ZTweenEaseType ease, float end) =>
        Fresh.Run(test =>
        {
            var node = test.Show(new Node().Rotated(350));
            RotateLocalQuaternionTo(node, Quaternion.CreateFromYawPitchRoll(0, 0, float.DegreesToRadians(10)), 0.2f)!
                .SetEaseType(ease);
            test.Run(1);
            Assert.Equal(end, node.Rotation, 0.01);
        });

    [Fact]
    public void APathPassesItsPointsFacingForward() =>
        Fresh.Run(test =>
        {
            var node = test.Show(new Node());
            var tween = MoveAnchoredPositionInPaths(node, [new(0, 0), new(100, 0), new(100, 100)], 1)!
                .SetOrientToPath(true);
            // Two legs of equal length put the corner at the halfway point; progress beyond 1
            // stays at the last point.
            Assert.Equal(new(100, 0, 0), tween.GetPoint(0.5f));
            Assert.Equal(new(100, 100, 0), tween.GetPoint(1.1f));
            test.Run(2);
            Assert.Equal(new(100, 100), node.Position);
            // The last leg runs along Y, so the node faces 90 degrees, give or take the smoothing
            // of the path.
            Assert.Equal(90, node.Rotation, 5.0);
            // A single value leaves nothing to move between, so it is rejected.
            Assert.Throws<ArgumentException>(() => ValuesFromTo([1f], 1));
        });

    [Fact]
    public void AFullPoolSaysSoAndAReusedRecordStartsClean() =>
        Fresh.Run(test =>
        {
            var box = test.Show(new Box(Color.White.WithAlpha(0.5f)));
            // With room for one tween, the second request finds no free record and only reports an
            // error.
            Initialize(1);
            var first = ValueFromTo(0, 1, 1)!.SetPingPong(true).SetDelay(9);
            QDX.Tween.ScaleUpBounce(box.Node, Vector3.Zero, Vector3.One, 1);
            Assert.Equal(["All ZTween are active!"], test.TakeErrors());

            first.Dispose();
            // Takes over the record just disposed. A leftover delay of 9 s would keep the box
            // white, so 0.5 after half a second shows that it was reset. The fade leaves the alpha
            // alone.
            UIColorCrossFadeTo(box, Color.Black, 1);
            test.Run(0.5f);
            Assert.Equal(0.5f, box.Color.B, 0.001);
            Assert.Equal(0.5f, box.Color.A);
        });

    [Fact]
    public void PausingFreezesAllAndNoCallbackFollowsDisposalOrALostOwner() =>
        Fresh.Run(test =>
        {
            var (node, owner) = (test.Show(new Node()), test.Show(new Node()));
            var calls = 0;
            QDX.Tween.ScaleDownBounce(node, Vector3.One, Vector3.Zero, 0.5f, () => calls++);
            PauseAll();
            test.Run(1);
            Assert.Equal(Vector2.One, node.Scale);

            // Also drops the finish callback of the paused tween, which would otherwise raise the
            // count.
            DisposeAll();
            // The owner is given only with the update callback, but its loss silences the finish
            // callback too.
            ValueFromTo(0, 1, 0.1f)!.SetOnUpdateFloat(_ => calls++, owner).SetOnFinish(() => calls++);
            // The exception becomes one reported error and must not stop the scale tween from
            // reaching 2.
            ValueFromTo(0, 1, 0.1f)!.SetOnFinish(() => throw new InvalidOperationException());
            QDX.Tween.ScaleUpBounce(node, Vector3.One, new(2), 0.5f);
            owner.Destroy();
            test.Run(1);
            Assert.Equal((0, new Vector2(2)), (calls, node.Scale));
            Assert.Single(test.TakeErrors());
        });

    [Fact]
    public void VolumeTweensStartFromAValueTheCurrentVolumeOrAList() =>
        Fresh.Run(test =>
        {
            AudioSource[] sources = [new(), new() { Volume = 0.8f }, new()];
            AudioVolume(sources[0], 0, 0.5f, 1);
            AudioVolumeTo(sources[1], 0, 1);
            AudioVolumeInValues(sources[2], [0, 0.9f, 0.2f], 1);

            // Halfway, the first goes from 0 to 0.25, the second falls from its own 0.8 to 0.4,
            // and the third stands at the middle value of its list.
            test.Run(0.5f);
            Assert.Equal([0.25, 0.4, 0.9], sources.Select(source => Math.Round(source.Volume, 2)));
            test.Run(1);
            Assert.Equal([0.5, 0, 0.2], sources.Select(source => Math.Round(source.Volume, 2)));
        });
}
