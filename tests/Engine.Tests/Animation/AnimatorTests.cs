/*
 * Runs an Animator's states on a test stage and checks which state is reached, what happens to the
 * node, and which triggers and values outlive hiding. The constructor shows one animator; each
 * test declares states on it, drives it by triggers, a bool, Play or hiding, and advances time
 * with Run or Step.
 */
namespace Halvyn.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestStage _test = new();
    private readonly Animator _animator;

    public AnimatorTests() => _animator = _test.Show(new Animator());

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ATriggerSetInAnEnterHookIsKeptAndAHookMayHideTheNode()
    {
        List<string> log = [];
        _animator.State("open", () => _animator.FadeTo(1, 0.3f)).At(0.1f, () => log.Add("event")).Then("idle");
        // The trigger is set while idle is being entered and must still count for idle's own
        // transition, so idle passes straight on to close.
        _animator.State("idle").OnEnter(() => _animator.SetTrigger("end")).On("end", "close");
        _animator.State("close", () => _animator.FadeTo(0, 0.3f)).OnExit(() => _animator.SetActive(false)).Then("gone");
        _animator.State("gone").OnEnter(() => log.Add("gone"));

        for (var showing = 0; showing < 2; showing++)
        {
            _animator.SetActive(true);
            _test.Run(0.5f);
            // Open takes 0.3 s and close another 0.3 s, so 0.5 s falls within close and 1 s after
            // its end.
            Assert.Equal("close", _animator.CurrentState);
            _test.Run(0.5f);
            Assert.False(_animator.Node.IsActive);
        }
        // No "gone" appears: the exit hook hides the node, and that stops the move to the next
        // state.
        Assert.Equal(["event", "event"], log);
    }

    [Fact]
    public void ShowingAgainResetsAllButATriggerSetJustBefore()
    {
        _animator.State("rest");
        _animator.State("in").EnteredBy("in");
        _animator.State("out").EnteredBy("out");
        _animator.SetInt("combo", 3);
        _animator.SetTrigger("out");
        _animator.SetActive(false);
        _animator.SetTrigger("out");
        // These frames pass between the trigger and the showing, so it no longer counts as set
        // just before and is dropped along with the int.
        _test.Step(5);
        _animator.SetActive(true);
        _test.Step();
        Assert.Equal(("rest", 0), (_animator.CurrentState, _animator.GetInt("combo")));

        _animator.SetActive(false);
        _animator.SetTrigger("out");
        _animator.SetTrigger("in");
        _animator.SetActive(true);
        _test.Step();
        Assert.Equal("in", _animator.CurrentState);
    }

    [Fact]
    public void ABoolOpensAndClosesAlsoMidway()
    {
        var node = _animator.Node;
        _animator.OpensWith("isopen", () => node.Alpha = 0, () => node.FadeTo(1, 1), () => node.FadeTo(0, 0.2f));
        _test.Step();
        Assert.Equal(0, node.Alpha);

        _animator.SetBool("isopen", true);
        _test.Run(0.5f);
        Assert.InRange(node.Alpha, 0.5f, 0.9f);
        _animator.SetBool("isopen", false);
        _test.Run(1);
        Assert.Equal(("closed", 0), (_animator.CurrentState, node.Alpha));
    }

    [Fact]
    public void PlayRestartsAStateAndACircleOfStatesDoesNotHang()
    {
        // Neither state takes any time, so each leads on at once; following them without a limit
        // would never end the frame.
        _animator.State("a").Then("b");
        _animator.State("b").Then("a");
        _animator.State("slide", () => _animator.MoveXTo(10, 1).From(0));
        _test.Step();
        _animator.Play("slide");
        _test.Run(0.5f);
        // Half way through the slide, playing it again must start from 0 and not carry on.
        _animator.Play("slide");
        _test.Step();
        Assert.Equal(0, _animator.Node.Position.X);
        Assert.Throws<ArgumentException>(() => _animator.Play("missing"));
    }
}
