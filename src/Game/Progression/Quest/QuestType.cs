namespace Halvyn.Casual.KWX.Quest.Model;

public enum QuestType
{
    /// <summary>A goal of one event level.</summary>
    COMMON = 0,

    /// <summary>A goal over all levels of the event.</summary>
    PROGRESSIVE = 1,
}
