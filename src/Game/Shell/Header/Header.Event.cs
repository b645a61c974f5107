using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Casual.KWX.PopUp.View;

namespace Halvyn.Casual.KWX;

// The pop-ups of special events.
public sealed partial class Header
{
    private readonly PopUpGenericView _eventNotifView;

    /// <summary>Announces the active event, if there is one.</summary>
    public void ShowEventNotifPopup()
    {
        // PENDING: EventController (when IsEventAvailable: AnnounceEvent with the Id of GetActiveEvent())
    }

    public void AnnounceEvent(string eventId)
    {
        var toMenu = ButtonData.Plain(() => Global.State.MoveSceneAdditive(Constants.MAIN_MENU_SCENE));
        var tags = new Dictionary<string, string> { ["event"] = eventId };
        Show(
            _eventNotifView,
            new("event", $"event_{eventId}", [ButtonData.Plain(), toMenu], false, [new(eventId)], tags)
        );
        Global.UserProgress.Event.MarkNotify();
    }

    public void OpenSkipEventPopup(Action? cancel, Action? confirm, int cost = 15)
    {
        // PENDING: PopUpEventSkipView (Init with an action that runs cancel and then deactivates it, and the active event's LevelCounter + 1; Activate)
    }

    public void OpenTutorialEventPopup()
    {
        // PENDING: PopUpEventTutorialView (Init, then Activate)
    }
}
