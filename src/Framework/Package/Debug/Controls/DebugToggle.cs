/*
 * A panel row with a switch. Changes go to the setter, and each refresh shows the getter's answer
 * again, so a refused change flips back.
 */
namespace Halvyn.Framework.Debug;

[Template(DebugFactory.Folder + nameof(DebugToggle))]
public sealed class DebugToggle : DebugUI
{
    private readonly Toggle _toggle = Kit.Switch();
    private Func<bool>? _valueGetter;

    public DebugToggle() => LayOutBeside(_toggle);

    public void Init(Func<bool> valueGetter, Action<bool> valueSetter)
    {
        _valueGetter = valueGetter;
        _toggle.Changed += valueSetter;
    }

    protected override void Refresh() => _toggle.SetSilently(_valueGetter?.Invoke() ?? false);
}
