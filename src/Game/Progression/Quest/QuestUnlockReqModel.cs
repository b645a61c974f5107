namespace Halvyn.Casual.KWX.Quest.Model;

/// <summary>Holds a quest back behind other quests. No rule meets it, so no pack is built with one.</summary>
public sealed record QuestUnlockReqModel(IReadOnlyList<string> QuestIds) : IQuestUnlockReqModel
{
    public bool IsComplete => false;
}
