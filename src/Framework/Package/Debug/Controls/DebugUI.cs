namespace Halvyn.Framework.Debug;

/// <summary>Base of the panel's controls: one row of the list, which re-reads its value every frame while on show.</summary>
public abstract class DebugUI : Component
{
    protected const float RowWidth = 1000;
    protected const float RowHeight = 128;
    protected const float EditorWidth = 540;

    private const float Margin = 28;
    private const float CaptionWidth = RowWidth - EditorWidth - 3 * Margin;

    public string Caption { get; private set; } = "";

    protected Label CaptionText { get; } = new("", TextStyles.Strong with { Size = 36 }) { IsRich = false };

    public virtual void SetCaption(string caption) => CaptionText.Text = Node.Name = Caption = caption;

    public void Show(bool val) => Node.IsActive = val;

    /// <summary>Makes this row a card with the caption on the left and the editor on the right.</summary>
    protected void LayOutBeside(IElement editor, float height = RowHeight) =>
        this.Sized(RowWidth, height)
            .With(
                Kit.Card().Stretched(),
                CaptionText.Aligned(Anchor.Left).Sized(CaptionWidth, RowHeight - 20).Docked(Anchor.Left, Margin),
                editor.Docked(Anchor.Right, -Margin)
            );

    /// <summary>Shows the current value without reporting it as a change.</summary>
    protected virtual void Refresh() { }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();
}
