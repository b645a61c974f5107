/*
 * Maps the activities of special events to names made of a prefix, an action and an id, and sends
 * them without a payload.
 */
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Framework.Analytic;

namespace Halvyn.Casual.KWX.Analytic;

/// <summary>Special events, whose ids go into the name rather than into a parameter.</summary>
public sealed class SpecialEventAnalytic(Action<string, EventPayload?> track) : SceneAnalytic(track)
{
    private const string FORMAT_EVENT = "event.";

    protected override Dictionary<EventName, Action> DefineEventMapping() =>
        new()
        {
            [EventName.EVENT_CLAIM_STICKER] = () => TrackWithID("claimSticker", Keys.STICKER_ID),
            [EventName.EVENT_START_LEVEL] = () => TrackWithID("play", Keys.LEVEL_ID),
            [EventName.EVENT_COMPLETE_LEVEL] = () => TrackWithID("complete", Keys.LEVEL_ID),
            [EventName.EVENT_SPEEDUP] = () => TrackWithID("speedUp", Keys.EVENT_ID),
        };

    /// <summary>
    /// The id is read from the activity under idKey: level "E3" started gives "event.play.E3". A
    /// null id adds no text after the last dot.
    /// </summary>
    private void TrackWithID(string action, string idKey) => TrackAnalytic($"{FORMAT_EVENT}{action}.{GetData(idKey)}");
}
