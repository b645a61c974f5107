namespace Halvyn.Casual.KWX.Quest.Model;

/// <summary>Holds a quest back for a time. No rule meets it, so no pack is built with one.</summary>
public sealed record TimeUnlockReqModel(float TimeCounter) : IQuestUnlockReqModel
{
    public bool IsComplete => false;
}
