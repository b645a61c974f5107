/*
 * Builds the text field and the drop-down, which share one frame style. Dropdown passes OptionList
 * to the control as a function, so the position, options and chosen value are read when the list
 * is built, not when the drop-down is. Each row then reports back through Choose with its index.
 */
namespace Halvyn.Engine;

public static partial class Kit
{
    private const float FieldHeight = 96;
    private const float FieldRadius = 26;
    private const float OptionHeight = 88;
    private const float OptionsPadding = 12;
    private const float MostOptionsInView = 7.5f;

    /// <summary>With more than one of <paramref name="lines"/>, the text wraps and Enter starts a new line.</summary>
    public static TextField TextField(string placeholder = "", float width = PopupFrame.ContentWidth, int lines = 1)
    {
        var style = TextStyles.Body;
        var field = new TextField(style, new Padding(28, lines > 1 ? 22 : 4), isMultiline: lines > 1);
        field.Placeholder.Text = placeholder;
        // FieldLook keeps the frame and recolours it at each layout. One line gives a height of
        // 96, and each further one adds a line height.
        return field
            .Having(new FieldLook(field, field.Node.Add(FieldFrame())))
            .Sized(width, FieldHeight + (lines - 1) * style.Size * TextLayout.LineSpacing);
    }

    public static Dropdown Dropdown(
        IEnumerable<string>? options = null,
        Action<int>? onChanged = null,
        float width = 520
    )
    {
        var caption = OptionText("").Stretched(28, 0, 84, 0);
        // The options are copied, and null gives none. The callback joins afterwards, so filling
        // them can't raise it.
        var dropdown = new Dropdown(caption, OptionList) { Options = [.. options ?? []] };
        dropdown.Changed += onChanged;
        GiveFeedback(
            dropdown.Button,
            FieldFrame().Stretched(),
            caption,
            Icon("down_icon", 44).Tinted(Palette.Sea).Docked(Anchor.Right, -26)
        );
        return dropdown.Sized(width, FieldHeight);
    }

    private static Box FieldFrame() => new(Color.White, FieldRadius) { OutlineWidth = 4, OutlineColor = Palette.Tan };

    private static Label OptionText(string text) =>
        new(text, TextStyles.Body)
        {
            IsRich = false,
            Wraps = false,
            Alignment = Anchor.Left,
        };

    /// <summary>Opens below the drop-down, or above it when there is no room, with the chosen option in view.</summary>
    private static Box OptionList(Dropdown dropdown)
    {
        const float gap = 8;
        var owner = dropdown.Node.WorldRect;
        var count = dropdown.Options.Count;
        var size = new Vector2(
            Math.Min(owner.Width, Screen.Width),
            Math.Min(count, MostOptionsInView) * OptionHeight + 2 * OptionsPadding
        );
        // Y grows upwards. Three options make a height of 3 * 88 + 24 = 288, so the list goes
        // below when the drop-down's lower edge is at 296 or more, otherwise above. The clamp then
        // pulls it on screen, even over the drop-down.
        var corner = new Vector2(owner.X, owner.Y - gap >= size.Y ? owner.Y - gap - size.Y : owner.Max.Y + gap);
        corner = Vector2.Clamp(corner, Vector2.Zero, Screen.Size - size);

        var list = List(size.X, size.Y - 2 * OptionsPadding, spacing: 0)
            .Holding(Enumerable.Range(0, count).Select(index => Option(dropdown, index, size.X - 2 * OptionsPadding)));
        // Index 3 of 10 gives 3 / 9. The floor of 1 avoids dividing by zero for a single option,
        // and its float type avoids integer division.
        list.NormalizedPosition = dropdown.Value / Math.Max(1f, count - 1);

        var frame = FieldFrame().Blocking();
        frame.OutlineColor = Palette.Sea;
        return frame.Docked(Anchor.BottomLeft, corner.X, corner.Y).Sized(size.X, size.Y).With(list).SlidesIn(0, 16);
    }

    private static Button Option(Dropdown dropdown, int index, float width)
    {
        var isChosen = index == dropdown.Value;
        var row = new Box(isChosen ? Palette.Sun.Lighter(0.55f) : Color.Clear, 18)
            .Sized(width, OptionHeight)
            .With(
                OptionText(dropdown.Options[index]).Stretched(16, 0, 68, 0),
                isChosen ? Icon("confirm_icon", 40).Tinted(Palette.Ink).Docked(Anchor.Right, -18) : null
            );
        // Pressable takes the button's size from the row, so the row must be sized before this.
        return Pressable(row, () => dropdown.Choose(index));
    }
}
