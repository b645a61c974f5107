/*
 * Shows a sprite in a panel row. Each refresh asks the getter from Init again, so a changed sprite
 * appears without a further call.
 */
namespace Halvyn.Framework.Debug;

[Template(DebugFactory.Folder + nameof(DebugImageViewer))]
public sealed class DebugImageViewer : DebugUI
{
    private readonly Image _image = new() { Fit = ImageFit.Contain };
    private Func<Sprite?>? _valueGetter;

    public DebugImageViewer() => LayOutBeside(Kit.Well(EditorWidth, 300).With(_image.Stretched(16)), height: 356);

    public void Init(Func<Sprite?> valueGetter) => _valueGetter = valueGetter;

    protected override void Refresh() => _image.Sprite = _valueGetter?.Invoke();
}
