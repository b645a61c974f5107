/*
 * Acts on interface controls through taps, keys, pointer moves and passing time on a test stage,
 * then checks what they report or show. Frames are run between steps wherever layout or animation
 * has to catch up. xUnit builds a new instance for each test, so no stage is shared between tests.
 */
namespace Halvyn.Engine.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ASwitchReportsClicksAndRealChangesByCode()
    {
        var values = new List<bool>();
        var toggle = _stage.Show(Kit.Switch(onChanged: values.Add));

        // Only this tap and the later set to false change the value: setting true again reports
        // nothing, and the last tap finds the switch disabled.
        _stage.Tap(toggle);
        toggle.IsOn = true;
        toggle.IsOn = false;
        toggle.IsInteractable = false;
        _stage.Tap(toggle);

        Assert.Equal([true, false], values);
    }

    [Fact]
    public void ASliderKeepsToItsRangeAndSteps()
    {
        var values = new List<float>();
        var slider = _stage.Show(Kit.Slider(onChanged: values.Add));
        slider.WholeNumbers = true;

        // The list holds changes only: the new range brings the value to 3, setting 2 clamps to 3
        // again and stays silent, the tap just right of the middle rounds to 5, 99 clamps to 7,
        // and NaN falls back to the minimum, 3.
        slider.SetRange(3, 7);
        slider.Value = 2;
        _stage.Tap(Screen.Center + new Vector2(20, 0));
        slider.Value = 99;
        slider.Value = float.NaN;

        Assert.Equal([3, 5, 7, 3], values);
    }

    [Fact]
    public void ADropdownOpensAboveEverythingAndOutsideItsList()
    {
        var dropdown = Kit.Dropdown(["a", "b", "c"]);
        // The list is only 100 high and the dimmer comes later on a canvas of its own, so the tap
        // on c arrives only if the options escape both.
        _stage.Show(Kit.List(600, 100).Holding(dropdown));
        _stage.Step();
        _stage.Tap(dropdown);
        _stage.Show(Kit.Dimmer().Having(new Canvas(CanvasOrder.Header)));
        _stage.Run(0.5f);

        _stage.Tap(_stage.Stage.Root.GetAllInChildren<Label>().Single(label => label.Text == "c"));

        Assert.Equal((2, "c", false), (dropdown.Value, dropdown.Caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void ADropdownClosesUnchangedOnTheBackKeyAClickBesideItOrBeingHidden()
    {
        var dropdown = _stage.Show(Kit.Dropdown(["a", "b"]));
        // Hiding has to come last, since the loop taps the dropdown open again before each
        // dismissal.
        Action[] dismissals =
        [
            () => _stage.Press(Key.Escape),
            () => _stage.Tap(new Vector2(10, 10)),
            () => dropdown.SetActive(false),
        ];
        foreach (var dismiss in dismissals)
        {
            _stage.Tap(dropdown);
            Assert.True(dropdown.IsOpen);
            dismiss();
            // BackPressed must read false too: the Escape that closes the list is used up by it.
            Assert.Equal((false, 0, false), (dropdown.IsOpen, dropdown.Value, Input.BackPressed));
        }
    }

    [Fact]
    public void APopupZoomsInEachTimeAndOnlyItsBackdropClosesIt()
    {
        var popup = _stage.Show(Kit.Popup("Title", Kit.Paragraph("Text")).Hidden());
        popup.Closable(() => popup.SetActive(false));
        // With the clock's scale at zero, the zoom finishes only if it ignores that scale.
        Clock.Scale = 0;

        // The first showing is cut short, which must not leave the panel small.
        foreach (var seconds in new[] { 0.05f, 1 })
        {
            popup.SetActive(true);
            _stage.Step();
            Assert.True(popup.Panel.Node.Scale.X < 0.9f);
            _stage.Run(seconds);
            _stage.Tap(popup.Panel);
            Assert.True(popup.Node.IsActive);
            _stage.Tap(new Vector2(10, 10));
            Assert.Equal(
                (false, Vector2.One, 1),
                (popup.Node.IsActive, popup.Panel.Node.Scale, popup.Panel.Node.Alpha)
            );
        }
    }

    [Fact]
    public void AButtonAnswersThePointerUnlessDisabledAndKeepsALongCaptionInside()
    {
        var button = _stage.Show(Kit.Button("A caption much too long for it"));
        var input = _stage.Stage.Input;
        float ScaleAfter(Action act)
        {
            act();
            // Half a second lets the scale settle, as the exact comparison with 1 needs.
            _stage.Run(0.5f);
            return button.Face.Node.Scale.X;
        }

        Assert.True(ScaleAfter(() => input.MovePointer(Screen.Center)) > 1);
        Assert.True(ScaleAfter(() => input.PressPointer(Screen.Center)) < 1);
        Assert.Equal(1, ScaleAfter(() => button.IsInteractable = false));
        Assert.True(button.Caption.Node.WorldRect.Width < button.Node.Size.X);
    }

    [Fact]
    public void AToastReplacesTheLastOneAndGoesAway()
    {
        Kit.Toast("one");
        Kit.Toast("two");
        Assert.Equal("two", Assert.Single(_stage.Stage.Root.GetAllInChildren<ToastView>()).Message);

        _stage.Run(4);
        Assert.Null(_stage.Stage.Find<ToastView>());
    }

    [Fact]
    public void TheWholeKitAllocatesNothingWhileIdle()
    {
        _stage.Show(new KitSheet()).ShowPopup();
        _stage.Stage.Find<TextField>()!.Focus();
        // Showing, opening and focusing may allocate, so they get two seconds to settle before the
        // count starts.
        _stage.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
