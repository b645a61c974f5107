namespace Halvyn.Casual.KWX.Quest.Model;

/// <summary>Where the player stands in a quest. The numbers are stored in saves.</summary>
public enum QuestStatus
{
    INACTIVE = 0,
    ONGOING = 1,
    COMPLETED = 2,
    REWARDED = 3,
    EXPIRED = 4,
}
