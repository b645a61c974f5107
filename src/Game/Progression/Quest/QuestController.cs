/*
 * Builds an event level's quests from table rows and saved progress, hands them as a pack to
 * PlayerQuestController, and pays rewards. Init has to run before play, since it connects the
 * quest updater to QuestPackUpdated. From then on a step in play, a new pack and a paid reward
 * each end in QuestPackUpdated, which tells the listeners and saves. The pack itself is held by
 * PlayerQuestController and is dropped when server progress takes over.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.CloudSave.Controller;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Database;
using Halvyn.Casual.KWX.Event.Model;
using Halvyn.Casual.KWX.Quest.Model;

namespace Halvyn.Casual.KWX.Quest.Controller;

/// <summary>Builds the quest pack of an event's open level, grants its rewards and announces its changes.</summary>
public sealed partial class QuestController : GlobalController<QuestController>
{
    private readonly PlayerQuestController _playerQuest = new();

    /// <summary>Raised with the event's id.</summary>
    public static event Action<string>? OnStickerRewarded;

    public event Action<QuestPackModel?>? OnQuestPackUpdated;

    public QuestPackModel? AssignedQuestPack => _playerQuest.CurrentActiveQuestPack;

    /// <summary>
    /// True without a pack, and also once the quests that decide the current level are complete.
    /// </summary>
    public bool IsNeedAssigned => AssignedQuestPack?.IsComplete() ?? true;

    public void Init()
    {
        _playerQuest.Init(QuestPackUpdated);
        CloudSaveController.OnCloudSaveDataApply += OnCloudSaveDataApply;
    }

    public void AssignDefaultLevelQuestPack()
    {
        if (Global.Event.GetActiveEvent() is { } active)
            AssignEventLevelQuestPack(active);
    }

    public void AssignEventLevelQuestPack(EventModel eventModel)
    {
        var rows = Global.Database.QuestData.GetQuestpack(eventModel.QuestPackId).Distinct();
        QuestModel[] quests = [.. rows.Select(row => BuildQuest(row, eventModel))];
        // Leaving here keeps the pack that was assigned before, and nothing is announced or saved.
        if (quests.Length == 0)
        {
            Logger.Warning($"The event \"{eventModel.Id}\" can't be played: its quest pack is missing or empty.");
            return;
        }

        _playerQuest.SetActiveQuestPack(PackId(eventModel), eventModel.Id, quests, eventModel.DelayEachLevel);
        QuestPackUpdated();
    }

    /// <summary>Quests pay in gold and in the event's sticker; any other kind grants nothing.</summary>
    public void GiveReward(CurrencyType currency, int amount)
    {
        // Gold is added here, but for a sticker the amount isn't passed on: listeners get just the
        // event's id, and without an active event nothing is raised.
        if (currency == CurrencyType.Gold)
            Global.Currency.AddCurrency(currency, amount, CurrencySource.QuestReward);
        else if (currency == CurrencyType.Sticker && Global.Event.GetActiveEvent() is { } active)
            OnStickerRewarded?.Invoke(active.Id);

        QuestPackUpdated();
    }

    /// <summary>
    /// Also runs after each gameplay event that the updater hears, even if no quest took a step.
    /// Listeners get null when no pack is assigned.
    /// </summary>
    public void QuestPackUpdated()
    {
        OnQuestPackUpdated?.Invoke(AssignedQuestPack);
        Header.Instance.CloudSave();
    }

    /// <summary>A finished event stays on its last level's pack, whose rewards may still be unclaimed.</summary>
    private static int PackLevel(EventModel eventModel) =>
        Math.Max(0, Math.Min(eventModel.LevelCounter, eventModel.TotalLevel - 1));

    /// <summary>
    /// Counts levels from 0: in a five-level event "x", counters 4 and 5 both give "x4".
    /// </summary>
    private static string PackId(EventModel eventModel) => $"{eventModel.Id}{PackLevel(eventModel)}";

    private static QuestModel BuildQuest(QuestData data, EventModel eventModel)
    {
        var record = Global.UserProgress.Quest;
        var quest = CreateQuest(
            data,
            PackId(eventModel) + data.QuestId,
            PackLevel(eventModel) + 1,
            eventModel.TotalLevel
        );
        // Has to come before Restore, because a quest that isn't assigned ignores the amount it is
        // given.
        quest.Assign();

        // The count of a progressive quest is the number of levels already passed, so it is
        // recorded from the pack's level before the saved data is read back.
        if (quest.Type == QuestType.PROGRESSIVE)
            record.AddQuestProgress(quest.QuestId, quest.ReqAmount, PackLevel(eventModel));

        if (record.HasSavedQuestData(quest.QuestId))
            quest.Restore(record.GetQuestProgress(quest.QuestId), record.GetQuestStatus(quest.QuestId));
        else
            record.AddQuestProgress(quest.QuestId, quest.ReqAmount, quest.CurrentAmount);
        return quest;
    }

    /// <summary>The pack's counts and claims belong to the progress that was replaced.</summary>
    private void OnCloudSaveDataApply(bool takeServer)
    {
        // With no pack left, IsNeedAssigned turns true.
        if (takeServer)
            _playerQuest.ClearActiveQuestPack();
    }
}
