using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.View;
using Halvyn.Casual.KWX.GemConversion;
using Halvyn.Casual.KWX.LevelSelection.Controller;
using Halvyn.Casual.KWX.News.View;
using Halvyn.Casual.KWX.PopUp.View;
using Halvyn.Casual.KWX.Questionnare.View;
using Halvyn.Casual.KWX.RateUs.View;
using Halvyn.Casual.KWX.Share.View;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Casual.KWX.TutorialSetting.View;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class PopUpTurnTests
{
    /// <summary>
    /// Asking a friend ends the last lesson, which frees the event notice and, in English, the survey: each waits for
    /// the card and for whatever the one before it opened.
    /// </summary>
    [Theory]
    [InlineData("local")]
    [InlineData("global")]
    public void PopUpsThatFallDueTogetherComeOneAtATime(string edition)
    {
        using var playthrough = new Playthrough(edition);
        playthrough.ReachTutorialLevel(6);
        playthrough.AllowPrompts(surveys: true);
        playthrough.Play(game =>
        {
            game.WaitForLevel();
            game.SolveWord();
            game.WaitForLesson("share");
            game.Tap("AskFriend");

            // The invitation is read for a while, long enough for the notice to fall due behind it.
            List<string> seen = [];
            var readingFrames = 0;
            for (var frame = 0; frame < 10 / TestStage.FrameTime; frame++)
            {
                game.Step();
                var open = OpenPopUps(game);
                Assert.True(open.Count <= 1, $"{string.Join(" and ", open)} are open at once");
                if (open is [var only] && !seen.Contains(only))
                    seen.Add(only);
                if (open is [nameof(PopUpQuestionnareInfo)] && ++readingFrames * TestStage.FrameTime > 3)
                    game.Tap("Confirm");
            }

            string[] expected =
                edition == "global"
                    ? [nameof(ShareToFriendView), nameof(PopUpQuestionnareInfo), nameof(QuestionnareView)]
                    : [nameof(ShareToFriendView), nameof(PopUpChoiceView)];
            Assert.Equal(expected, seen);
            Assert.Equal(edition == "global", Global.TriggerQueue.IsOnQueue("event_notif_due"));
        });
    }

    /// <summary>
    /// The event notice falls due while the survey is being answered. It waits for the survey, its thanks and the bag
    /// that the thanks hand over to, and only then opens.
    /// </summary>
    [Fact]
    public void TheEventNoticeWaitsForTheSurveysGift()
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.ReachTutorialLevel(6);
        playthrough.AllowPrompts(surveys: true);
        playthrough.Play(game =>
        {
            List<string> seen = [];
            void Watch(float seconds)
            {
                for (var frame = 0; frame < seconds / TestStage.FrameTime; frame++)
                {
                    game.Step();
                    var open = OpenPopUps(game);
                    Assert.True(open.Count <= 1, $"{string.Join(" and ", open)} are open at once");
                    if (open is [var only] && seen.LastOrDefault() != only)
                        seen.Add(only);
                }
            }

            game.WaitForLevel();
            game.SolveWord();
            game.WaitForLesson("share");
            game.Tap("AskFriend");
            Watch(6);
            game.Tap("Confirm");
            Watch(0.5f);
            game.AnswerSurveyPage(2);
            game.Tap("Confirm");
            game.AnswerSurveyPage(3);
            Assert.True(Global.TriggerQueue.IsOnQueue("event_notif_due"));
            game.Tap("Confirm");
            Watch(1);
            game.Tap("Confirm");
            Watch(1);
            game.Tap("Bag");
            Watch(1);
            game.Tap("Bag");
            Watch(4);

            string[] expected =
            [
                nameof(ShareToFriendView),
                nameof(PopUpQuestionnareInfo),
                nameof(QuestionnareView),
                nameof(PopUpQuestionnareInfo),
                nameof(ShopPurchaseResultView),
                nameof(PopUpChoiceView),
            ];
            Assert.Equal(expected, seen);
        });
    }

    /// <summary>A gift that is pushed while a reward or a panel is up opens its bag once that has been left.</summary>
    [Theory]
    [InlineData("result")]
    [InlineData("daily")]
    [InlineData("celebration")]
    [InlineData("settings")]
    [InlineData("account")]
    public void APushedGiftWaitsForWhatIsOnTheScreen(string reward)
    {
        using var playthrough = new Playthrough();
        if (reward == "daily")
            playthrough.UnlockDaily();
        else
            playthrough.TravelTo(reward == "result" ? 6 : 10, owesCelebration: reward == "celebration");
        playthrough.Play(game =>
        {
            var leave = reward switch
            {
                "result" => () =>
                {
                    game.StartLevel("kebunraya_7");
                    game.SolveLevel();
                    game.WaitForResult();
                    return "LevelSelect";
                },
                "daily" => () =>
                {
                    game.StartDaily();
                    game.SolveLevel();
                    game.WaitFor("Home");
                    return "Home";
                },
                "celebration" => () =>
                {
                    game.GoTo(Constants.LEVEL_SELECTION_SCENE);
                    game.WaitFor("ShareRow");
                    return "Celebration/Continue";
                },
                "settings" => () =>
                {
                    game.Tap("Setting");
                    return "Settings/Close";
                },
                _ => (Func<string>)(
                    () =>
                    {
                        game.OpenAccounts();
                        return "AccountSelect/Close";
                    }
                ),
            };
            var way = leave();
            game.Push("""{ "giftCoin": 50 }""");
            game.Wait(3);
            Assert.False(game.Sees<ShopPurchaseResultView>(), $"The bag opens over the {reward}");

            game.Tap(way);
            game.WaitUntil(
                () =>
                {
                    Assert.False(
                        game.Sees<ShopPurchaseResultView>() && Header.Instance.IsInTransition,
                        $"The bag opens under the curtain, on the way from the {reward}"
                    );
                    return game.Sees<ShopPurchaseResultView>();
                },
                what: "the bag"
            );
        });
    }

    /// <summary>A level's result holds the queue from the moment it is asked for, before its card has come in.</summary>
    [Theory]
    [InlineData("kebunraya_7")]
    [InlineData("kebunraya_3")]
    public void AResultHoldsBackWhatIsQueuedAsItOpens(string level)
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(6);
        playthrough.PlayFromMap(game =>
        {
            var hasOpened = false;
            void Queue(string _) =>
                Global.TriggerQueue.Add(
                    "as_the_result_opens",
                    () => hasOpened = true,
                    TriggerPriority.VeryHigh,
                    TriggerLock.OnPopup
                );
            game.StartLevel(level);

            // After the result's own handlers, which the level subscribed as it loaded.
            GameplayController.OnLevelViewCompleted += Queue;
            GameplayController.OnLevelViewReCompleted += Queue;
            try
            {
                game.SolveLevel();
                game.WaitForResult();
                Assert.False(hasOpened, "a pop-up opens as the result comes in");

                game.Tap("LevelSelect");
                game.WaitUntil(() => hasOpened, what: "the queued pop-up");
            }
            finally
            {
                GameplayController.OnLevelViewCompleted -= Queue;
                GameplayController.OnLevelViewReCompleted -= Queue;
            }
        });
    }

    /// <summary>The event's sticker, once admired and left, lets what waited for it in.</summary>
    [Fact]
    public void TheEventsStickerLetsAQueuedPopUpInOnceItIsLeft()
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.PlayFromMenu(_ => { });
        playthrough.PrepareSave(progress =>
        {
            progress.Event.SetStamp(8);
            progress.Event.SetFinishCount(8);
        });
        playthrough.Play(game =>
        {
            game.OpenEvent();
            game.StartEventLevel();
            game.FinishEventLevel();
            game.TapEventButton();
            game.WaitFor("Share");
            QueueBonus();
            game.Wait(1.5f);
            Assert.False(game.Sees<PopUpGenericView>(), "a queued pop-up opens over the sticker");

            game.Back();
            game.WaitFor<PopUpGenericView>();
        });
    }

    /// <summary>
    /// A tap that reaches the map as it is being left must not open the shop, and a move that starts while the shop is
    /// up closes it: the next screen takes the banner and the back key, and the shop would have no way out.
    /// </summary>
    [Fact]
    public void TheShopGoesWithTheScreenItWasOpenedOver()
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.ReachTutorialLevel(6);
        playthrough.Play(game =>
        {
            game.WaitForLevel();
            game.GoTo(Constants.LEVEL_SELECTION_SCENE);

            // The menu's first visit builds it over a few frames, without a curtain.
            Global.State.MoveSceneAdditive(Constants.MAIN_MENU_SCENE);
            LevelSelectionSceneController.OpenStore();
            game.WaitForMenu();
            game.Wait(1);
            Assert.False(game.Sees<ShopPopupView>(), "the shop opens over the menu without its banner");

            game.Tap("Shop");
            game.WaitFor<ShopPopupView>();
            game.GoTo(Constants.LEVEL_SELECTION_SCENE);
            Assert.False(game.Sees<ShopPopupView>(), "the shop stays open over the map");
        });
    }

    /// <summary>The badges that the menu brings in as it opens stay beneath a shop opened meanwhile, and come back after.</summary>
    [Fact]
    public void TheMenusBadgesStayBeneathAShopOpenedAsItComesIn()
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.TravelTo(10);
        playthrough.PlayFromMap(game =>
        {
            game.Back();
            Header.Instance.OpenShop(Constants.HEADER_SHOP_OPEN_MAINMENU);
            game.Wait(4);
            Assert.True(game.Sees<ShopPopupView>());
            Assert.False(
                game.Tappable().Exists(node => node.Name is "NewsButton" or "LimitedOffer"),
                "the menu's badges float over the shop"
            );

            game.Tap("HudFirst");
            game.WaitFor("NewsButton");
        });
    }

    /// <summary>
    /// The first event level offers to convert gems and introduces the event, and in English may invite to the survey:
    /// one after the other.
    /// </summary>
    [Theory]
    [InlineData("local")]
    [InlineData("global")]
    public void TheFirstEventLevelsPopUpsComeOneAtATime(string edition)
    {
        using var playthrough = new Playthrough(edition);
        playthrough.TravelTo(10);
        playthrough.AllowPrompts(surveys: true);
        playthrough.PrepareSave(progress => progress.Currency.AddCurrency(CurrencyType.Gem, 10));
        playthrough.Play(game =>
        {
            game.OpenEvent();
            game.TapEventButton();
            List<string> seen = [];
            for (var frame = 0; frame < 12 / TestStage.FrameTime; frame++)
            {
                game.Step();
                var open = OpenPopUps(game);
                Assert.True(open.Count <= 1, $"{string.Join(" and ", open)} are open at once");
                if (open is [var only] && seen.LastOrDefault() != only)
                    seen.Add(only);
                if (open is [nameof(GemConversionView)])
                    game.ConvertGemsIfAsked();
                else if (open is [nameof(PopUpEventTutorialView)])
                    game.Back();
            }
            Assert.Contains(nameof(GemConversionView), seen);
            Assert.Contains(nameof(PopUpEventTutorialView), seen);
        });
    }

    /// <summary>The event's own pop-ups, opened from its screen, keep a queued pop-up waiting until they close.</summary>
    [Theory]
    [InlineData("skip")]
    [InlineData("tutorial")]
    public void AQueuedPopUpWaitsForTheEventsPopUps(string popUp)
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(10);
        playthrough.Play(game =>
        {
            game.OpenEvent();
            if (popUp == "skip")
                Header.Instance.OpenSkipEventPopup(null, null);
            else
                Header.Instance.OpenTutorialEventPopup();
            QueueBonus();
            game.Wait(1);
            Assert.False(game.Sees<PopUpGenericView>(), $"a queued pop-up opens over the event's {popUp} pop-up");

            game.Back();
            game.WaitFor<PopUpGenericView>();
        });
    }

    /// <summary>How to Play is opened from the settings over a level while a pop-up waits behind the settings.</summary>
    [Fact]
    public void HowToPlayFromTheSettingsKeepsAWaitingPopUpBack()
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(10);
        playthrough.Play(game =>
        {
            QueueBonusBehindTheSettings(game);
            game.Tap("HowToPlay");
            game.Wait(1);
            Assert.True(game.Sees<TutorialSettingView>());
            Assert.False(game.Sees<PopUpGenericView>(), "a queued pop-up opens beneath How to Play");

            game.Tap("Close");
            game.WaitFor<PopUpGenericView>();
        });
    }

    /// <summary>
    /// Back to Menu closes the settings, which held a pop-up back. That pop-up waits for the curtain, and the map's
    /// rating waits for it in turn.
    /// </summary>
    [Fact]
    public void BackToMenuLetsAWaitingPopUpOpenOnlyOnTheMapAndAlone()
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(10);
        playthrough.AllowPrompts(rating: true);
        playthrough.Play(game =>
        {
            QueueBonusBehindTheSettings(game);
            game.Tap("Menu");
            List<string> faults = [];
            for (var frame = 0; frame < 8 / TestStage.FrameTime; frame++)
            {
                game.Step();
                if (game.Sees<PopUpGenericView>() && game.Sees<RateUsView>())
                    faults.Add("the rating opens over the waiting pop-up");
                if (game.Sees<PopUpGenericView>() && Header.Instance.IsInTransition)
                    faults.Add("the waiting pop-up opens under the curtain");
            }
            Assert.Empty(faults.Distinct());
        });
    }

    /// <summary>Opens the settings in the second area's first level and queues a pop-up behind them.</summary>
    private static void QueueBonusBehindTheSettings(Driver game)
    {
        game.WaitForMenu();
        game.StartLevel("kawahputih_1");
        game.Tap("HudFirst");
        game.Wait(1);
        QueueBonus();
        game.Wait(1);
        Assert.False(game.Sees<PopUpGenericView>(), "a queued pop-up opens over the settings");
    }

    private static void QueueBonus() =>
        Global.TriggerQueue.Add(
            "coin_bonus",
            () => Header.Instance.ShowGenericPopup("coin_bonus", "coin_bonus", null),
            TriggerPriority.Low,
            TriggerLock.OnTutorial | TriggerLock.OnPopup
        );

    /// <summary>Every view on the screen that holds queued pop-ups back, by type. The curtain is none.</summary>
    private static List<string> OpenPopUps(Driver game) =>
        [
            .. game.All<HoldsBackPopUps>()
                .Select(holder => holder.Node.GetInParents<BaseUIView>())
                .OfType<BaseUIView>()
                .Distinct()
                .Select(view => view.GetType().Name),
        ];
}
