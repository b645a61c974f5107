/*
 * Freezes one word of a level into the data for an ask-a-friend card; the letters are scrambled
 * once, when the model is built, so redrawing the same model keeps their order.
 */
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.Share.View;

public sealed class ShareToFriendModel(string desc, string gameLink, WordModel word, IEnumerable<int> revealedIndex)
    : ShareModel(desc, gameLink)
{
    public int QuestionID { get; } = word.WordID;
    public int QuestionNumber { get; } = word.WordNumber;
    public string AnswerText { get; } = word.Answer;
    public string QuestionText { get; } = word.Hint;

    /// <summary>The answer's letters and the decoys, scrambled.</summary>
    public string InputText { get; } = new(ShuffleUtil.Shuffle((word.Answer + word.Input).ToCharArray()));

    /// <summary>
    /// A copy, so later changes to the caller's collection don't reach the card.
    /// </summary>
    public IReadOnlyList<int> RevealedIndex { get; } = [.. revealedIndex];
}
