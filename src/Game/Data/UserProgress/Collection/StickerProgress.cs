namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>A sticker that the player owns. An event's sticker has the event's id.</summary>
public sealed class StickerProgress : BaseProgress
{
    public StickerProgress() { }

    public StickerProgress(string stickerID) => StickerID = stickerID;

    public string StickerID { get; private set; } = "";
    public bool Seen { get; private set; }

    // Never set, but part of the stored form.
    public long TimeAcquired { get; private set; }
    public long SeenTime { get; private set; }

    public void SeeSticker() => Seen = true;
}
