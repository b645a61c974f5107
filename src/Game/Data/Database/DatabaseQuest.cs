namespace Halvyn.Casual.KWX.Database;

/// <summary>The "Quest" and "QuestPack" tables. Where an id repeats, the first row holds.</summary>
public sealed class DatabaseQuest
{
    public const string DefaultPackId = "KWXQP-01";

    private readonly OrderedDictionary<string, QuestData> _questDict = [];
    private readonly Dictionary<string, string[]> _questPackId = [];

    public DatabaseQuest(DatabaseController databaseController)
    {
        foreach (var quest in databaseController.LoadDatabaseArray<QuestData>("Quest") ?? [])
            _questDict.TryAdd(quest.QuestId, quest);

        QuestPackData = databaseController.LoadDatabaseArray<QuestPackData>("QuestPack") ?? [];
        foreach (var pack in QuestPackData)
            _questPackId.TryAdd(pack.QuestPackId, pack.GetQuestList());
    }

    public QuestPackData[] QuestPackData { get; }

    /// <summary>The pack's quests that exist; an empty id means the default pack.</summary>
    public QuestData[] GetQuestPack(string? id)
    {
        var questIds = _questPackId.GetValueOrDefault(string.IsNullOrEmpty(id) ? DefaultPackId : id, []);
        return [.. questIds.Select(GetQuestData).OfType<QuestData>()];
    }

    public string[]? GetQuestDefaultPackIds() => _questPackId.GetValueOrDefault(DefaultPackId);

    public QuestData? GetQuestData(string questId) => _questDict.GetValueOrDefault(questId);

    public QuestData[] GetAllQuestData() => [.. _questDict.Values];
}
