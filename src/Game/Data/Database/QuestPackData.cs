namespace Halvyn.Casual.KWX.Database;

/// <summary>A row of the "QuestPack" table.</summary>
public sealed class QuestPackData
{
    public string QuestPackId = "";

    /// <summary>Quest ids separated by commas, without spaces.</summary>
    public string? QuestIds;

    public string[] GetQuestList() => string.IsNullOrEmpty(QuestIds) ? [] : QuestIds.Split(',');
}
