/*
 * Shows one level's name on a tile and runs the action given for it; the level page reuses tiles
 * for other levels by calling Init again.
 */
using Halvyn.Casual.KWX.LevelSelection.Model;

namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>A numbered tile of the level list.</summary>
[Template(TemplateName)]
public sealed class LevelSelectionLevelButtonView : BaseUIView
{
    public const string TemplateName = "Prefab_Level_Selection_Level_View";

    private readonly Label _levelIndex = Kit.Text("", TextStyles.Title).At(0, 6);
    private readonly Button _button;

    public LevelSelectionLevelButtonView()
    {
        var tile = new Box(Palette.Leaf, 36) { Lip = 12, Gloss = 0.17f }.With(
            _levelIndex,
            Kit.Icon("star", 64).Anchored(Anchor.Bottom)
        );
        this.With(_button = Kit.Pressable(tile).Stretched().PopsIn(0.15f));
    }

    public void Init(Action? buttonAction, LevelSelectionLevelModel model)
    {
        BaseModel = model;
        // The sound is joined on after the action, so with a null action the tile just plays the
        // sound.
        _button.SetListener(buttonAction + UIStaticFunction.PlayConfirmSFX);
    }

    public override void Invalidate()
    {
        if (BaseModel is LevelSelectionLevelModel level)
        {
            _levelIndex.Text = level.LevelName;
            // The button's name follows the level, so a reused tile carries the ID of the level it
            // now shows.
            _button.Named(level.LevelID);
        }
        base.Invalidate();
    }
}
