/*
 * Gives the editor's panels one set of measures and ready-made controls. Button and Checkbox take
 * an id that is both the node's name and the key of the caption, which Text looks up. Captioned
 * puts a caption over a control, Line sets controls side by side, and Dialog or Inspector frames
 * the rows. Texts are looked up while controls are being made, so the localization has to be ready
 * by then.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>The editor's measures, texts and form controls.</summary>
internal static class EditorKit
{
    /// <summary>A mouse needs less room than a finger, so the kit is shown smaller, on a larger sheet.</summary>
    public const float Zoom = 0.8f;
    public const float Margin = 24;
    public const float Gap = 20;
    public const float ControlHeight = 96;
    public const float StatusHeight = 124;
    public const float InspectorHeight = 700;
    public const float InspectorWidth = 902;
    public const float GridTop = 404;
    /// <summary>
    /// 124 + 700 + 2 * 20 = 864: the status line and the inspector, with a gap above each.
    /// </summary>
    public const float GridBottom = StatusHeight + InspectorHeight + 2 * Gap;
    public const float DialogWidth = 1200;
    public const float DialogContentWidth = DialogWidth - 120;
    /// <summary>
    /// Two halves and the gap between them fill a dialog's row: 530 + 20 + 530 = 1080.
    /// </summary>
    public const float HalfWidth = (DialogContentWidth - Gap) / 2;

    private const string TextType = "UI_Editor";

    private static readonly TextStyle ButtonStyle = TextStyles.Button with { Size = 40 };

    /// <summary>
    /// A missing or empty text gives the id itself and drops the values. Formatting runs even
    /// without values, so a literal brace in a text has to be doubled.
    /// </summary>
    public static string Text(string id, params object[] values) =>
        Global.Localization.GetLocalizedString(TextType, id) is { Length: > 0 } text ? string.Format(text, values) : id;

    /// <summary>A button that is named after the id of its caption.</summary>
    public static Button Button(string id, Color color, Action onClick, float width, string? icon = null) =>
        Kit.Button(color, onClick, icon == null ? null : Kit.Icon(icon, 44), Kit.Text(Text(id), ButtonStyle))
            .Named(id)
            .Sized(width, ControlHeight);

    public static Toggle Checkbox(string id, float width, Action<bool>? onChanged = null, bool isOn = false) =>
        Kit.Checkbox(Kit.Text(Text(id)), isOn, onChanged, width).Named(id);

    public static TextField Field(string name, float width, int maxLength, string placeholder = "")
    {
        var field = Kit.TextField(placeholder, width).Named(name);
        field.MaxLength = maxLength;
        return field;
    }

    public static TextField NumberField(string name, float width)
    {
        // Nine digits reach 999,999,999, which still fits an int. The starting 0 lets an untouched
        // field pass where 0 is allowed.
        var field = Field(name, width, maxLength: 9);
        (field.Kind, field.Text) = (TextFieldKind.Integer, "0");
        return field;
    }

    public static Column Captioned(string id, IElement control) =>
        new Column(4) { Alignment = Anchor.Left }.With(Kit.Text(Text(id), TextStyles.Note), control);

    /// <summary>
    /// Aligned at the bottom, a bare button stands level with a control that has a caption above
    /// it.
    /// </summary>
    public static Row Line(params IEnumerable<IElement> controls) =>
        new Row(Gap) { Alignment = Anchor.Bottom }.With(controls);

    /// <summary>The sheet under the grid that shows the item in focus.</summary>
    public static Box Inspector(float width, params IEnumerable<IElement> rows) =>
        Kit.Panel(width, InspectorHeight)
            .Having(new Column(14) { Padding = new(36, 26, 36, 36), Alignment = Anchor.TopLeft })
            .With(rows)
            .SlidesIn(0, -30);

    /// <summary>
    /// The side margin turns with the corner: X = 0 gives 24 and X = 1 gives -24, so the panel is
    /// moved inwards from either edge. It stands 124 + 20 = 144 above the bottom.
    /// </summary>
    public static T DockedUnderGrid<T>(this T element, Vector2 corner, float width)
        where T : IElement =>
        element.Sized(width, InspectorHeight).Docked(corner, Margin * (1 - 2 * corner.X), StatusHeight + Gap);

    /// <summary>A pop-up that its close button, its backdrop and Escape all close.</summary>
    public static PopupFrame Dialog(Label title, Action onClose, params IEnumerable<IElement> rows)
    {
        var dialog = Kit.Popup(title, rows).Widened(DialogWidth).Closable(onClose).Having(new BackKeyTrap(onClose));
        dialog.Body.Spacing = 26;
        return dialog;
    }

    public static Label Title(string id) => Kit.Text(Text(id), TextStyles.Title);
}
