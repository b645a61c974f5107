/*
 * Switches the menu between its common dress and that of a special event. Activate calls
 * CheckEvent on each visit, which passes the active event's id, or null, to ShowEvent. ShowEvent
 * first clears what the last call left, the background and the teasing routine, and then loads the
 * new background and sets up the event button. Backgrounds are cloned on first use and kept by
 * event id.
 */
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.MainMenu;

public sealed partial class MainMenuView
{
    private const float LockedIconAlpha = 0.5f;
    private const float TeaseDelay = 1;
    private const float TeaseRest = 5;
    private const float TeaseScale = 1.2f;
    private const float TeaseGrowTime = 0.5f;
    private const float TeaseShrinkTime = 0.2f;
    private const float TeaseDegrees = 20;
    private const float TeaseSwingTime = 0.3f;

    private readonly Dictionary<string, MainMenuEventBgView> _eventBgDict = [];
    private MainMenuEventBgView? _eventBG;
    private Routine? _teasing;

    /// <summary>Dresses the menu for an event, or for none.</summary>
    public void ShowEvent(string? eventId)
    {
        CommonBG.SetActive(eventId == null);
        _top?.CommonTitle.SetActive(eventId == null);
        _general?.EventButton.SetActive(eventId != null);
        // Comes before the early return, so that changing to no event also cleans up. Without the
        // stop, two teasing loops would end up moving the same icon.
        _eventBG?.Deactivate();
        _teasing?.Stop();
        if (eventId == null)
            return;

        var record = Global.UserProgress.Event;
        // Marking comes before IsNotified is read for the button below, so an event can open on
        // the very visit that finds the tutorial finished. Until then its button is shown but
        // locked.
        if (Global.UserProgress.Tutorial.IsTutorialEnd() && !record.IsNotified)
            record.MarkNotify();
        LoadEventBg(eventId);
        ShowEventButton(eventId, isUsable: record.IsNotified);
    }

    private void CheckEvent() => ShowEvent(Global.Event.IsEventActive() ? Global.Event.GetActiveEvent()?.Id : null);

    private void LoadEventBg(string eventId)
    {
        if (!_eventBgDict.TryGetValue(eventId, out var background))
        {
            // The id "layangan" gives "Prefab_MainMenu_BG_Layangan", which must match a template
            // name in MainMenuEventBgView.
            var template = MainMenuEventBgView.TemplatePrefix + eventId.UpperCaseFirst();
            background = PrefabFactory.GetClone<MainMenuEventBgView>(PrefabFolders.MainMenu, template, BGParent);
            // A failed clone is not stored, so the next call for this event tries again.
            if (background == null)
                return;
            _eventBgDict[eventId] = background;
        }

        _eventBG = background;
        background.Activate();
    }

    private void ShowEventButton(string eventId, bool isUsable)
    {
        if (_general?.EventIcon.GetImage() is not { } icon)
            return;

        _general.EventButton.IsInteractable = isUsable;
        _general.EventIcon.SetValue($"event_icon_{eventId}");
        // A locked event keeps its icon at half opacity; it still teases.
        icon.Color = icon.Color.WithAlpha(isUsable ? 1 : LockedIconAlpha);
        _teasing = StartRoutine(KeepTeasing(icon));
    }

    /// <summary>Ends with the visit, so each visit starts ready to tease and no timer of an earlier one is left over.</summary>
    private static IEnumerable<Wait> KeepTeasing(Image icon)
    {
        while (true)
        {
            // One round lasts 6.5 seconds: 1 of waiting, 0.5 of growing and 5 of rest. The 0.2
            // seconds of shrinking fall within the rest, because the awaited tween covers the
            // growing alone.
            yield return Wait.RealSeconds(TeaseDelay);
            yield return TeaseIcon(icon).Finished();
            yield return Wait.RealSeconds(TeaseRest);
        }
    }

    /// <summary>Returns the growing; the icon shrinks back by itself, also when the menu has been left.</summary>
    private static Tween TeaseIcon(Image icon)
    {
        icon.PunchRotation(TeaseDegrees, TeaseSwingTime, vibrations: 3).Stepped();
        return icon.ScaleTo(TeaseScale, TeaseGrowTime)
            .Stepped()
            .OnComplete(() => icon.ScaleTo(1, TeaseShrinkTime).Stepped());
    }
}
