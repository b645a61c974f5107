/*
 * Builds the controls that hold a value: progress bar, slider, switch, tick box and tab bar. The
 * first two hand their moving parts to a Slider as its Fill and Handle. Switch and Checkbox share
 * MakeToggle, and each passes it a local Pose that sets the looks from one number, 0 for off and 1
 * for on.
 */
namespace Halvyn.Engine;

public static partial class Kit
{
    /// <summary>A slider that only shows its value, with an empty caption across it for a text such as "1/2".</summary>
    public static Slider ProgressBar(float width = 620, float height = 52, Color? color = null)
    {
        var fill = BarFill(color ?? Palette.Sun);
        var caption = Text("", TextStyles.Tag with { Color = Palette.Ink }).SingleLine().Stretched();
        return new Slider { Fill = fill, IsInteractable = false }
            .Sized(width, height)
            .With(new Box(Palette.Sand, Box.Round).Stretched().With(fill), caption);
    }

    /// <summary>
    /// The track is inset by a quarter knob, 18 units a side, and the knob's parent by half a knob,
    /// 36. At a width of 520 that parent is 448 wide, so a knob centred on either end of it stays
    /// within the slider.
    /// </summary>
    public static Slider Slider(float width = 520, Action<float>? onChanged = null)
    {
        const float knobSize = 72;
        var (fill, knob) = (BarFill(Palette.Leaf), Knob(knobSize));
        var slider = new Slider { Fill = fill, Handle = knob.Node };
        slider.Changed += onChanged;
        return slider
            .Sized(width, 88)
            .With(
                new Box(Palette.Sand, Box.Round).Sized(0, 32).StretchedAcross(knobSize / 4).With(fill),
                new Node("Travel").StretchedAcross(knobSize / 2).With(knob)
            );
    }

    /// <summary>An on/off switch. The knob's side and a tick or a cross say which, as well as the colour.</summary>
    public static Toggle Switch(bool isOn = false, Action<bool>? onChanged = null)
    {
        // A 72-wide knob centred 40 off the middle reaches 76 of the 84 units in half the switch's
        // width. The tick and the cross sit at the same two offsets, each on the side the knob
        // leaves free.
        const float travel = 40;
        var track = new Box(Palette.Mist, Box.Round).Stretched();
        var tick = Icon("confirm_icon", 44).At(-travel, 0);
        var cross = Icon("close_icon", 38).At(travel, 0);
        var knob = Knob(72);
        return MakeToggle(isOn, onChanged, Pose, track, tick, cross, knob).Sized(168, 88);

        void Pose(float on)
        {
            track.Color = Color.Lerp(Palette.Mist, Palette.Leaf, on);
            tick.Faded(on);
            cross.Faded(1 - on);
            knob.At(float.Lerp(-travel, travel, on), 0);
        }
    }

    /// <summary>A tick box. Its caption, if any, is part of what can be clicked.</summary>
    public static Toggle Checkbox(
        Label? caption = null,
        bool isOn = false,
        Action<bool>? onChanged = null,
        float width = 520
    )
    {
        const float side = 68;
        var box = new Box(Color.White, 18) { OutlineWidth = 5 }
            .Sized(side)
            .Docked(Anchor.Left);
        var tick = Icon("confirm_icon", 48).Under(box);
        var toggle = MakeToggle(isOn, onChanged, Pose, box);
        // Goes under the toggle and not into the looks, so ButtonFeedback scales the box but not
        // the text. It starts at 90, which is 22 past the box.
        caption?.Aligned(Anchor.Left).Stretched(side + 22, 0, 0, 0).Under(toggle);
        return toggle.Sized(caption == null ? side : width, 88);

        void Pose(float on)
        {
            box.Color = Color.Lerp(Color.White, Palette.Leaf, on);
            box.OutlineColor = Color.Lerp(Palette.Tan, Palette.Leaf.Darker(0.2f), on);
            tick.Scaled(on);
        }
    }

    public static TabBar Tabs(float width, params IEnumerable<string> captions) =>
        Tabs(width, captions.Select(caption => Text(caption)));

    public static TabBar Tabs(float width, params IEnumerable<Label> captions) =>
        new TabBar(captions).Sized(width, 112);

    private static Toggle MakeToggle(
        bool isOn,
        Action<bool>? onChanged,
        Action<float> pose,
        params IEnumerable<IElement> looks
    )
    {
        var toggle = new Toggle(isOn);
        // Joins after the constructor has taken isOn, so the starting state can't raise it.
        toggle.Changed += onChanged;
        // Feedback scales and fades a wrapper node, so it doesn't overwrite what pose sets on the
        // looks.
        GiveFeedback(toggle.Button, looks);
        return toggle.Having(new ToggleLook(toggle, pose));
    }

    private static Box BarFill(Color color) =>
        new(color, Box.Round)
        {
            Lip = 5,
            LipColor = color.Darker(0.12f),
            Gloss = 0.3f,
        };

    /// <summary>
    /// The height takes in the 5-unit lip, so a size of 72 gives 72 by 77.
    /// </summary>
    private static Box Knob(float size) =>
        new Box(Color.White, Box.Round)
        {
            Lip = 5,
            LipColor = Palette.Navy.WithAlpha(0.25f),
            OutlineWidth = 2,
            OutlineColor = Palette.Sand,
        }.Sized(size, size + 5);
}
