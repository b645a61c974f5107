/*
 * Builds a bar with a lock icon, a localized caption and a map button, docked at the bottom and
 * hidden at first. Init assigns the model, and Invalidate writes its area name into the caption.
 * The button's callback comes from the controller.
 */
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>The bar under a result that names a newly opened area, and leads to the map.</summary>
[Template(TemplateName)]
public sealed class GameplayResultPopupView : BaseUIView
{
    public const string TemplateName = "Prefab_Notification_Bar";

    private readonly LocalizationObject _caption;

    public GameplayResultPopupView()
    {
        var caption = Kit.Text("", TextStyles.Strong).Aligned(Anchor.Left).Stretched(160, 14, 170, 28);
        _caption = caption.Localized(ResultPanelView.Texts, "area_unlocked");
        var bar = Kit.Panel(920, 176)
            .With(
                Kit.Icon("lock_open", 104).Anchored(Anchor.Left, 88, 7).Wiggling(),
                caption,
                Kit.RoundButton("map_icon", Palette.Leaf, GoToLevelSelect, 112)
                    .Named("NewArea")
                    .Anchored(Anchor.Right, -90, 7)
            );
        this.Docked(Anchor.Bottom, 0, 170).Hidden().With(bar.SlidesIn(0, -260));
    }

    public Action? GoToLevelSelectAction { get; set; }

    public void Init(GameplayResultPopupModel model) => BaseModel = model;

    /// <summary>
    /// With no model, or one of another type, the caption keeps the text it had; the base call runs
    /// either way.
    /// </summary>
    public override void Invalidate()
    {
        if (BaseModel is GameplayResultPopupModel model)
            _caption.SetAutoTagID(TextTypes.AreaName, model.AreaID);
        base.Invalidate();
    }

    public void GoToLevelSelect()
    {
        UIStaticFunction.PlayConfirmSFX();
        // Without a callback the press still plays the sound but leads nowhere.
        GoToLevelSelectAction?.Invoke();
    }
}
