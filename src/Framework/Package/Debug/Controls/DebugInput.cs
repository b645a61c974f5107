/*
 * A panel row for editing text, which reaches the setter when editing ends.
 */
namespace Halvyn.Framework.Debug;

[Template(DebugFactory.Folder + nameof(DebugInput))]
public sealed class DebugInput : DebugUI
{
    private readonly TextField _input = Kit.TextField(width: EditorWidth);
    private Func<string?>? _valueGetter;

    public DebugInput() => LayOutBeside(_input);

    public void Init(Func<string?> valueGetter, Action<string> valueSetter, TextFieldKind inputType)
    {
        _valueGetter = valueGetter;
        _input.Kind = inputType;
        _input.EditEnded += valueSetter;
    }

    protected override void Refresh()
    {
        // Refresh runs every frame, so without this test it would overwrite text that is still
        // being typed.
        if (!_input.IsFocused)
            _input.SetSilently(_valueGetter?.Invoke());
    }
}
