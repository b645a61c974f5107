/*
 * Checks when components get their lifecycle and frame hooks, and how anchors, pivots and scales
 * place nodes. The small components at the end write each hook call into a list, usually the
 * shared one, so a test compares one sequence that shows order, repeats and omissions alike.
 * Showing a node wakes and enables its components at once, while start, update and layout wait for
 * a step.
 */
namespace Halvyn.Engine.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly TestStage _test = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void AComponentWakesOnceWhenFirstShownOnTheStage()
    {
        var probe = new Probe(_calls).Hidden();
        _test.Show(probe);
        _test.Step();
        Assert.Empty(_calls);

        probe.SetActive(true);
        _test.Step(2);
        // Showing it again enables it without a second wake, and destroying it while active
        // disables it first.
        probe.SetActive(false);
        probe.SetActive(true);
        probe.Node.Destroy();

        Assert.Equal(
            ["wake", "enable", "start", "update", "update", "disable", "enable", "disable", "destroy"],
            _calls
        );
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void AComponentMayHideItselfAsItWakes()
    {
        var probe = new Probe(_calls);
        // Set after construction because the callback needs the probe itself. Neither its own
        // enable nor any hook of the child probe may follow.
        probe.Woke = () => probe.SetActive(false);
        _test.Show(probe.With(new Probe(_calls)));
        _test.Step();

        Assert.Equal(["wake"], _calls);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheOthersStillRun()
    {
        // The failing probe writes to a list of its own, so the calls compared come from its
        // neighbour alone.
        _test.Show(new Node().With(new Probe([]) { Woke = () => throw new FormatException("bad") }, new Probe(_calls)));

        Assert.Equal(["wake", "enable"], _calls);
        Assert.Contains("bad", Assert.Single(_test.TakeErrors()));
    }

    [Fact]
    public void EachFrameHookRunsWhereItIsOverriddenAloneOrInherited()
    {
        _test.Show(new Node().With(new Starter(_calls), new Updater(_calls), new InheritsLayout(_calls)));
        _test.Step(2);

        // Start comes once, in the first frame, and each frame finishes its updates before layout.
        Assert.Equal(["start", "update", "layout", "update", "layout"], _calls);
    }

    [Fact]
    public void AHookRunsHoweverItCameIntoABranchThatHadNone()
    {
        var (added, built, moved) = (new Node(), new Node(), new Node());
        foreach (var branch in (Node[])[added, built, moved])
            _test.Show(new Node().With(new Node().With(branch)));
        var wanderer = _test.Show(new Node().With(new Tagged(_calls, "moved")));
        // A frame runs while the three branches are still without hooks, so whatever arrives later
        // has to be noticed. The wanderer has logged its own update by then, hence the clearing.
        _test.Step();
        _calls.Clear();

        added.Add(new Tagged(_calls, "added"));
        new Node().With(new Node().With(new Tagged(_calls, "built"))).Under(built);
        wanderer.SetParent(moved);
        _test.Step();

        Assert.Equal(["added", "built", "moved"], _calls);
    }

    [Fact]
    public void AnchorsPivotsAndScalesPlaceANodeOnTheScreen()
    {
        var corner = new Node().Sized(100, 50).Docked(Anchor.TopRight, -10, -20);
        var inset = _test.Show(new Node().Stretched(10, 20, 30, 40).With(corner));
        // The insets are left, top, right and bottom, so on a screen of 1080 by 1920 the width is
        // 1080 - 10 - 30 = 1040 and the height 1920 - 20 - 40 = 1860. The corner's right edge is
        // then 1050 - 10 = 1040, which puts its left at 940.
        Assert.Equal(new Rect(10, 40, 1040, 1860), inset.WorldRect);
        Assert.Equal(new Rect(940, 1830, 100, 50), corner.WorldRect);

        inset.Scaled(-2).Rotated(90);
        corner.WorldPosition = new(300, 400);
        Assert.True(Vector2.Distance(new(300, 400), corner.WorldPosition) < 0.01f);

        // At scale zero the parent's transform has no inverse, so even the node's own position
        // must count as outside.
        inset.Scaled(0);
        Assert.False(corner.Contains(corner.WorldPosition));
    }

    private sealed class Tagged(List<string> calls, string tag) : Component
    {
        protected override void OnUpdate() => calls.Add(tag);
    }

    private sealed class Starter(List<string> calls) : Component
    {
        protected override void OnStart() => calls.Add("start");
    }

    private sealed class Updater(List<string> calls) : Component
    {
        protected override void OnUpdate() => calls.Add("update");
    }

    private abstract class LaysOut(List<string> calls) : Component
    {
        protected override void OnLayout() => calls.Add("layout");
    }

    /// <summary>
    /// Overrides nothing itself, so its layout hook is found only by looking at the base class too.
    /// </summary>
    private sealed class InheritsLayout(List<string> calls) : LaysOut(calls);

    private sealed class Probe(List<string> calls) : Component
    {
        /// <summary>
        /// Runs inside the wake hook, after the call is logged, so a test can hide the probe or
        /// throw at that moment.
        /// </summary>
        public Action? Woke { get; set; }

        protected override void OnWake()
        {
            calls.Add("wake");
            Woke?.Invoke();
        }

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
