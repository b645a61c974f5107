namespace Halvyn.Casual.KWX.Quest.Model;

public enum QuestType
{
    /// <summary>A goal of one event level.</summary>
    COMMON = 0,

    /// <summary>Counts across the whole event.</summary>
    PROGRESSIVE = 1,
}
