/*
 * Builds the play, daily and event buttons along the bottom and the sticker switch at the top
 * left. It holds no behaviour of its own: MainMenuView binds the actions in Init, and later shows
 * or hides the daily and event buttons. The event's picture is also set from there, through
 * EventIcon, once the active event is known.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.MainMenu;

/// <summary>The ways into a level, and the switch for the stickers.</summary>
[Template(TemplateName)]
public sealed class MainMenuGeneralView : BaseView
{
    public const string TemplateName = "Prefab_Main_Menu_General";

    private const string TextType = "UI_MainMenu";
    private const float RowHeight = 225;
    /// <summary>
    /// Mirrored to both sides of the centred play button. Play is 520 wide and reaches 260 from the
    /// centre; a side button of 190 starts at 400 - 95 = 305, which leaves a gap of 45.
    /// </summary>
    private const float SideOffset = 400;
    private const float SideButtonSize = 190;

    public MainMenuGeneralView()
    {
        var caption = Kit.Text("", TextStyles.Title with { Size = 84 });
        caption.Localized(TextType, "play");
        StartButton = Kit.Button(Palette.Leaf, null, Kit.Icon("play_icon", 84), caption).Named("Play").Sized(520, 184);
        StartButton.Face.OutlineWidth = 6;
        DailyButton = SideButton(Kit.Icon("calendar_icon", 108), Palette.Violet, "daily").Named("Daily");

        var eventImage = new Image().Named("EventIcon").Sized(150);
        // No picture is named yet: ShowEventButton sets one from the event's id.
        EventIcon = eventImage.FromCatalogue(AssetTypes.Event);
        EventButton = SideButton(eventImage, Palette.Sun, "event").Named("Event");

        this.Stretched()
            .With(
                StartButton.Anchored(Anchor.Bottom, 0, RowHeight).PopsIn(0.25f).Pulsing(0.025f),
                DailyButton.Anchored(Anchor.Bottom, -SideOffset, RowHeight).PopsIn(0.45f),
                EventButton.Anchored(Anchor.Bottom, SideOffset, RowHeight).PopsIn(0.55f),
                StickerViewButton.Anchored(Anchor.TopLeft, 216, -80).PopsIn(0.7f)
            );
    }

    public Button StartButton { get; }

    public Button DailyButton { get; }

    public Button EventButton { get; }

    public AssetChanger EventIcon { get; }

    public Button StickerViewButton { get; } = Kit.RoundButton("view_icon", size: 108).Named("View");

    private static Button SideButton(Image icon, Color color, string captionId)
    {
        // Starts empty, since the text comes from the localized entry for the caption id.
        var caption = Kit.Tag("", Palette.Navy).Anchored(Anchor.Bottom, 0, -6);
        caption.Localized(TextType, captionId);
        return Kit.RoundButton(icon, color, size: SideButtonSize).With(caption);
    }
}
