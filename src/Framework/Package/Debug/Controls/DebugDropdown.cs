/*
 * A panel row that picks by index from a list, which is fixed or re-read on each refresh. Call
 * Init once, as each call adds another change handler.
 */
namespace Halvyn.Framework.Debug;

[Template(DebugFactory.Folder + nameof(DebugDropdown))]
public sealed class DebugDropdown : DebugUI
{
    private readonly Dropdown _dropdown = Kit.Dropdown(width: EditorWidth);
    private Func<int>? _valueGetter;
    private Func<string[]?>? _optionsGetter;
    private string[]? _currentOptions;

    public DebugDropdown() => LayOutBeside(_dropdown);

    public void Init(Func<int> valueGetter, Action<int> valueSetter, string[]? options, Func<string[]?>? optionsGetter)
    {
        _valueGetter = valueGetter;
        _optionsGetter = options is null ? optionsGetter : () => options;
        _dropdown.Changed += valueSetter;
    }

    protected override void Refresh()
    {
        var options = _optionsGetter?.Invoke() ?? [];
        // Compares references, so a fixed array is assigned once, while a getter that builds a new
        // array reassigns the options at every refresh.
        if (options != _currentOptions)
            _dropdown.Options = _currentOptions = options;
        _dropdown.SetSilently(_valueGetter?.Invoke() ?? 0);
    }
}
