namespace Halvyn.Casual.KWX.Share;

/// <summary>A developer's aid: put on the stage, it opens the ask-a-friend card and leaves it up.</summary>
public sealed class UnitTestAskAFriend : Component
{
    public required string LevelID { get; init; }
    public required int QuestionID { get; init; }
    public List<int> RevealedIndex { get; init; } = [];

    protected override void OnStart() => Header.Instance.OpenShareQuestion(LevelID, QuestionID, RevealedIndex);
}
