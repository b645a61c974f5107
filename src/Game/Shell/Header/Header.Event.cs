using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Casual.KWX.PopUp.View;

namespace Halvyn.Casual.KWX;

// The pop-ups of special events.
public sealed partial class Header
{
    private readonly PopUpGenericView _eventNotifView;
    private readonly PopUpEventSkipView _eventSkipView;
    private readonly PopUpEventTutorialView _eventTutorialView;

    /// <summary>Announces the active event, if there is one.</summary>
    public void ShowEventNotifPopup()
    {
        if (Global.Event.GetActiveEvent() is { } active)
            AnnounceEvent(active.Id);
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

    /// <summary>The pop-up sells no skip, so it neither shows the cost nor runs <paramref name="confirm"/>.</summary>
    public void OpenSkipEventPopup(Action? cancel, Action? confirm, int cost = 15)
    {
        _eventSkipView.Init(cancel + _eventSkipView.Deactivate, (Global.Event.GetActiveEvent()?.LevelCounter ?? 0) + 1);
        _eventSkipView.Activate();
    }

    public void OpenTutorialEventPopup()
    {
        _eventTutorialView.Init();
        _eventTutorialView.Activate();
    }
}
