namespace Halvyn.Casual.KWX.Database;

/// <summary>A row of the "Quest" table. The quest controller interprets its texts.</summary>
public sealed class QuestData
{
    public string QuestId = "";
    public string Title = "";

    /// <summary>A format text.</summary>
    public string Description = "";
    public int ReqAmount;
    public string UnlockRequirement = "";
    public string Reward = "";
    public string ActiveTime = "";
    public double TimeLimit;

    /// <summary>The game event that advances the quest.</summary>
    public string Reff = "";
    public string Type = "";
}
