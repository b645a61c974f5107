/*
 * Carries the game's activities to QDX.Analytic. Init subscribes to the activity log, NotifyEvent
 * offers each activity to the mappers, and these send their results through TrackAnalytic, the
 * callback they are built with. User properties go from the log to the hub without a mapper, and
 * purchases, currency flows and virtual items are handed on directly by whoever calls their
 * methods.
 */
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Casual.KWX.Analytic;
using Halvyn.Casual.KWX.Base;
using Halvyn.Framework.Analytic;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.GlobalManager;

/// <summary>Connects the game's activity log to the framework's analytics hub.</summary>
public sealed class AnalyticController : GlobalController<AnalyticController>
{
    private readonly List<IAnalyticImplementation> _analyticImplementations = [];

    /// <summary>Call once: a second call would have every activity sent twice.</summary>
    public void Init()
    {
        QDX.Analytic.Init();
        QDX.Analytic.AddEventPayloadProvider(new BasicPayload());
        Global.ActivityLog.OnActivityEvent += NotifyEvent;
        Global.ActivityLog.OnUserPropertiesUpdated += TrackUserProperties;
        _analyticImplementations.AddRange(
            new LevelSelectionAnalytic(TrackAnalytic),
            new GameplayAnalytic(TrackAnalytic),
            new ProgressAnalytic(TrackAnalytic),
            new AnswerAnalytic(TrackAnalytic),
            new UIAnalytic(TrackAnalytic),
            new StickerAnalytic(TrackAnalytic),
            new ShopAnalytic(TrackAnalytic),
            new FTUEAnalytic(TrackAnalytic),
            new SpecialEventAnalytic(TrackAnalytic)
        );
        // Has to come last: until the handlers are subscribed and the list is filled, an activity
        // has no mapper to reach and NotifyEvent sends nothing.
        Global.ActivityLog.PublishStartUpActivities();
    }

    public void NotifyEvent(EventName eventName, Dictionary<string, object?>? data)
    {
        // Mappers run in the order in which Init added them. An exception from one would end the
        // loop before the later ones see the event.
        foreach (var mapper in _analyticImplementations)
            mapper.TriggerEvent(eventName, data);
    }

    public void TrackAnalytic(string eventName, EventPayload? payload) => QDX.Analytic.TrackEvent(eventName, payload);

    /// <summary>
    /// The answer is part of the event's name, not a payload: answer 2 to question "q3" is sent as
    /// "questionnaire.q3.2".
    /// </summary>
    public void TrackQuestionaire(string questionID, int answer) =>
        TrackAnalytic($"questionnaire.{questionID}.{answer}", null);

    public void TrackUserProperties(UserProperties item) => QDX.Analytic.TrackUserProperties(item);

    public void TrackInAppPurchase(InAppPurchaseItem item) => QDX.Analytic.TrackInAppPurchase(item);

    public void TrackCurrencyFlow(CurrencyFlowItem item) => QDX.Analytic.TrackCurrencyFlow(item);

    public void TrackVirtualItem(VirtualItem item) => QDX.Analytic.TrackVirtualItem(item);
}
