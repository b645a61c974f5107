/*
 * Forwards the gallery scene's static events as activities; those about stickers carry one id
 * under the sticker key, while opening and swiping carry nothing.
 */
using Halvyn.Casual.KWX.Collection.Controller;

namespace Halvyn.Casual.KWX.ActivityLog.Controller;

/// <summary>What the player does in the sticker gallery.</summary>
public sealed class StickerActivityLog(OnGameEvent onPublishEvent) : ActivityLogImplementor(onPublishEvent)
{
    public override void Init()
    {
        CollectionSceneController.OnAppearEvent += ProcessAppear;
        CollectionSceneController.OnViewSticker += id => PublishSticker(EventName.STICKER_VIEW_DETAIL, id);
        CollectionSceneController.OnShareSticker += id => PublishSticker(EventName.STICKER_SHARE_SINGLE, id);
        // A shared set is identified by the map argument, sent under the sticker key; the second
        // argument is dropped.
        CollectionSceneController.OnShareStickers += (map, _) => PublishSticker(EventName.STICKER_SHARE_MULTIPLE, map);
        CollectionSceneController.OnSwipeSticker += _ => PublishEvent(EventName.UI_GALLERY_NAVIGATE_WITH_SWIPE);
    }

    private void ProcessAppear(bool isOpen)
    {
        // The event also comes with false, which is not reported.
        if (isOpen)
            PublishEvent(EventName.UI_GALLERY_OPEN_GALLERY);
    }

    private void PublishSticker(EventName eventName, string id) => PublishEvent(eventName, Keys.STICKER_ID, id);
}
