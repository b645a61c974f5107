namespace Halvyn.Casual.KWX.Quest.Model;

/// <summary>What has to hold before a quest that isn't assigned from the start begins to count.</summary>
public interface IQuestUnlockReqModel
{
    bool IsComplete { get; }
}
