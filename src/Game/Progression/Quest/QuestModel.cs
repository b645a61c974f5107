/*
 * Tracks one quest from assignment through counting to claimed rewards. Assign makes it ONGOING,
 * UpdateQuest moves the amount and lets UpdateStatus complete or expire it, and ClaimReward marks
 * rewards until the last one turns it REWARDED. Restore replays a saved state onto a quest that
 * has already been assigned. Claims are recorded in the player's progress here, but saving the
 * amount is left to the caller.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Quest.Model;

/// <summary>One goal of an event level: how far it has come, and which of its rewards have been claimed.</summary>
public sealed class QuestModel(
    string questId,
    string title,
    string description,
    int reqAmount,
    IReadOnlyList<RewardModel> rewards,
    QuestType questType,
    ReffType reffType,
    bool isAutoAssigned = false,
    IQuestUnlockReqModel? unlockRequirement = null
) : BaseUIModel
{
    private readonly HashSet<string> _claimedIds = [];

    public string QuestId => questId;
    public string Title => title;
    public string Description => description;
    public int ReqAmount => reqAmount;
    public IReadOnlyList<RewardModel> Rewards => rewards;
    public QuestType Type => questType;
    public ReffType Reff => reffType;

    public int CurrentAmount { get; private set; }
    public QuestStatus Status { get; private set; }

    /// <summary>The quest counts progress.</summary>
    public bool IsAssigned { get; private set; } = isAutoAssigned;

    /// <summary>
    /// A quest assigned from the start has nothing to wait for, so a requirement passed with it is
    /// dropped.
    /// </summary>
    public IQuestUnlockReqModel? UnlockRequirement { get; } = isAutoAssigned ? null : unlockRequirement;

    /// <summary>When the requirement was met, on the local clock.</summary>
    public DateTime ActiveTime { get; private set; }

    /// <summary>Seconds from <see cref="ActiveTime"/> until a quest that <see cref="IsLimited"/> expires.</summary>
    public float TimeLimit { get; init; }
    public bool IsLimited { get; init; }

    /// <summary>
    /// REWARDED counts too, so claiming a reward doesn't make a finished pack look unfinished.
    /// </summary>
    public bool IsComplete => Status is QuestStatus.COMPLETED or QuestStatus.REWARDED;

    public bool CanClaim => IsComplete && !IsRewardClaimed();

    public void Assign() => (IsAssigned, Status) = (true, QuestStatus.ONGOING);

    public void Restore(int amount, QuestStatus status)
    {
        // The amount goes first, since a quest that is already complete would ignore it. The saved
        // status then replaces the one worked out from the amount.
        UpdateQuest(amount);
        Status = status;
        if (status == QuestStatus.REWARDED)
            ClaimAllReward();
    }

    /// <summary>One step on.</summary>
    public void UpdateQuest() => UpdateQuest(CurrentAmount + 1);

    /// <summary>An amount beyond the target is ignored.</summary>
    public void UpdateQuest(int amount)
    {
        if (!IsAssigned || IsComplete)
            return;

        if (amount <= ReqAmount)
            CurrentAmount = amount;
        UpdateStatus();
    }

    /// <summary>
    /// The time limit is tested before the target, so a last step taken when the limit has passed
    /// expires the quest. An EXPIRED quest can't complete later, because completion starts from
    /// ONGOING.
    /// </summary>
    public void UpdateStatus()
    {
        if (!IsAssigned)
            CheckRequirement();
        else if (IsLimited && Clock.Now.DateTime >= ActiveTime.AddSeconds(TimeLimit))
            Status = QuestStatus.EXPIRED;
        else if (Status == QuestStatus.ONGOING && CurrentAmount == ReqAmount)
            Status = QuestStatus.COMPLETED;
    }

    public RewardModel? GetReward() => Rewards is [var first, ..] ? first : null;

    public RewardModel? GetReward(string? id) => Rewards.FirstOrDefault(reward => reward.Id == id);

    public int GetFirstRewardAmount() => GetReward()?.Amount ?? 0;

    /// <summary>Marks a reward, by default the first, as claimed. Null if it isn't due; granting it is up to the caller.</summary>
    public RewardModel? ClaimReward(string? id = null)
    {
        // The id is made of currency and amount, such as "Gold10". Null or empty picks the first
        // reward.
        var reward = string.IsNullOrEmpty(id) ? GetReward() : GetReward(id);
        if (reward == null || !IsComplete || IsRewardClaimed(reward.Id))
            return null;

        SetRewardClaimStatus(reward.Id, true);
        Global.UserProgress.Quest.ClaimQuestReward(QuestId);
        return reward;
    }

    public bool IsRewardClaimed(string id) => _claimedIds.Contains(id);

    /// <summary>
    /// All is true for an empty list, so the count is tested as well: a quest without rewards
    /// doesn't count as claimed.
    /// </summary>
    public bool IsRewardClaimed() =>
        IsComplete && Rewards.Count > 0 && Rewards.All(reward => IsRewardClaimed(reward.Id));

    public void SetRewardClaimStatus(string id, bool value)
    {
        if (value)
            _claimedIds.Add(id);
        else
            _claimedIds.Remove(id);

        // With two rewards, Gold10 and Sticker1, claiming the first leaves the quest COMPLETED and
        // claiming the second turns it REWARDED.
        if (IsRewardClaimed())
            Status = QuestStatus.REWARDED;
    }

    /// <summary>
    /// Marks alone: nothing is granted or saved, which lets Restore use it on rewards that were
    /// paid earlier.
    /// </summary>
    public void ClaimAllReward() => _claimedIds.UnionWith(Rewards.Select(reward => reward.Id));

    private void CheckRequirement()
    {
        // A missing requirement fails this test too, so such a quest waits until Assign is called.
        if (UnlockRequirement is not { IsComplete: true })
            return;

        Assign();
        ActiveTime = Clock.Now.DateTime;
    }
}
