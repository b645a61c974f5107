/*
 * Passes sticker or question data to a card controller, together with the step to take next. Both
 * forms of a request differ only in that step, ShareImage or Open, which is handed to InitData as
 * a callback and not called here.
 */
using Halvyn.Casual.KWX.Share.Controller;

namespace Halvyn.Casual.KWX;

// Sharing stickers and clues: the Share forms send the card's picture, the Open forms only show the card.
public sealed partial class Header
{
    /// <summary>
    /// Built on first use and then kept, so the Share and Open forms work on the same card.
    /// </summary>
    private ShareStickerController StickerCard => field ??= new ShareStickerController(this);
    private ShareToFriendController QuestionCard => field ??= new ShareToFriendController(this);

    public void ShareSticker(string groupID, List<string> stickerIDs) =>
        StickerCard.InitData(groupID, stickerIDs, StickerCard.ShareImage);

    public void OpenShareSticker(string mapId, List<string> stickerIDs) =>
        StickerCard.InitData(mapId, stickerIDs, StickerCard.Open);

    public void ShareQuestion(string levelId, int questionId, List<int> revealedIndex) =>
        QuestionCard.InitData(levelId, questionId, revealedIndex, QuestionCard.ShareImage);

    public void OpenShareQuestion(string levelId, int questionId, List<int> revealedIndex) =>
        QuestionCard.InitData(levelId, questionId, revealedIndex, QuestionCard.Open);
}
