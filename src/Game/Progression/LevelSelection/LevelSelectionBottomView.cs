using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>The bar under the sticker, play and shop buttons.</summary>
[Template(TemplateName)]
public sealed class LevelSelectionBottomView : BaseView
{
    public const string TemplateName = "Prefab_Level_Selection_Bottom_View";

    private const float Height = 196;
    private const float Radius = 56;

    private readonly Box _bar = new(Palette.Cream, Radius);

    // Its lower corners hang off the screen.
    public LevelSelectionBottomView() =>
        this.Stretched()
            .With(_bar.Blocking().Docked(Anchor.Bottom, 0, -Radius).Sized(0, Height + Radius).StretchedAcross());

    public void Tint(Color color) => _bar.Color = color;
}
