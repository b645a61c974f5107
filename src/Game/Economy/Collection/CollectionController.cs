using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.LevelCompletion.Controller;
using Halvyn.Casual.KWX.Quest.Controller;

namespace Halvyn.Casual.KWX.Collection;

/// <summary>The one place that awards stickers: for a completed area, a completed map and a special event.</summary>
public sealed class CollectionController : GlobalController<CollectionController>
{
    public void Init()
    {
        LevelCompletionController.OnAreaCompleted += OnAreaCompleted;
        LevelCompletionController.OnMapCompleted += OnMapCompleted;
        QuestController.OnStickerRewarded += OnSpecialEventFinished;
    }

    public void OnAreaCompleted(string areaId) => Global.UserProgress.Collection.CollectSticker(areaId);

    public void OnMapCompleted(string mapId) => Global.UserProgress.Collection.CollectSticker(mapId);

    public void OnSpecialEventFinished(string eventId) => Global.UserProgress.Collection.CollectEventSticker(eventId);
}
