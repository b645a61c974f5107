/*
 * Checks the special event: its nine levels with their quests, the wait before each next level,
 * the closing sticker, its introduction, its dates and how it fares with cloud saves. Longer tests
 * split one story over several Play calls, each a new launch on the same save, so whatever a later
 * call sees must have been stored. PrepareSave edits the save between launches or runs the event
 * logic alone. The helpers at the end feed in event configs through Start, carry cloud snapshots
 * through Snapshot and TakeStored, and play whole levels through PlayLevels.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Event.Controller;
using Halvyn.Casual.KWX.Event.Model;
using Halvyn.Casual.KWX.PopUp.View;
using Halvyn.Casual.KWX.Quest.View;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Playtest;
using Newtonsoft.Json.Linq;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class EventTests : IDisposable
{
    /// <summary>
    /// What claiming a level's whole quest pack pays. The first quest is worth 5 of it, so a pack
    /// with that quest already claimed pays 35.
    /// </summary>
    private const int GoldPerPack = 40;

    private readonly Playthrough _playthrough = new(LaunchOptions.Global);

    /// <summary>
    /// Can be null despite its type, so read it only where an event is running; a test that expects
    /// none asks Global.Event itself.
    /// </summary>
    private static EventModel Active => Global.Event.GetActiveEvent()!;
    private static string[] Stickers => Global.UserProgress.Collection.GetAllCollectedStickerEvents();

    public void Dispose() => _playthrough.Dispose();

    [Fact]
    public void TheShippedEventIsPlayedToItsStickerAcrossRestarts()
    {
        _playthrough.PlayFromMenu(game =>
        {
            game.OpenEvent();
            PlayLevels(game, 1, 4);
            // Level 5 is left with one word solved. The next launch must show four levels behind
            // it, four ahead, and its quest at 1 of 4.
            game.StartEventLevel();
            game.SolveWord();
        });
        _playthrough.Play(game =>
        {
            game.OpenEvent();
            Assert.Equal("AAAAPNNNN", Trail(game));
            Assert.True(game.SeesText("1/4"));
            PlayLevels(game, 5, 8);
            game.StartEventLevel();
            game.FinishEventLevel();
            // Claims one quest of the last pack just before the restart, so that the later claim
            // has to pay the remaining 35 and not the full 40.
            game.ClaimQuest(0);
        });
        _playthrough.Play(game =>
        {
            game.OpenEvent();
            Assert.Equal(("CLAIM ALL", "AAAAAAAAA"), (game.EventButtonText, Trail(game)));
            var before = Gold;
            game.TapEventButton();
            game.WaitFor("Share");
            game.Wait(1.5f);
            game.Back();
            game.WaitFor("UnseenStickers");
            Assert.Equal(GoldPerPack - 5, Gold - before);
            Assert.Equal(["layangan"], Stickers);

            game.Tap("Gallery");
            game.Step();
            game.WaitUntilIdle();
            game.Back();
            game.WaitForScene<EventSceneController>();
        });
        _playthrough.Play(game =>
        {
            game.OpenEvent();
            Assert.Null(game.EventButtonText);
            Assert.True(game.SeesText("Every level finished!"));
            Assert.False(game.Sees("Claim"));
        });
    }

    [Fact]
    public void TheWaitCountsFromThePacksOpeningAndOutlastsARestart()
    {
        _playthrough.PlayFromMenu(game =>
        {
            game.OpenEvent();
            // The wait is two minutes. Had it begun when the level was finished, close to 120
            // seconds would be left; counted from the pack's opening, these 30 seconds alone bring
            // it down to 90, and playing the level takes off more. Hence the range of 10 to 80
            // after the restart.
            game.Wait(30);
            game.StartEventLevel();
            game.FinishEventLevel();
            game.TapEventButton();
            game.WaitUntilIdle();
        });
        _playthrough.Play(game =>
        {
            game.OpenEvent();
            var left = Global.Quest.AssignedQuestPack!.GetTimeRemaining();
            Assert.InRange(left, 10, 80);

            // A tap during the wait offers to skip it. Backing out must leave both the level count
            // and the wait as they were.
            game.TapEventButton();
            game.WaitFor<PopUpEventSkipView>();
            game.Back();
            Assert.Equal(
                (0, false, false),
                (Active.LevelCounter, Active.CanNextLevel, game.Sees<PopUpEventSkipView>())
            );

            game.Wait(left);
            Assert.True(Active.CanNextLevel && game.SeesText("Ready!"));
            game.TapEventButton();
            Assert.True(game.SeesText("Finish level 2") && game.SeesText("00:02:00"));

            // The new level's wait has only begun.
            Assert.Equal(
                (false, false, "APNNNNNNN"),
                (Active.CanNextLevel, Global.UserProgress.Event.IsNextLevelAvailable, Trail(game))
            );
        });
    }

    [Fact]
    public void TheWaitShowsWholeSecondsAndRunsOutOnTheLastLevelToo()
    {
        _playthrough.PlayFromMenu(game =>
        {
            game.OpenEvent();
            // About 119.5 seconds are left, and the clock shows 1:59: the fraction is dropped, not
            // rounded up.
            game.Wait(0.5f);
            Assert.True(game.SeesText("00:01:59"));
        });
        _playthrough.PrepareSave(progress =>
        {
            // Puts eight of the nine levels down as passed, so the next launch opens on the last
            // one.
            progress.Event.SetStamp(8);
            progress.Event.SetFinishCount(8);
        });
        _playthrough.Play(game =>
        {
            game.OpenEvent();
            Assert.True(game.SeesText("This is the last level") && !game.SeesText("level 10"));
            Assert.Equal((false, "AAAAAAAAP"), (Active.CanNextLevel, Trail(game)));

            game.Wait(Active.DelayEachLevel + 1);
            Assert.Equal((true, "AAAAAAAAS"), (Active.CanNextLevel, Trail(game)));

            // With nothing after it, the finished last level is not shown as open.
            game.StartEventLevel();
            game.FinishEventLevel();
            Assert.Equal("AAAAAAAAA", Trail(game));
        });
    }

    [Fact]
    public void APanelLeftWithoutAPackShowsNoQuests() =>
        _playthrough.PlayFromMenu(game =>
        {
            game.OpenEvent();
            // Quests must be on show first, or the empty list at the end would prove nothing.
            Assert.NotEmpty(game.All<QuestBaseView>());

            game.WaitFor<QuestPackEventView>().Init(null);
            game.Wait(1);
            Assert.Empty(game.All<QuestBaseView>());
        });

    [Fact]
    public void ALevelCutOffAtItsLastWordCountsOnceAndAStickerSurvivesACrashDuringTheClaim()
    {
        _playthrough.PlayFromMenu(_ => { });
        _playthrough.PrepareSave(progress =>
        {
            progress.Event.SetStamp(8);
            progress.Event.SetFinishCount(8);
        });
        _playthrough.Play(game =>
        {
            game.OpenEvent();
            game.StartEventLevel();
            // The run ends with all words solved but the result not yet left. In the next run the
            // button still names level 9, and its result can be left without solving a word again.
            game.SolveWords();
        });
        _playthrough.Play(game =>
        {
            game.OpenEvent();
            Assert.Equal("Level 9", game.EventButtonText);
            game.TapEventButton();
            game.LeaveEventResult();
            game.TapEventButton();
            // Two steps into the claim the prefs are flushed and the game crashes, so the last run
            // sees what was written by then. The sticker must already be there, and only once.
            game.Step(2);
            Prefs.Flush();
            game.Crash();
        });
        _playthrough.Play(game =>
        {
            game.OpenEvent();
            Assert.Equal(["layangan"], Stickers);
            Assert.Null(game.EventButtonText);
        });
    }

    [Fact]
    public void TheIntroductionComesOnceAndLeavingALevelKeepsItsQuests() =>
        _playthrough.PlayFromMenu(game =>
        {
            game.OpenEvent();
            Assert.True(game.SeesText("14 July 2025 - 31 December 2035"));
            game.TapEventButton();
            game.WaitForLevel();
            game.Tap("NextPage");
            game.Tap("NextPage");
            game.WaitForText("Finish all 9 levels");
            game.Tap("NextPage");
            game.SolveWord();

            // Leaves the level with one word solved. The quest that word completed can still be
            // claimed for 5 gold, while the button stays at level 1 because the level itself is
            // unfinished.
            game.Tap("HudFirst");
            game.Tap("Menu");
            game.WaitForScene<EventSceneController>();
            var before = Gold;
            game.ClaimQuest(0);
            game.WaitUntilIdle();
            Assert.Equal((5, "Level 1"), (Gold - before, game.EventButtonText));

            game.TapEventButton();
            game.WaitForLevel();
            Assert.False(game.Sees<PopUpEventTutorialView>());
        });

    [Fact]
    public void TheIntroductionsPageDotsSitOnItsCardAboveTheButton() =>
        _playthrough.PlayFromMenu(game =>
        {
            game.OpenEvent();
            game.TapEventButton();
            game.WaitForLevel();
            var button = game.WaitFor("NextPage");
            game.Wait(1);
            var card = button.Parent!.WorldRect;
            // Relies on the row of dots being the popup's last child and on the button's parent
            // being the card; a change to that layout breaks the test before any position is
            // compared.
            var dots = game.WaitFor<PopUpEventTutorialView>().Node.Children[^1].Children;

            Assert.Equal(3, dots.Count);
            foreach (var dot in dots.Select(dot => dot.WorldRect))
            {
                Assert.True(card.Contains(dot.Min) && card.Contains(dot.Max), $"{dot} lies off the card {card}");
                Assert.False(dot.Overlaps(button.WorldRect), $"{dot} lies on the button");
            }
        });

    [Fact]
    public void TakingTheStoredProgressBringsItsQuestCounts() =>
        _playthrough.PlayFromMenu(game =>
        {
            game.WaitForCloud();
            game.OpenEvent();
            game.StartEventLevel();
            game.SolveWord();
            var stored = Snapshot(game);
            // The second word comes after the snapshot, so the device stands at 2 and the stored
            // copy at 1. Seeing 1/4 at the end proves that the stored count was taken.
            game.SolveWord();
            game.GoTo(Constants.MAIN_MENU_SCENE);

            TakeStored(game, stored);

            game.OpenEvent();
            Assert.True(game.SeesText("1/4"));
        });

    [Fact]
    public void AStoredProgressFromBeforeTheEventLeavesTheEventGoing()
    {
        _playthrough.PlayFromMenu(game =>
        {
            game.WaitForCloud();
            game.OpenEvent();
            PlayLevels(game, 1, 1);
            game.GoTo(Constants.MAIN_MENU_SCENE);
            var stored = Snapshot(game);
            // A blank event progress makes the snapshot look as if the event had never begun.
            // Taking it must not reset the event: play goes on at level 2, and the count of 2
            // survives a restart.
            stored[nameof(GameProgress.Event)] = JObject.FromObject(new EventProgress());

            TakeStored(game, stored);

            game.OpenEvent();
            PlayLevels(game, 2, 2);
        });
        _playthrough.Play(game =>
        {
            game.OpenEvent();
            Assert.Equal((2, 2), (Active.LevelCounter, Active.FinishLevelCounter));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEventMissedForOneLaunchComesBackWhereItWasLeft(bool isSwitchedOff)
    {
        _playthrough.SetRemoteConfig(Remote(status: 1));
        _playthrough.PlayFromMenu(game =>
        {
            game.OpenEvent();
            PlayLevels(game, 1, 2);
        });

        var now = _playthrough.Now;
        // The event is missed in one of two ways: switched off by its status, or with the clock
        // past its end date. Both are undone before the next launch, which must go on at level 3
        // instead of starting over.
        if (isSwitchedOff)
            _playthrough.SetRemoteConfig(Remote(status: 0));
        else
            _playthrough.Now = new(2027, 1, 1, 9, 0, 0, TimeSpan.Zero);
        _playthrough.Play(game =>
        {
            game.WaitForMenu();
            Assert.False(game.Sees("Event"));
        });

        _playthrough.SetRemoteConfig(Remote(status: 1));
        _playthrough.Now = now + TimeSpan.FromDays(1);
        _playthrough.Play(game =>
        {
            game.OpenEvent();
            Assert.Equal((2, 2), (Active.LevelCounter, Active.FinishLevelCounter));
            PlayLevels(game, 3, 3);
        });
        _playthrough.Play(game =>
        {
            game.OpenEvent();
            Assert.Equal((3, 3), (Active.LevelCounter, Active.FinishLevelCounter));
        });

        static object Remote(int status) =>
            new
            {
                SpecialEventListConfig = new
                {
                    _eventDict = new
                    {
                        layangan = new
                        {
                            EventId = "layangan",
                            Count = 9,
                            DelayEachTask = 120,
                            ActiveDate = "01/03/2026",
                            EndDate = "31/03/2026",
                            Status = status,
                        },
                    },
                },
            };
    }

    /// <summary>
    /// Dates are day first, and the last day counts in full: an event ending on 02/03 runs at
    /// 23:59:50 and is over at midnight UTC. In the last row the day lies within the range, but
    /// 1/3/2026 lacks its leading zeros and the event does not run.
    /// </summary>
    [Theory]
    [InlineData("02/03/2026", "02/03/2026", 1, "2026-03-02T00:00:01Z", true)]
    [InlineData("01/03/2026", "02/03/2026", 1, "2026-03-02T23:59:50Z", true)]
    [InlineData("01/03/2026", "02/03/2026", 1, "2026-03-03T00:00:00Z", false)]
    [InlineData("03/03/2026", "04/03/2026", 1, "2026-03-02T23:59:50Z", false)]
    [InlineData("01/03/2026", "04/03/2026", 0, "2026-03-02T09:00:00Z", false)]
    [InlineData("1/3/2026", "04/03/2026", 1, "2026-03-02T09:00:00Z", false)]
    public void AnEventRunsWithinItsDaysUnlessSwitchedOff(string first, string last, int status, string now, bool runs)
    {
        _playthrough.Now = DateTimeOffset.Parse(now);
        _playthrough.PrepareSave(progress =>
        {
            Start(Config("a", first, last, status));
            Assert.Equal((runs, runs), (Global.Event.IsEventActive(), progress.Event.IsActive("a")));
        });
    }

    [Fact]
    public void AnEventLastsOutTheRunItEndsInAndTheNextStartsOneLaunchAfterThat()
    {
        _playthrough.PlayUnlaunched(game =>
        {
            // This game has not been launched, so the test sets up the config and the progress
            // itself before Start brings up the event.
            Global.Config.Init();
            Global.UserProgress.Init();
            Assert.Equal("a", StartTwoInARow());
            game.LeaveFor(TimeSpan.FromDays(2));
            Assert.Equal("a", Active.Id);
        });
        // By now event a is over and b is within its days, yet this launch has no event at all; b
        // starts only with the one after it.
        _playthrough.PrepareSave(_ => Assert.Null(StartTwoInARow()));
        _playthrough.PrepareSave(_ => Assert.Equal("b", StartTwoInARow()));

        static string? StartTwoInARow()
        {
            Start(Config("a", "01/03/2026", "02/03/2026"), Config("b", "03/03/2026", "09/03/2026"));
            return Global.Event.GetActiveEvent()?.Id;
        }
    }

    /// <summary>
    /// The prices fit 3 gems plus half the hours, with that half rounded to even. One hour gives
    /// 0.5, rounded to 0, so 3 gems; three hours give 1.5 and five give 2.5, both rounded to 2, so
    /// 5 gems each. The method takes seconds, hence the factor of 3600.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(3, 5)]
    [InlineData(5, 5)]
    [InlineData(23.99f, 15)]
    public void TheSkipPriceRoundsHalvesToEven(float hours, int gems) =>
        Assert.Equal(gems, EventSceneController.GetCurrentCost(hours * 3600));

    private static SpecialEventConfig Config(string id, string first, string last, int status = 1) =>
        new()
        {
            EventId = id,
            ActiveDate = first,
            EndDate = last,
            Status = status,
            Count = 3,
        };

    private static void Start(params SpecialEventConfig[] events)
    {
        // The list is replaced before Init, which chooses the active event from it.
        Global.Config.SpecialEventList.SetData(events);
        Global.Event.Init();
    }

    private static JObject Snapshot(Driver game)
    {
        Header.Instance.CloudSave();
        // The save has to finish before the device's file is read, or the snapshot could miss the
        // latest progress.
        game.WaitForCloud();
        return CloudFiles.Snapshot(CloudFiles.Device);
    }

    /// <summary>Logs in to an account that holds the snapshot, and chooses it.</summary>
    private static void TakeStored(Driver game, JObject stored)
    {
        // The player is only asked when the two differ in what the cards show.
        Global.Currency.AddCurrency(CurrencyType.Gold, 1, CurrencySource.QuestReward);
        // The account's file must be in place before the login, which is what brings up the choice
        // between the two.
        CloudFiles.Store(CloudFiles.Social, stored.ToString());
        game.OpenAccounts();
        game.LogInToSocial();
        game.ChooseProgress(stored: true);
        game.Wait(5);
        game.GoTo(Constants.MAIN_MENU_SCENE);
    }

    /// <summary>The first letter of each level's status.</summary>
    private static string Trail(Driver game) =>
        string.Concat(game.All<QuestGridTemplate>().Select(cell => $"{cell.Status}"[0]));

    /// <summary>
    /// Plays the levels from first to last, both included. The event scene must be open with its
    /// button at the first; afterwards it stands at the level after the last. Not for the event's
    /// final level, whose claim gives the sticker that the last check rules out.
    /// </summary>
    private static void PlayLevels(Driver game, int first, int last)
    {
        for (var number = first; number <= last; number++)
        {
            Assert.Equal($"Level {number}", game.EventButtonText);
            game.StartEventLevel();
            Assert.Equal($"layangan_{number}", game.Gameplay.Model.Level.LevelID);
            game.FinishEventLevel();

            // Read after the level is finished, so that only the gold from the quest pack is
            // counted.
            var before = Gold;
            game.MoveOnInEvent();
            Assert.Equal(GoldPerPack, Gold - before);
            Assert.Empty(Stickers);
        }
    }
}
