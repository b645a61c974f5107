using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.Quest.Model;

/// <summary>The quests of one event level, and the wait until the next level may open.</summary>
/// <param name="name">The event's id.</param>
public sealed class QuestPackModel(string id, string name, IReadOnlyList<QuestModel> quests) : BaseUIModel
{
    public string Id => id;
    public string PackName => name;
    public IReadOnlyList<QuestModel> Quests => quests;

    /// <summary>The event's level counter when the pack was assigned.</summary>
    public int PackIdx { get; init; }
    public float TimeLimitInSecond { get; init; }

    /// <summary>When the pack was first assigned, in trusted milliseconds. The wait counts from then.</summary>
    public long ActiveDateStamp { get; set; }

    /// <summary>A quest over the whole event doesn't hold up the levels on the way.</summary>
    private IEnumerable<QuestModel> DecidingQuests => IsLastLevel() ? Quests : GetQuestByType(QuestType.COMMON);

    /// <summary>Seconds; negative once the wait is over.</summary>
    public float GetTimeRemaining()
    {
        var wholeSeconds = (Global.TimeSync.Now() - ActiveDateStamp) / TimeSpan.MillisecondsPerSecond;
        return TimeLimitInSecond - wholeSeconds;
    }

    public bool IsTimerEnd() => GetTimeRemaining() <= 0;

    /// <summary>The whole seconds still to wait, for a clock on screen: "0" is the last second of the wait.</summary>
    public long GetWholeSecondsLeft()
    {
        var limit = (long)(TimeLimitInSecond * TimeSpan.MillisecondsPerSecond);
        var left = limit - (Global.TimeSync.Now() - ActiveDateStamp);
        return Math.Max(0, left) / TimeSpan.MillisecondsPerSecond;
    }

    /// <summary>Moves the start of the wait so that this much of it remains.</summary>
    public void AddActiveStamp(float seconds)
    {
        ActiveDateStamp = Global.TimeSync.Now() - (long)(TimeLimitInSecond - seconds) * TimeSpan.MillisecondsPerSecond;
        Global.UserProgress.Quest.UpdatePackActiveTime(ActiveDateStamp);
    }

    public bool IsLastLevel() => PackIdx >= Global.Event.GetActiveEvent()?.TotalLevel;

    public bool IsComplete() => DecidingQuests.All(quest => quest.IsComplete);

    public bool IsRewardClaimed() => DecidingQuests.All(quest => quest.IsRewardClaimed());

    public QuestModel[] GetQuestByType(QuestType type) => [.. Quests.Where(quest => quest.Type == type)];

    public string[] GetQuestIdsByReffType(ReffType reff) => Ids(Quests.Where(quest => quest.Reff == reff));

    public QuestModel? GetQuestById(string questId) => Quests.FirstOrDefault(quest => quest.QuestId == questId);

    /// <summary>Also lists the quests that aren't complete yet.</summary>
    public string[] GetAllUnclaimedRewardQuest(bool claimSticker) =>
        Ids(
            Quests.Where(quest =>
                !quest.IsRewardClaimed() && (claimSticker || quest.GetReward()?.Currency != CurrencyType.Sticker)
            )
        );

    /// <summary>Takes a quest one step on, and saves it.</summary>
    public void UpdateQuest(string questId)
    {
        if (GetQuestById(questId) is not { } quest)
            return;

        quest.UpdateQuest();
        Global.UserProgress.Quest.AddQuestProgress(questId, quest.ReqAmount, quest.CurrentAmount);
    }

    private static string[] Ids(IEnumerable<QuestModel> some) => [.. some.Select(quest => quest.QuestId)];
}
