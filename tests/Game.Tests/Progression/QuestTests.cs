/*
 * Covers how quests are built from their data rows and how they then progress, pay and expire.
 * Reward texts and row descriptions are checked on QuestController alone. The progress and time
 * limit scenarios need a playthrough around them, and the latter moves the game's clock by hand
 * instead of waiting.
 */
using Halvyn.Casual.KWX.Database;
using Halvyn.Casual.KWX.Quest.Controller;
using Halvyn.Casual.KWX.Quest.Model;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// An amount that is missing or not a number reads as 0. Entries with an empty, unknown or
    /// purely numeric name are dropped.
    /// </summary>
    [Theory]
    [InlineData("Gold=10,Sticker=1", "Gold10 Sticker1")]
    [InlineData("Gold=abc,Gem", "Gold0 Gem0")]
    [InlineData("=5,Silver=2,1=3", "")]
    [InlineData("", "")]
    public void RewardTextsAreReadLeniently(string text, string ids) =>
        Assert.Equal(ids, string.Join(' ', QuestController.GetRewards(text).Select(reward => reward.Id)));

    /// <summary>
    /// What {0} stands for depends on the row: the required 8 words, the level number 4, or all 9
    /// levels, which then also become the target. A malformed text is kept as it is instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData("wordComplete", "", "{0} words in level {1}", "8 words in level 4", 8)]
    [InlineData("levelOpen", "", "Start level {0}", "Start level 4", 8)]
    [InlineData("", "all", "Finish {0} levels", "Finish 9 levels", 9)]
    [InlineData("", "", "{odd} {1} {0", "{odd} {1} {0", 8)]
    public void ARowGetsItsNumbers(string reff, string type, string text, string expected, int target)
    {
        var row = new QuestData
        {
            Reff = reff,
            Type = type,
            Description = text,
            ReqAmount = 8,
        };

        var quest = QuestController.CreateQuest(row, "id", levelNumber: 4, totalLevel: 9);

        Assert.Equal((expected, target), (quest.Description, quest.ReqAmount));
    }

    [Fact]
    public void AQuestStopsAtItsTargetAndPaysOnce()
    {
        using var playthrough = new Playthrough();
        playthrough.PrepareSave(_ =>
        {
            var quest = QuestController.CreateQuest(new QuestData { ReqAmount = 2, Reward = "Gold=10" }, "id", 1, 1);
            quest.Assign();
            quest.UpdateQuest(7);
            quest.UpdateQuest();
            // Only one of the two updates has counted, and an unfinished quest pays nothing.
            Assert.Equal((1, null), (quest.CurrentAmount, quest.ClaimReward()));

            quest.UpdateQuest();
            quest.UpdateQuest();
            // Two more updates would make 3, but the amount stops at the target.
            Assert.Equal((2, QuestStatus.COMPLETED), (quest.CurrentAmount, quest.Status));
            Assert.Equal(10, quest.ClaimReward()?.Amount);
            Assert.Equal((QuestStatus.REWARDED, null), (quest.Status, quest.ClaimReward()));
        });
    }

    /// <summary>
    /// The limit is 60 seconds: 59 is still in time, exactly 60 is too late.
    /// </summary>
    [Theory]
    [InlineData(59, QuestStatus.COMPLETED)]
    [InlineData(60, QuestStatus.EXPIRED)]
    public void ALimitedQuestRunsFromWhenItsRequirementIsMet(int seconds, QuestStatus expected)
    {
        using var playthrough = new Playthrough();
        playthrough.PlayUnlaunched(game =>
        {
            var gate = new Gate();
            var quest = new QuestModel("id", "", "", 1, [], QuestType.COMMON, ReffType.LEVELOPEN, false, gate)
            {
                IsLimited = true,
                TimeLimit = 60,
            };
            quest.UpdateStatus();
            quest.UpdateQuest();
            // While the requirement is unmet, an update neither activates the quest nor counts.
            Assert.Equal((QuestStatus.INACTIVE, 0), (quest.Status, quest.CurrentAmount));

            // This hour passes before the requirement is met and must not use up the limit.
            game.Now += TimeSpan.FromHours(1);
            gate.IsComplete = true;
            quest.UpdateStatus();
            game.Now += TimeSpan.FromSeconds(seconds);
            quest.UpdateQuest();
            Assert.Equal(expected, quest.Status);
        });
    }

    /// <summary>
    /// A requirement that the scenario meets by hand, at a moment of its choosing.
    /// </summary>
    private sealed class Gate : IQuestUnlockReqModel
    {
        public bool IsComplete { get; set; }
    }
}
