/*
 * Indexes the quest and pack tables by id at construction, then logs a warning for each gap it
 * finds but keeps the data. A pack holds only quest ids, so GetQuestPack resolves them against the
 * quest index on each call.
 */
using Halvyn.Casual.KWX.Quest.Controller;

namespace Halvyn.Casual.KWX.Database;

/// <summary>The "Quest" and "QuestPack" tables. Where an id repeats, the first row holds.</summary>
public sealed class DatabaseQuest
{
    public const string DefaultPackId = "KWXQP-01";

    /// <summary>
    /// Ordered, so that GetAllQuestData returns the quests in table order.
    /// </summary>
    private readonly OrderedDictionary<string, QuestData> _questDict = [];
    private readonly Dictionary<string, string[]> _questPackId = [];

    public DatabaseQuest(DatabaseController databaseController)
    {
        foreach (var quest in databaseController.LoadDatabaseArray<QuestData>("Quest") ?? [])
            _questDict.TryAdd(quest.QuestId, quest);

        QuestPackData = databaseController.LoadDatabaseArray<QuestPackData>("QuestPack") ?? [];
        foreach (var pack in QuestPackData)
            _questPackId.TryAdd(pack.QuestPackId, pack.GetQuestList());

        // FindFaults reads both indexes, so it must run after they are filled.
        foreach (var fault in FindFaults())
            Logger.Warning($"The quest tables may leave an event unplayable: {fault}");
    }

    /// <summary>
    /// Holds the rows as loaded, including those whose repeated id the index skips.
    /// </summary>
    public QuestPackData[] QuestPackData { get; }

    /// <summary>The pack's quests that exist; an empty id means the default pack.</summary>
    public QuestData[] GetQuestPack(string? id)
    {
        // Only a null or empty id falls back to the default pack; an unknown one gives no quests.
        var questIds = _questPackId.GetValueOrDefault(string.IsNullOrEmpty(id) ? DefaultPackId : id, []);
        return [.. questIds.Select(GetQuestData).OfType<QuestData>()];
    }

    /// <summary>
    /// Null when the default pack has no row. The ids are unfiltered, so some may have no quest.
    /// </summary>
    public string[]? GetQuestDefaultPackIds() => _questPackId.GetValueOrDefault(DefaultPackId);

    public QuestData? GetQuestData(string questId) => _questDict.GetValueOrDefault(questId);

    public QuestData[] GetAllQuestData() => [.. _questDict.Values];

    /// <summary>The tables are used as they are all the same, since the rest of a pack may be sound.</summary>
    private IEnumerable<string> FindFaults()
    {
        if (!_questPackId.ContainsKey(DefaultPackId))
            yield return $"pack {DefaultPackId} has no row.";
        foreach (var (packId, questIds) in _questPackId)
        {
            if (questIds.Length == 0)
                yield return $"pack {packId} has no quests.";
            foreach (var id in questIds.Where(id => !_questDict.ContainsKey(id)))
                yield return $"pack {packId} names \"{id}\", which has no row.";
        }
        foreach (var quest in _questDict.Values)
        {
            // One reward above 0 is enough: amounts of 0 and 5 pass, a lone 0 doesn't.
            if (quest.ReqAmount < 1 || !QuestController.GetRewards(quest.Reward).Any(reward => reward.Amount > 0))
                yield return $"quest {quest.QuestId} lacks a target or a reward.";
        }
    }
}
