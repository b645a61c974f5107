/*
 * Maps interface activities to events named "ui." plus the place and the control, such as
 * "ui.answer.navigate.board".
 */
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Framework.Analytic;

namespace Halvyn.Casual.KWX.Analytic;

/// <summary>Which of several controls the player used.</summary>
public sealed class UIAnalytic(Action<string, EventPayload?> track) : SceneAnalytic(track)
{
    private const string FORMAT_UI = "ui.";

    /// <summary>
    /// No entry has parameters, so the name alone tells the controls apart. Choosing a word by
    /// board or by button must therefore stay two names, and a new control needs an entry here: an
    /// activity that is missing from the table is ignored.
    /// </summary>
    protected override Dictionary<EventName, Action> DefineEventMapping() =>
        new()
        {
            [EventName.UI_GALLERY_OPEN_GALLERY] = Send(FORMAT_UI + "gallery.openGallery"),
            [EventName.UI_GALLERY_NAVIGATE_WITH_SWIPE] = Send(FORMAT_UI + "gallery.navigate.swipe"),
            [EventName.UI_GALLERY_NAVIGATE_WITH_BUTTON] = Send(FORMAT_UI + "gallery.navigate.button"),
            [EventName.UI_ANSWER_CHOOSE_WITH_BOARD] = Send(FORMAT_UI + "answer.navigate.board"),
            [EventName.UI_ANSWER_CHOOSE_WITH_BUTTON] = Send(FORMAT_UI + "answer.navigate.button"),
            [EventName.UI_VIDEO_AD_FROM_STORE] = Send(FORMAT_UI + "videoAd.fromStore"),
            [EventName.UI_VIDEO_AD_FROM_POPUP] = Send(FORMAT_UI + "videoAd.fromPopup"),
            [EventName.UI_VIDEO_AD_FROM_FLOATING] = Send(FORMAT_UI + "videoAd.fromFloating"),
            [EventName.UI_PLAY_LEVEL_FROM_LEVEL_ICON] = Send(FORMAT_UI + "playLevel.fromLevelIcon"),
            [EventName.UI_PLAY_LEVEL_FROM_PLAY_BUTTON] = Send(FORMAT_UI + "playLevel.fromPlayButton"),
        };
}
