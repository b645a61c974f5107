/*
 * Draws one text box and then moves it off the lit objects. Binding a model sets the text, the
 * position and the button; Activate then rebuilds the layout, and KeepClearOf shifts the box by
 * its measured size. That order matters, because the last step reads the rectangle that the
 * earlier ones produce.
 */
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>A lesson's text on a panel that grows to hold it.</summary>
public sealed class BoxNotificationTutorialView : BaseUIView
{
    public const string TextType = "UI_Tutorial_Explanation";

    private const float TextWidth = 610;
    private const float ScreenMargin = 16;

    /// <summary>Leaves room for tags that hang over the edge of the box or of what is lit.</summary>
    private const float Clearance = 72;

    private readonly Label _label = Kit.Paragraph("", TextWidth, TextStyles.Strong);
    private readonly Button _button = Kit.Button(ButtonNotificationTutorialModel.DefaultText).Sized(300, 112);
    private readonly Box _tapPrompt = Kit.Tag("", Palette.Sea).Named("TapPrompt");
    private readonly LocalizationObject _text;

    public BoxNotificationTutorialView()
    {
        _text = _label.Localized(TextType);
        _tapPrompt.Localized(TextType, "tap_to_continue");

        // Edged, so that it isn't taken for the clue.
        var panel = Kit.Panel();
        (panel.OutlineWidth, panel.OutlineColor) = (8, Palette.Sun);
        this.Having(new Column())
            .With(
                panel
                    .Having(new Column(20) { Padding = new(40, 28, 40, 44) })
                    .ZoomsIn()
                    .With(_label, _button, _tapPrompt.Anchored(Anchor.Bottom).OutOfLayout().Pulsing())
            );
    }

    public override void Activate()
    {
        base.Activate();
        // KeepClearOf reads WorldRect soon after this, so the panel must already have grown or
        // shrunk to the new text.
        Node.RebuildLayout();
    }

    public override void Invalidate()
    {
        if (BaseModel is BoxNotificationTutorialModel model)
        {
            _text.SetStringID(model.IsSetTextById ? model.Text : "");
            if (!model.IsSetTextById)
                _label.Text = model.Text;
            _label.Alignment = PointOf(model.TextAnchor);

            var position = model.NormalizedScreenPosition * Screen.Size;
            this.Anchored(Anchor.BottomLeft, position.X, position.Y).Pivoted(PointOf(model.BoxAnchor));

            // The view is reused for other models, so all three are reset even when this one has
            // no button.
            _button.SetActive(model.ShowButton);
            _button.SetListener(model.Button?.OnOkeButton);
            _button.Caption.Text = model.Button?.Text ?? "";
        }
        base.Invalidate();
    }

    public void ShowTapPrompt(bool isShown) => _tapPrompt.SetActive(isShown);

    /// <summary>Moves the box up or down as little as it takes to be on the screen and off those areas.</summary>
    public void KeepClearOf(Rect[] areas)
    {
        var box = Node.WorldRect;
        var wanted = OnScreen(box.Y);
        // Tries the spots just above and just below each area, plus the wanted one, drops those
        // that crowd an area and takes the nearest. With an area from 400 to 500, a box 200 high
        // and a wanted bottom of 400, the choice is between 572 and 128, and 572 wins. If every
        // spot is crowded, the box stays at the wanted one.
        var bottom = areas
            .SelectMany(area => new[] { area.Max.Y + Clearance, area.Y - Clearance - box.Height })
            .Select(OnScreen)
            .Append(wanted)
            .Where(y => !areas.Any(area => Crowds(area, y)))
            .DefaultIfEmpty(wanted)
            .MinBy(y => Math.Abs(y - wanted));
        Node.Position += new Vector2(0, bottom - box.Y);

        // The lower margin wins when the box is too tall for both, so its top runs off instead.
        float OnScreen(float y) => Math.Max(ScreenMargin, Math.Min(y, Screen.Height - ScreenMargin - box.Height));

        // Demands half the clearance on either side, so a spot placed at the full clearance passes
        // its own area with room to spare.
        bool Crowds(Rect area, float y) =>
            area.Overlaps(box with { Y = y - Clearance / 2, Height = box.Height + Clearance });
    }

    /// <summary>
    /// Column and row become fractions, with y upwards. LowerCenter is 7: 7 % 3 / 2 gives x 0.5,
    /// and 1 - 2 / 2 gives y 0. The row division is between integers and must come before the one
    /// by 2f.
    /// </summary>
    private static Vector2 PointOf(TextAnchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
