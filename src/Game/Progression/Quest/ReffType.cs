namespace Halvyn.Casual.KWX.Quest.Model;

/// <summary>What, in an event level, advances a quest.</summary>
public enum ReffType
{
    LEVELOPEN = 0,
    LEVELCOMPLETE = 1,
    WORDCOMPLETE = 2,
}
