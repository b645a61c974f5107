/*
 * Drives buttons, pointer areas and the back key with simulated input and checks which presses
 * become clicks. Presses, moves and releases are queued on the stage's input and take effect as
 * the stage steps or ticks, so the order of those calls decides what falls into one frame. The
 * tests count clicks in one field, which starts at zero for each test because xUnit makes a new
 * instance of the class for each.
 */
namespace Halvyn.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestStage _test = new();
    private int _clicks;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void AClickNeedsAnUncoveredButtonAndInputOn()
    {
        var button = _test.Show(new Button(() => _clicks++).Sized(200));
        // Fully clear, yet it blocks the pointer: what counts is that it blocks, not that it is
        // seen.
        var cover = new Canvas(CanvasOrder.Header).Stretched().With(new Box(Color.Clear).Stretched().Blocking());
        _test.Show(cover);
        _test.Tap(button);
        // With the cover out of the way, only the switch can stop the next tap.
        cover.IsEnabled = false;
        Input.IsEnabled = false;
        _test.Tap(button);
        Input.IsEnabled = true;
        // Pressed on the button but released far away from it, which is no click even with input
        // on.
        _test.Drag(Screen.Center, Vector2.Zero);
        Assert.Equal(0, _clicks);

        _test.Tap(button);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void SystemCanvasesAndTheBackKeyPassTheSwitch()
    {
        var button = new Button(() => _clicks++).Sized(200);
        _test.Show(new Canvas(CanvasOrder.System).With(button));
        Input.IsEnabled = false;
        _test.Tap(button);
        _test.Press(Key.Escape);
        // Nothing has taken the key yet, so it is reported; once the trap handles it, it no longer
        // is.
        Assert.True(Input.BackPressed);

        button.Having(new BackKeyTrap(() => _clicks++));
        _test.Press(Key.Escape);
        Assert.False(Input.BackPressed);
        // One click from the tap and one from the trap.
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void AFastDragSkipsNothingAndIsFollowedOutsideTheArea()
    {
        var area = _test.Show(new PointerArea().Sized(100));
        var path = new List<Vector2> { Screen.Center };
        area.Dragged += pointer => path.Add(pointer.Position);
        // A cancelled press is released too, so only a release that was not cancelled counts.
        area.Released += pointer => _clicks += pointer.IsCancelled ? 0 : 1;
        _test.Drag(Screen.Center, new(3000, 960));

        // Pairs each point with the next: the pointer goes on to x 3000, far outside an area 100
        // wide, in steps of at most 13.
        Assert.All(path.Zip(path.Skip(1), Vector2.Distance), gap => Assert.InRange(gap, 0, 13));
        Assert.Equal((3000, 1), (path[^1].X, _clicks));
    }

    [Fact]
    public void LosingFocusCancelsThePress()
    {
        var button = _test.Show(new Button(() => _clicks++).Sized(200));
        _test.Stage.Input.PressPointer(Screen.Center);
        _test.Step();
        // Focus goes while the button is held, so the release that follows must not complete a
        // click.
        _test.Stage.SetFocused(false);
        _test.Stage.Input.ReleasePointer(Screen.Center);
        _test.Step();

        Assert.Equal((false, 0), (button.IsPressed, _clicks));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void LosingFocusWithinAFrameOfThePressLeavesNothingHeld(bool isReleasedInTime, int clicks)
    {
        var button = _test.Show(new Button(() => _clicks++).Sized(200));
        _test.Stage.Input.PressPointer(Screen.Center);
        if (isReleasedInTime)
            _test.Stage.Input.ReleasePointer(Screen.Center);
        // No step has run since the press, so press, release and loss of focus all fall into one
        // frame. A release made in time still clicks; without it the press is dropped and the
        // pointer is not left down.
        _test.Stage.SetFocused(false);
        _test.Step();

        Assert.Equal((false, false, clicks), (button.IsPressed, Input.IsPointerDown, _clicks));
    }

    /// <summary>
    /// A layer whose close button fades it out and destroys it, over a button at the same spot. A press is seen only
    /// when the frame it was made in ends, so one made early in a long frame is still soon after the click.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false, 0, 0, 0)]
    [InlineData(0.25f, false, 0, 0, 0)]
    [InlineData(0, true, 0, 0, 0)]
    [InlineData(0.25f, false, 0, 0, 0.7f)]
    [InlineData(0.6f, false, 1, 0, 0)]
    [InlineData(0.25f, false, 1, 200, 0)]
    public void TheSecondHalfOfADoubleClickDoesNotReachWhatTheFirstUncovered(
        float gap,
        bool isClickInALongFrame,
        int clicksBeneath,
        float sideways,
        float framePressedIn
    )
    {
        _test.Show(new Button(() => _clicks++).Sized(600, 200));
        var layer = new Canvas(CanvasOrder.System).Stretched();
        var isClosing = false;
        var close = new Button(() =>
        {
            // A second click during the fade must not start another one, which would destroy the
            // layer twice.
            if (!isClosing)
                layer.FadeTo(0, 0.15f).InRealTime().OnComplete(layer.Node.Destroy);
            isClosing = true;
        }).Sized(480, 120);
        _test.Show(layer.With(new Box(Color.Black).Stretched().Blocking(), close));

        _test.Stage.Input.PressPointer(Screen.Center);
        _test.Step();
        _test.Stage.Input.ReleasePointer(Screen.Center);
        if (isClickInALongFrame)
            _test.Stage.Tick(0.3f);
        else
            _test.Step();
        _test.Run(gap);
        // 200 to the side is still within both buttons, but far enough from the first click to
        // count as a new one.
        var point = Screen.Center + new Vector2(sideways, 0);
        if (framePressedIn > 0)
        {
            _test.Stage.Input.PressPointer(point);
            // The press is made 0.25 seconds after the click but seen only 0.7 later; judged by
            // when it was seen, it would wrongly pass as a separate click.
            _test.Stage.Tick(framePressedIn);
            _test.Stage.Input.ReleasePointer(point);
        }
        else
            _test.Tap(point);
        _test.Run(0.5f);

        Assert.Equal((false, clicksBeneath), (layer.Node.IsActiveInTree, _clicks));
    }

    [Fact]
    public void QuickClicksReachAButtonThatStaysAndWhatAClickBroughtUp()
    {
        var button = _test.Show(new Button(() => _clicks++).Sized(200));
        for (var i = 0; i < 4; i++)
            _test.Tap(button);

        // Hidden for now and larger than the button, so once shown it covers the same spot.
        var next = new Canvas(CanvasOrder.Header).With(new Button(() => _clicks += 10).Sized(300)).Hidden();
        _test.Show(next);
        button.SetListener(() => next.SetActive(true));
        _test.Tap(button);
        _test.Tap(button);
        // Four clicks of 1, then a tap that only shows the canvas, as its listener replaced the
        // counting one, then 10 from the new button, which a quick second tap may reach.
        Assert.Equal(14, _clicks);
    }
}
