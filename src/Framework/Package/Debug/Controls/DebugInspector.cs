/*
 * Shows the getter's result as text, refreshed every frame, with null shown as empty; a double
 * click copies the text on show.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Debug;

/// <summary>A read-only value, which a double click copies.</summary>
[Template(DebugFactory.Folder + nameof(DebugInspector))]
public sealed class DebugInspector : DebugUI
{
    private const float Height = 108;

    private readonly Label _valueText = new("", TextStyles.Body with { Size = 36 }) { IsRich = false };
    private Func<object?>? _valueGetter;

    public DebugInspector()
    {
        // The button goes on the row's own node, not on the value label.
        Node.Add(new Button(new DoubleClick(Copy).Click));
        LayOutBeside(_valueText.Aligned(Anchor.Right).Sized(EditorWidth, Height - 12).Clipping(), Height);
    }

    public void Init(Func<object?> valueGetter) => _valueGetter = valueGetter;

    public override void SetCaption(string caption)
    {
        base.SetCaption(caption);
        // Only the label gets the brackets; Caption and the node's name stay plain.
        CaptionText.Text = $"[{caption}]";
    }

    protected override void Refresh() => _valueText.Text = _valueGetter?.Invoke()?.ToString() ?? "";

    private void Copy()
    {
        // Reading QDX.Device doesn't initialise the manager, so that is done before its use.
        QDX.Device.Init();
        QDX.Device.CopyToClipboard(_valueText.Text);
        QDX.Device.ShowToast("Copied to Clipboard");
    }
}
