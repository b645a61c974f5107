/*
 * Checks the rules of the single progress records: what they count, when a change is written, and
 * how repeated or out-of-order calls behave. A test starts the progress in an isolated run, as a
 * new player or from stored text with some members replaced, then calls the records through
 * Progress. Saves tells whether one change leads to a write: it steps once to let earlier changes
 * out, deletes the stored text, makes the change and looks for the text after another step. Time
 * comes from the stage, so a test can move it.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Account.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Casual.KWX.Quest.Model;
using Halvyn.Casual.KWX.UserProgress.Controller;
using Halvyn.Casual.KWX.UserProgress.Model;
using static Halvyn.Casual.KWX.UserProgress.Model.TrackedProgress;

namespace Halvyn.Game.Tests;

public sealed class RecordTests
{
    /// <summary>
    /// Looked up anew at each use, and to be used after ProgressRun.Start, which initializes it.
    /// </summary>
    private static UserProgressController Progress => Global.UserProgress;

    [Fact]
    public void CountersCountEventsUntilANewBuildRecountsThem() =>
        Isolated.Run(() =>
        {
            // A stored version unlike the running one makes the update check below answer true.
            using var stage = ProgressRun.Start(
                storedText: ProgressRun.NewPlayerWith("""{"Player":{"CurrentVersion":"old"}}""")
            );
            IReadOnlyDictionary<TrackedEnum, int>? tracked = null;
            OnUpdateTrackedProgress += (data, _) => tracked = data;
            var world = Progress.World;
            // Unlocking the same map twice counts twice, since the counter follows events. The
            // event level below adds to the completed levels in the same way.
            world.GetOrAddMap("jabar").UnlockMap();
            world.GetOrAddMap("jabar").UnlockMap();
            world.GetOrAddLevel("jabar", "kebunraya", "kebunraya_1").CompleteLevel();
            world.GetOrAddEventLevel("layangan_1").CompleteLevel();
            Progress.DailyMission.AddPowerupUsage(PowerUpType.SHUFFLE);
            Assert.Equal((2, 2), (world.MapUnlockedCount, world.LevelCompletedCount));
            Assert.Equal((2, 1), (tracked![TrackedEnum.mapUnlocked], tracked[TrackedEnum.powerupShuffleUsed]));

            Assert.True(Progress.Player.IsGameversionUpdated());
            // The first call takes note of the running version, so asking again gives false.
            Assert.False(Progress.Player.IsGameversionUpdated());
            Assert.False(stage.Saves(Progress.InitBackwardCompatibility));

            // The recount goes by the records and not by past events: one map is unlocked, and of
            // the two completions one remains.
            Assert.Equal((1, 1), (world.MapUnlockedCount, world.LevelCompletedCount));
            Assert.Equal((1, 1), (tracked[TrackedEnum.mapUnlocked], tracked[TrackedEnum.levelCompleted]));
        });

    [Fact]
    public void ALevelSavesItsBoardOnlyForNewsAndNotOnceCompleted() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var level = Progress.World.GetOrAddLevel("jabar", "kebunraya", "kebunraya_1");

            Assert.True(stage.Saves(() => level.AddCompleteWord(3)));
            Assert.False(stage.Saves(() => level.AddCompleteWord(3)));
            // A reveal passed with false is held back without a write; SavePendingData then writes
            // it. With true it is written in its own frame.
            Assert.False(stage.Saves(() => level.AddRevealedWord(new Point(0, 0), false)));
            Assert.True(stage.Saves(level.SavePendingData));
            Assert.True(stage.Saves(() => level.AddRevealedWord(new Point(1, 0), true)));
            level.CompleteLevel();
            // The write caused by CompleteLevel goes out in the first step of Saves, so this
            // measures the reveal alone. The letter still counts as revealed in memory.
            Assert.False(stage.Saves(() => level.AddRevealedWord(new Point(2, 0), true)));
            Assert.True(level.IsLetterRevealed(new Point(2, 0)));
            // The reset clears letters and words but leaves the level completed, and it causes no
            // write.
            Assert.False(stage.Saves(() => level.Resetlevel(false)));
            Assert.Equal(
                (0, 0, true),
                (level.GetRevealedLetters().Length, level.GetCompletedWords().Length, level.IsCompleted)
            );
        });

    [Fact]
    public void AnEventLevelReportsItsPlayButStoresNoBonuses()
    {
        var (payload, stored) = Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var level = Progress.World.GetOrAddEventLevel("layangan_1");
            level.AddGameplayTime(12.9f);
            level.AddPowerupUsage(PowerUpType.LUV);
            level.AddTileBonusClaim(CurrencyType.Gold, 5);
            level.AddTileBonusClaim(CurrencyType.Gold, 10);
            // The stored text is filled in at the end of the frame, so it can't be read before
            // this step.
            stage.Step();
            return (
                string.Join(' ', level.Serialize().Select(entry => $"{entry.Key}={entry.Value}")),
                ProgressRun.StoredText
            );
        });

        // 12.9 seconds are cut to 12, not rounded, and the two gold claims add up to 15. The use
        // of LUV is reported as used_hint.
        Assert.Equal(
            "level_id=layangan_1 play_time_second=12 used_hint=1 used_rocket=0 used_askfriend=0 bonus_gold_obtained=15 bonus_hint_obtained=0",
            payload
        );
        Assert.DoesNotContain("_tileBonuses", stored);
    }

    /// <summary>
    /// The first two rows differ by one second: exactly 24 hours is overdue, a second less is not.
    /// A date still to come isn't overdue, while one in another notation or an empty one is.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01 09:00:01", false)]
    [InlineData("2026-03-01 09:00:00", true)]
    [InlineData("2026-03-09 09:00:00", false)]
    [InlineData("02/03/2026 08.00.00", true)]
    [InlineData("", true)]
    public void ADailyLevelIsOverdueAfterAFullDayOrWithAnUnreadableDate(string created, bool expected) =>
        Isolated.Run(() =>
        {
            // With three dollar signs, three braces mark the inserted value and the JSON's own
            // closing pair stays literal.
            using var stage = ProgressRun.Start(
                storedText: ProgressRun.NewPlayerWith($$$"""{"DailyMission":{"DateCreated":"{{{created}}}"}}""")
            );
            Assert.Equal(expected, Progress.DailyMission.IsNeedGenerate());

            Progress.DailyMission.SetDateCreated();
            Assert.False(Progress.DailyMission.IsNeedGenerate());
        });

    [Fact]
    public void ADailyLevelIsCompleteWhenEveryPositionIsSolved() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var daily = Progress.DailyMission;
            var answers = new List<bool>();
            // The words come from levels "a_1" and "a_2" with numbers 5 and 9, yet they are solved
            // by their position in the daily level, 0 and 1.
            daily.AddWord([new("a_1", 5, "DAUN", null), new("a_2", 9, "AIR", null)]);
            foreach (var word in daily.GetDailyWords())
            {
                daily.AddCompleteWord(word.DailyWordID);
                daily.CheckPendingData(answers.Add);
            }

            // The callback receives false after the first of two words and true after the second.
            Assert.Equal([false, true], answers);
            Assert.Equal([0, 1], daily.GetCompletedWords());
        });

    [Fact]
    public void TheDisplayedBalanceStaysBetweenZeroAndTheRealOne() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var currency = Progress.Currency;
            currency.AddCurrency(CurrencyType.Gold, 100);
            currency.AddCurrency(CurrencyType.Sticker, 3);
            currency.SpendCurrency(CurrencyType.Gem, 6);

            // The real balance is 100, so 125 is cut to 100. That this is saved shows that
            // AddCurrency had not moved the displayed balance; adding 25 more changes nothing and
            // isn't saved.
            Assert.True(stage.Saves(() => currency.AddCachedCurrency(CurrencyType.Gold, 125)));
            Assert.False(stage.Saves(() => currency.AddCachedCurrency(CurrencyType.Gold, 25)));
            Assert.Equal(100, currency.GetCachedCurrency(CurrencyType.Gold));
            // 100 less 500 stops at 0. For gems the real balance is -6, so the upper limit is
            // below zero and the lower one wins.
            currency.AddCachedCurrency(CurrencyType.Gold, -500);
            currency.AddCachedCurrency(CurrencyType.Gem, 1);
            Assert.Equal(
                (0, 0),
                (currency.GetCachedCurrency(CurrencyType.Gold), currency.GetCachedCurrency(CurrencyType.Gem))
            );
            Assert.Equal((-6, 6), (currency.Gem, currency.GetCurrenySpent(CurrencyType.Gem)));
            // Stickers count towards what was gained but have no balance of their own.
            Assert.Equal(
                (0, 3),
                (currency.GetCurrency(CurrencyType.Sticker), currency.GetCurrenyGained(CurrencyType.Sticker))
            );
        });

    [Fact]
    public void StickersAreCollectedOncePerList() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var collection = Progress.Collection;
            var collected = 0;
            CollectionProgress.OnCollectSticker += () => collected++;

            collection.CollectSticker("same");
            collection.CollectSticker("same");
            collection.CollectEventSticker("same");
            collection.SeeSticker("same");

            // The second "same" is ignored, but the event list is separate and takes it, hence two
            // notices. Seeing it in the ordinary list leaves the event one unseen.
            Assert.Equal((2, 0, 1), (collected, collection.CountUnseenSticker(), collection.CountUnseenEventSticker()));
            Assert.False(stage.Saves(() => collection.SeeSticker("unknown")));
        });

    [Fact]
    public void AnEndedTutorialDoesNotEndAgainButGetsItsMissingStamp() =>
        Isolated.Run(() =>
        {
            // The tutorial is stored as ended while the player record has no time for it.
            // EndTutorial must fill in the time without raising the event.
            using var stage = ProgressRun.Start(
                storedText: ProgressRun.NewPlayerWith("""{"Tutorial":{"_tutorialEnd":true}}""")
            );
            TutorialProgress.OnTutorialEndEvent += () => Assert.Fail("Ended twice.");

            Progress.Tutorial.EndTutorial();

            Assert.True(Progress.Tutorial.IsTutorialEnd());
            Assert.Equal(stage.Now.ToUnixTimeMilliseconds(), Progress.Player.DateTimeTutorialDoneStamp);
        });

    [Fact]
    public void OnlyAnEventNotMetBeforeStartsAfresh() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var events = Progress.Event;
            // Completing an event that was not added has no effect.
            events.SetEventComplete("a");
            Assert.False(events.IsActive("a") || events.IsCurrentEventActive());

            events.AddNewEvent("a");
            events.SetFinishCount(4);
            events.SetEventComplete("a");
            // Adding a known event again keeps its count of 4, whereas the new event "b" starts
            // from 0 and leaves "a" complete.
            events.AddNewEvent("a");
            Assert.Equal((4, true), (events.FinishLevelCount, events.IsCurrentEventActive()));

            events.AddNewEvent("b");
            Assert.Equal(
                (0, true, false),
                (events.FinishLevelCount, events.IsEventComplete("a"), events.IsEventComplete("b"))
            );
        });

    /// <summary>
    /// The first report merely registers the quest, even at 3 of 3. A later one completes it when
    /// the amounts are equal and above zero, so 4 of 3 and 0 of 0 stay ongoing.
    /// </summary>
    [Theory]
    [InlineData(3, 3, QuestStatus.COMPLETED)]
    [InlineData(3, 4, QuestStatus.ONGOING)]
    [InlineData(0, 0, QuestStatus.ONGOING)]
    public void AQuestCompletesOnALaterReportOfExactlyItsAmount(int required, int current, QuestStatus expected) =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var quests = Progress.Quest;
            quests.AddQuestProgress("q", required, current);
            Assert.Equal(QuestStatus.ONGOING, quests.GetQuestStatus("q"));

            quests.AddQuestProgress("q", required, current);
            Assert.Equal(expected, quests.GetQuestStatus("q"));

            // Claiming marks the quest as rewarded even in the rows where it was still ongoing,
            // and later reports don't undo that.
            quests.ClaimQuestReward("q");
            quests.AddQuestProgress("q", required, current);
            Assert.Equal(QuestStatus.REWARDED, quests.GetQuestStatus("q"));
        });

    /// <summary>
    /// The penalty is 10. A compensation of 4 leaves 6 to take from 1050, giving 1044; one of 15 is
    /// worth no more than the penalty, so the score stays at 1050.
    /// </summary>
    [Theory]
    [InlineData(4, 1044)]
    [InlineData(15, 1050)]
    public void CompensationOffsetsTheTimePenaltyButNeverEarnsPoints(int compensation, int expected) =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var score = Progress.Score;
            score.MarkFirstTimeSaveScore();
            score.SetScoreInit("a_1", 100);
            score.SetCompensation(compensation);
            score.SetScoreInit("a_1", 200);

            score.SetScoreData("a_1", correct: 3, wrong: 2, penalty: 10);
            Assert.Equal(expected, score.TotalScore);

            score.SetScoreInit("a_2", 300);
            // Level "a_2" has a starting value but no result, so recalculating adds nothing for
            // it.
            score.CalculateScoreData();
            Assert.Equal(expected, score.TotalScore);
        });

    [Fact]
    public void NewsComesBackADayAfterItWasFirstSwitchedOff() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var news = Progress.News;
            news.SetNewsActiveStatus(true);
            news.SetNewsActiveStatus(false);

            stage.Now += TimeSpan.FromHours(23);
            // Switching off what is already off must not restart the day. If it did, the news
            // would still be hidden an hour later.
            news.SetNewsActiveStatus(false);
            Assert.False(news.IsActive());

            stage.Now += TimeSpan.FromHours(1);
            Assert.True(news.IsActive());
        });

    [Fact]
    public void AResetAccountTakesNoDetails() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var accounts = Progress.Account;
            accounts.UpdateData(AccountType.FACEBOOK, "id", true, 7);
            accounts.Reset(AccountType.FACEBOOK);

            accounts.UpdateAccountDetails(AccountType.FACEBOOK, "Sri Ayu", "Sri", "Ayu", "sri@example.com");

            // An account that no longer existed would give null and fail here, so the reset must
            // keep the account and leave its name empty.
            Assert.Equal("", accounts.GetAccount(AccountType.FACEBOOK)?.Detail.Name);
        });
}
