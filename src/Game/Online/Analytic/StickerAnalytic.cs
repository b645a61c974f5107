/*
 * Maps sticker activities to events that differ in name by how the sticker was shared or viewed
 * and carry the same single parameter.
 */
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Framework.Analytic;

namespace Halvyn.Casual.KWX.Analytic;

/// <summary>Viewing and sharing stickers.</summary>
public sealed class StickerAnalytic(Action<string, EventPayload?> track) : SceneAnalytic(track)
{
    private const string FORMAT_STICKER = "game.sticker.";

    /// <summary>
    /// One instance serves all the entries. For STICKER_SHARE_MULTIPLE the value under this key is
    /// the map id that StickerActivityLog puts there.
    /// </summary>
    private static readonly AnalyticParameter Sticker = new("stickerID", Keys.STICKER_ID);

    protected override Dictionary<EventName, Action> DefineEventMapping() =>
        new()
        {
            [EventName.STICKER_SHARE_SINGLE] = Send(FORMAT_STICKER + "share.single", Sticker),
            [EventName.STICKER_SHARE_MULTIPLE] = Send(FORMAT_STICKER + "share.multiple", Sticker),
            [EventName.STICKER_SHARE_FROM_GALLERY] = Send(FORMAT_STICKER + "share.fromGallery", Sticker),
            [EventName.STICKER_SHARE_ON_COLLECT] = Send(FORMAT_STICKER + "share.onCollect", Sticker),
            [EventName.STICKER_VIEW_DETAIL] = Send(FORMAT_STICKER + "viewStickerDetail", Sticker),
        };
}
