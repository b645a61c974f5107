/*
 * Finds the word in the level data, builds the message around it and binds both to the card.
 * InitData has to succeed before the inherited ShareImage has a word to show.
 */
using Halvyn.Casual.KWX.Share.View;

namespace Halvyn.Casual.KWX.Share.Controller;

/// <summary>The card that asks a friend for one word, giving away only its revealed letters.</summary>
public sealed class ShareToFriendController(IElement parent)
    : ShareController(LoadView(ShareToFriendView.TemplateName, parent))
{
    private const char BlankLetter = '_';

    public void InitData(string levelId, int questionId, IReadOnlyList<int> revealedIndex, Action? afterInit)
    {
        // An unknown word is logged and ends the call, so afterInit doesn't run and nothing new is
        // bound.
        if (Global.Database.LevelData.GetWordModel(levelId, questionId) is not { } word)
        {
            Logger.Error($"Level \"{levelId}\" has no word {questionId} to ask about.");
            return;
        }
        var description = BuildWording(word.Answer, word.Hint, revealedIndex);
        Bind(new ShareToFriendModel(description, Constants.ASK_LINK, word, revealedIndex));
        afterInit?.Invoke();
    }

    /// <summary>
    /// Each letter or blank is followed by a space: KOTA with indices 0 and 2 revealed gives "K _ T
    /// _ ". Positions count from 0, and those outside the word have no effect.
    /// </summary>
    private static string BuildWording(string answer, string question, IReadOnlyList<int> revealedIndex) =>
        Global.Localization.GetLocalizedString("Share_Ask_Friend_CTA", "share_ask_friend_cta")
        + Caption("share_ask_friend_caption_1", answer.Length)
        + string.Concat(answer.Select((letter, i) => $"{(revealedIndex.Contains(i) ? letter : BlankLetter)} "))
        + Caption("share_ask_friend_caption_2", question);

    private static string Caption(string id, object value) =>
        string.Format(Global.Localization.GetLocalizedString("Share_Ask_Friend_Caption", id), value);
}
