namespace Halvyn.Casual.KWX;

// Sharing stickers and clues: the Share forms send the picture at once, the Open forms show it first.
public sealed partial class Header
{
    public void ShareSticker(string groupID, List<string> stickerIDs)
    {
        // PENDING: ShareStickerController (create it under this node on first use; InitData(groupID, stickerIDs, ShareImage))
    }

    public void OpenShareSticker(string mapId, List<string> stickerIDs)
    {
        // PENDING: ShareStickerController (as ShareSticker, with Open after InitData)
    }

    public void ShareQuestion(string levelId, int questionId, List<int> revealedIndex)
    {
        // PENDING: ShareToFriendController (create it on first use; InitData(levelId, questionId, revealedIndex, ShareImage))
    }

    public void OpenShareQuestion(string levelId, int questionId, List<int> revealedIndex)
    {
        // PENDING: ShareToFriendController (as ShareQuestion, with Open after InitData)
    }
}
