/*
 * A panel row that is one button, with the caption as its label. A click runs the callback from
 * the latest Init, and does nothing before the first.
 */
namespace Halvyn.Framework.Debug;

[Template(DebugFactory.Folder + nameof(DebugButton))]
public sealed class DebugButton : DebugUI
{
    private readonly Button _button;
    private readonly Image _arrow = Kit.Icon("next_icon", 44).Hidden();
    private Action? _clickCallback;

    public DebugButton()
    {
        // The inherited caption label sits inside the button, so SetCaption still changes what the
        // button says.
        CaptionText.Style = TextStyles.LightBody;
        CaptionText.Color = Color.White;
        _button = Kit.Button(Palette.Leaf, Click, CaptionText, _arrow).Stretched();
        this.Sized(RowWidth, 112).With(_button);
    }

    public void Init(Action clickCallback) => _clickCallback = clickCallback;

    /// <summary>Sets the button apart from those that do something: it only leads to another tab.</summary>
    public void InitAsTabOpener(Action open)
    {
        Init(open);
        _button.Face.Color = Palette.Sea;
        _arrow.SetActive(true);
    }

    public void Click() => _clickCallback?.Invoke();
}
