using System.Diagnostics.CodeAnalysis;
using Halvyn.Casual.KWX.Quest.Model;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>The current quest pack, and the amounts and status of every quest that has been reported.</summary>
public sealed class QuestProgress : BaseProgress
{
    [JsonProperty]
    private readonly Dictionary<string, bool> _questPackStatus = [];

    [JsonProperty]
    private readonly Dictionary<string, string[]> _questPackContents = [];

    [JsonProperty]
    private readonly Dictionary<string, QuestProgressData> _quests = [];

    public string? CurrentPackId { get; private set; }

    [MemberNotNullWhen(true, nameof(CurrentPackId))]
    public bool HasSavedPackData => !string.IsNullOrEmpty(CurrentPackId);

    /// <summary>Never set, but part of the stored form.</summary>
    public int DayElapsed { get; private set; }

    /// <summary>When the current pack began, in trusted milliseconds.</summary>
    public long PackActiveTime { get; private set; }

    public void AddNewQuestPack(string packId)
    {
        _questPackStatus[packId] = false;
        PackActiveTime = Global.TimeSync.Now();
        CurrentPackId = packId;
        Save();
    }

    public void AddNewPackContains(string packId, string[] questIds)
    {
        _questPackContents[packId] = questIds;
        Save();
    }

    public bool HasSavedData(string packId) => HasSavedPackData && CurrentPackId == packId;

    public bool IsPackActive(string packId) => _questPackStatus.GetValueOrDefault(packId);

    public bool IsCurrentPackActive() => HasSavedPackData && IsPackActive(CurrentPackId);

    public void UpdatePackActiveTime(long packActiveTime)
    {
        PackActiveTime = packActiveTime;
        Save();
    }

    /// <summary>Stores a quest's amounts. Its first report starts it as ongoing, whatever the amounts are.</summary>
    public void AddQuestProgress(string questId, int req, int cur)
    {
        if (_quests.TryGetValue(questId, out var quest))
        {
            quest.SetAmount(req, cur);
        }
        else
        {
            _quests[questId] = quest = new QuestProgressData(req, cur);
            quest.SetStatus(QuestStatus.ONGOING);
        }
        Save();
    }

    public bool HasSavedQuestData(string questId) => _quests.ContainsKey(questId);

    public int GetQuestProgress(string questId) => _quests.GetValueOrDefault(questId)?.CurrentAmount ?? 0;

    public QuestStatus GetQuestStatus(string questId) =>
        _quests.GetValueOrDefault(questId)?.Status ?? QuestStatus.INACTIVE;

    public bool IsQuestAvailable(string questId) => GetQuestStatus(questId) == QuestStatus.ONGOING;

    /// <summary>Changes the status of a quest that has been reported; any other id is ignored.</summary>
    public void SetQuestStatus(string questId, QuestStatus status)
    {
        if (!_quests.TryGetValue(questId, out var quest))
            return;

        quest.SetStatus(status);
        Save();
    }

    public void AddNewQuest(string questId) => SetQuestStatus(questId, QuestStatus.ONGOING);

    public void CompleteQuest(string questId) => SetQuestStatus(questId, QuestStatus.COMPLETED);

    public void ClaimQuestReward(string questId) => SetQuestStatus(questId, QuestStatus.REWARDED);

    public void SetExpiredQuest(string questId) => SetQuestStatus(questId, QuestStatus.EXPIRED);
}
