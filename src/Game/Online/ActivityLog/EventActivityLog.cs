/*
 * Publishes a claimed sticker or a sped-up event with its id as the whole payload.
 */
using Halvyn.Casual.KWX.Quest.Controller;

namespace Halvyn.Casual.KWX.ActivityLog.Controller;

/// <summary>Rewards and speed-ups of special events. Dormant: the log doesn't create it.</summary>
public sealed class EventActivityLog(OnGameEvent onPublishEvent) : ActivityLogImplementor(onPublishEvent)
{
    public override void Init() { }

    /// <summary>
    /// Init subscribes to nothing, so sticker rewards are heard only after this is called.
    /// </summary>
    public void InitEvent() => QuestController.OnStickerRewarded += ProcessClaimSticker;

    public void ProcessClaimSticker(string eventID) =>
        PublishEvent(EventName.EVENT_CLAIM_STICKER, Keys.STICKER_ID, eventID);

    public void ProcessSpeedUp(string eventID) => PublishEvent(EventName.EVENT_SPEEDUP, Keys.EVENT_ID, eventID);
}
