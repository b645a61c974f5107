/*
 * Keeps two separate sticker lists, one keyed by sticker id and one by event id, behind public
 * methods that come in pairs. Each pair hands its own list to the same private helpers, so the
 * rules for collecting and seeing are the same for both. Collecting must come first: marking a
 * sticker as seen does nothing until it is in its list.
 */
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>The player's stickers in the order collected: those of maps and areas, and apart from them those of events.</summary>
public sealed class CollectionProgress : BaseProgress
{
    /// <summary>
    /// Without Replace, Json.NET would append the stored items to the list already here, and
    /// reading a cloud copy over a loaded record would double the stickers.
    /// </summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<StickerProgress> _stickers = [];

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<StickerProgress> _eventStickers = [];

    /// <summary>
    /// Raised for both kinds of sticker and carries no id. Being static, it keeps its handlers
    /// until they unsubscribe, whichever record is in use.
    /// </summary>
    public static event Action? OnCollectSticker;

    public StickerProgress? GetSticker(string stickerID) => Find(_stickers, stickerID);

    public StickerProgress? GetEventSticker(string eventID) => Find(_eventStickers, eventID);

    public void CollectSticker(string stickerID) => Collect(_stickers, stickerID);

    public void CollectEventSticker(string eventID) => Collect(_eventStickers, eventID);

    public void SeeSticker(string stickerID) => See(GetSticker(stickerID));

    public void SeeEventSticker(string eventID) => See(GetEventSticker(eventID));

    public StickerProgress[] GetAllCollectedStickers() => [.. _stickers];

    public string[] GetAllCollectedStickerIDs() => Ids(_stickers);

    public string[] GetAllCollectedStickerEvents() => Ids(_eventStickers);

    public string[] GetAllSeenStickerIDs() => Ids(_stickers.Where(sticker => sticker.Seen));

    public string[] GetAllSeenStickerEvents() => Ids(_eventStickers.Where(sticker => sticker.Seen));

    public int CountObtainedSticker() => _stickers.Count;

    public int CountUnseenSticker() => _stickers.Count(sticker => !sticker.Seen);

    public int CountUnseenEventSticker() => _eventStickers.Count(sticker => !sticker.Seen);

    private static StickerProgress? Find(List<StickerProgress> stickers, string id) =>
        stickers.Find(sticker => sticker.StickerID == id);

    private static string[] Ids(IEnumerable<StickerProgress> stickers) =>
        [.. stickers.Select(sticker => sticker.StickerID)];

    /// <summary>
    /// Collecting an id again changes nothing: no second entry, no event, no save. Handlers run
    /// after the sticker is added, so they can already find it.
    /// </summary>
    private static void Collect(List<StickerProgress> stickers, string id)
    {
        if (Find(stickers, id) is not null)
            return;

        stickers.Add(new StickerProgress(id));
        OnCollectSticker?.Invoke();
        Save();
    }

    /// <summary>
    /// The pattern turns away both null, a sticker not owned, and one already seen, so only the
    /// first sighting asks for a save.
    /// </summary>
    private static void See(StickerProgress? sticker)
    {
        if (sticker is not { Seen: false })
            return;

        sticker.SeeSticker();
        Save();
    }
}
