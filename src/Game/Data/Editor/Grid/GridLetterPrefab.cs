/*
 * Shows a letter on a coloured box, placed in cell units within its parent. The background serves
 * focus, bonus and reveal alike, so the last call to paint it wins; whether the letter shows is a
 * separate matter.
 */
using Halvyn.Casual.KWX.LevelEditor.Prefab;

namespace Halvyn.Casual.KWX.LevelEditor.Grid;

/// <summary>One cell of a word, a block or a bonus.</summary>
public sealed class GridLetterPrefab : Component
{
    public static readonly Color FOCUS = new(0.9f, 0.5f, 0.5f);
    public static readonly Color BONUS = new(0, 1, 1, 0.5f);
    public static readonly Color BONUSFOCUS = new(0, 0, 1, 0.5f);
    public static readonly Color WORDREVEAL = new(0, 1, 0);

    private readonly Label letterText = Kit.Text("", TextStyles.Heading with { Size = 28 });
    private readonly Box bgImage = new(Color.White, 8) { OutlineColor = Palette.Sun };
    /// <summary>
    /// Decides which pair of colours Focus picks from.
    /// </summary>
    private bool _isBonus;

    public GridLetterPrefab() => this.Sized(GridUtil.GRID_SIZE).With(bgImage.Stretched(1.5f), letterText);

    public static GridLetterPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<GridLetterPrefab>(PrefabType.GridLetter, parent);

    /// <summary>
    /// The point counts cells from the parent's origin, so (2, 0) is placed at (100, 0). An
    /// invisible letter keeps its text until Reveal shows it.
    /// </summary>
    public GridLetterPrefab Init(Point point, string text, bool visible)
    {
        Node.Position = GridUtil.PointToVector(point);
        letterText.Text = text;
        letterText.SetActive(visible);
        return this;
    }

    public void Focus(bool isFocused)
    {
        bgImage.Color = _isBonus ? (isFocused ? BONUSFOCUS : BONUS) : (isFocused ? FOCUS : Color.White);

        // A revealed word keeps its colour, so the rim is all that shows its focus.
        bgImage.OutlineWidth = isFocused ? 2.5f : 0;
    }

    public void SetBonus() => (_isBonus, bgImage.Color) = (true, BONUS);

    /// <summary>
    /// False leaves the colour as it is. Focus paints over the reveal colour, so this has to be
    /// called again after it.
    /// </summary>
    public void SetRevealStatus(bool isRevealed)
    {
        if (isRevealed)
            bgImage.Color = WORDREVEAL;
    }

    public void Reveal() => letterText.SetActive(true);
}
