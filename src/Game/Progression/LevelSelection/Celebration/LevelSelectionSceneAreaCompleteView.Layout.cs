/*
 * Builds the node tree of the celebration overlay and sets its headings. The other parts of the
 * class fade the overlay, borrow the star and badge nodes, and wait for the flag that a tap sets
 * here.
 */
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.LevelSelection.View;

public sealed partial class LevelSelectionSceneAreaCompleteView
{
    /// <summary>
    /// Activate and Deactivate switch this node, not the view around it.
    /// </summary>
    private readonly Node _root = new Node("Root").Stretched().Having(new HoldsBackPopUps()).Hidden();
    private readonly Node _overlay = new Node("Overlay").Stretched();
    /// <summary>
    /// Holds the star during its flight. It is a sibling of the overlay, so fading the overlay does
    /// not fade the star.
    /// </summary>
    private readonly Node _container = new Node("Star").Stretched();
    private readonly Node _tempParentOffer = new Node("Badges").Stretched();
    private readonly Button _shareButton = Kit.Button("", Palette.Sea, icon: "share_icon")
        .Sized(440, Kit.ButtonHeight)
        .Named("Share");
    private readonly Node _shareContainer = new Node("ShareRow").At(0, -580).Hidden();
    private readonly LocalizationObject _title;
    private readonly LocalizationObject _placeName;

    public LevelSelectionSceneAreaCompleteView()
    {
        var ribbon = Kit.Ribbon("", 780).At(0, 660);
        _title = ribbon.Localized(LevelSelectionLook.Texts);
        var name = Kit.Text("", TextStyles.Display with { Size = 72 }).SingleLine().Sized(960, 110).At(0, 520);
        _placeName = name.Localized(TextTypes.AreaName);
        // Uses the same constant as the wait in WaitForPlayer, so the hint stays in step with the
        // moment from which a tap counts.
        var hint = Kit.Text("", TextStyles.LightBody).At(0, -140).FadesIn(LeastShowTime);
        hint.Localized(LevelSelectionLook.Texts, "tap_to_continue");
        _shareButton.Localized(LevelSelectionLook.Texts, "share");

        // Covers the screen, so a tap outside the share button moves the celebration on.
        var blockInput = new Button(() => _pass = true).Named("Continue").Stretched();
        var dimming = Kit.PrizeBackdrop().Stretched();
        _overlay.With(dimming, ribbon, name, _shareContainer.With(_shareButton.PopsIn(), hint));
        this.Stretched().With(_root.With(_tempParentOffer, blockInput, _overlay, _container));
    }

    private void ShowTitles(LevelSelectionSceneAreaCompleteModel model, bool isMap)
    {
        _title.SetStringID(isMap ? "map_celebration" : "area_celebration");
        // The name is switched to map or area texts together with the id, since the same label
        // serves both parts of a celebration.
        _placeName.StringType = isMap ? TextTypes.MapName : TextTypes.AreaName;
        _placeName.SetStringID(isMap ? model.MapId : model.AreaId);
    }
}
