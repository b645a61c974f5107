/*
 * Lets the player choose between maps and events, and carries the detector for swipes. Init gives
 * each button a listener that runs the caller's action, then the sound, then UpdateSelectTab, so a
 * tap moves the highlight by itself. If the tab is changed in another way, the caller has to call
 * UpdateSelectTab.
 */
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Collection.View;

/// <summary>The two bookmarks on top of the album. The chosen one stands higher.</summary>
[Template(TemplateName)]
public sealed class CollectionTabView : BaseUIView
{
    public const string TemplateName = "Prefab_UI_GallerySticker_Tab_View";

    /// <summary>Far enough that a slightly smeared tap on a sticker is still a tap.</summary>
    private const float MinSwipe = 90;
    private const float Lift = 14;
    private const float LiftTime = 0.15f;

    private static readonly Color SelectedColor = Palette.Coral;
    private static readonly Color UnselectedColor = Palette.Slate;

    private readonly Button _mapButton = Tab("map_icon", "tab_map").Named("MapTab").At(-200, 0);
    private readonly Button _eventButton = Tab("calendar_icon", "tab_event").Named("EventTab").At(200, 0);

    public CollectionTabView() => this.At(0, 752).Having(SwipeDetector).With(_mapButton, _eventButton);

    public SwipeDetector SwipeDetector { get; } = new(MinSwipe);

    /// <summary>
    /// Marks neither tab: both start in the unselected colour at height 0 until UpdateSelectTab is
    /// called.
    /// </summary>
    public void Init(Action onMaps, Action onEvents)
    {
        Bind(_mapButton, onMaps, CollectionTabType.Map);
        Bind(_eventButton, onEvents, CollectionTabType.SpecialEvent);
    }

    public void UpdateSelectTab(CollectionTabType type)
    {
        Highlight(_eventButton, type == CollectionTabType.SpecialEvent);
        // Tests against SpecialEvent again, so that one tab is raised whatever the type.
        Highlight(_mapButton, type != CollectionTabType.SpecialEvent);
    }

    private static Button Tab(string icon, string textId) =>
        Kit.Button(
                UnselectedColor,
                null,
                Kit.Icon(icon, 56),
                Kit.Text("", TextStyles.Button with { Size = 44 }).Localized("UI_Collection", textId)
            )
            .Sized(370, 104);

    private static void Highlight(Button tab, bool isSelected)
    {
        tab.Face.Color = isSelected ? SelectedColor : UnselectedColor;
        // Stops a move still running from an earlier choice, which would pull against the new one.
        // The target is an absolute height, so highlighting a tab twice does not lift it twice.
        tab.KillTweens();
        tab.MoveYTo(isSelected ? Lift : 0, LiftTime);
    }

    private void Bind(Button tab, Action action, CollectionTabType type) =>
        tab.SetListener(action + UIStaticFunction.PlayConfirmSFX + (() => UpdateSelectTab(type)));
}
