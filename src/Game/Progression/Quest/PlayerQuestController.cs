using Halvyn.Casual.KWX.Quest.Model;

namespace Halvyn.Casual.KWX.Quest.Controller;

/// <summary>Holds the assigned pack and keeps its quests advancing.</summary>
public sealed class PlayerQuestController
{
    private readonly QuestUpdaterController _updater = new();

    public QuestPackModel? CurrentActiveQuestPack { get; private set; }

    public void Init(Action onPackAction) => _updater.Init(UpdateQuestInPack, onPackAction);

    /// <summary>A pack that is assigned again, as after a restart, carries on with the wait that it began.</summary>
    public void SetActiveQuestPack(string id, string name, IReadOnlyList<QuestModel> quests, float timeLimit)
    {
        var record = Global.UserProgress.Quest;
        if (!record.HasSavedData(id))
            record.AddNewQuestPack(id);

        CurrentActiveQuestPack = new QuestPackModel(id, name, quests)
        {
            TimeLimitInSecond = timeLimit,
            PackIdx = Global.Event.GetActiveEvent()?.LevelCounter ?? 0,
            ActiveDateStamp = record.PackActiveTime,
        };
        _updater.BindQuest(
            GetIdByReffType(ReffType.LEVELCOMPLETE),
            GetIdByReffType(ReffType.LEVELOPEN),
            GetIdByReffType(ReffType.WORDCOMPLETE)
        );
    }

    /// <summary>Lets go of the pack, so that the next one is built from the save.</summary>
    public void ClearActiveQuestPack() => CurrentActiveQuestPack = null;

    private string[] GetIdByReffType(ReffType reff) => CurrentActiveQuestPack?.GetQuestIdsByReffType(reff) ?? [];

    private void UpdateQuestInPack(string questId) => CurrentActiveQuestPack?.UpdateQuest(questId);
}
