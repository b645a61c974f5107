using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.View;
using Halvyn.Casual.KWX.Gameplay.Views;
using Halvyn.Casual.KWX.GemConversion;
using Halvyn.Casual.KWX.PopUp.View;
using Halvyn.Casual.KWX.Questionnare.View;
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Playtest;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class ResultTests
{
    [Theory]
    [InlineData(1, 0, 1, 0, 1, true, "1/1", 4)]
    [InlineData(2, 1, 1, 0, 0.25f, false, "1/4", 3)]
    [InlineData(5, 1, 2, 0.75f, 1, true, "4/4", 5)]
    [InlineData(10, 2, 3, 0.8f, 1, false, "5/5", 0)]
    public void MilestonesMoveTheBarAndTheSticker(
        int level,
        int before,
        int after,
        float barStart,
        float barTarget,
        bool restarts,
        string counter,
        int toNext
    ) =>
        HeaderRun.Play(game =>
        {
            game.LoadHeader();
            var area = Assert.IsType<AreaModel>(Global.Database.LevelData.GetAreaModel("kebunraya"));
            Assert.Equal([0, 4, 9], area.GetLevelMilestones());

            var model = GameplayResultController.GetResultModel($"kebunraya_{level}", isReplay: false);
            Assert.Equal((before, after), (model.PreviousMilestone, model.CurrentMilestone));
            Assert.Equal((barStart, barTarget, restarts), (model.BarStart, model.BarTarget, model.RestartBar));
            Assert.Equal(counter, $"{model.CurrentOneMilestone}/{model.TotalOneMilestone}");
            Assert.Equal((toNext, toNext == 0), (model.LevelCountToNextMilestone, model.IsFinalMilestone));

            var replay = GameplayResultController.GetResultModel($"kebunraya_{level}", isReplay: true);
            Assert.Equal((0, 3, 3), (replay.TotalGold, replay.PreviousMilestone, replay.CurrentMilestone));
        });

    [Fact]
    public void TheLastTwoLevelsOfAnAreaPayOutAndAnnounceTheNextArea()
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.CompleteFirstLevels(8);
        playthrough.PlayFromMenu(game =>
        {
            game.StartLevel("kebunraya_9");
            Assert.Equal((15, 3), Finish(game));
            Assert.False(game.Sees("NewArea"));

            game.Tap("Next");
            Assert.Equal(10, game.WaitForLevel().LevelIdx);
            Assert.Equal((65, 4), Finish(game));
            Assert.DoesNotContain(game.Tappable(), node => node.Name == "Next");
            game.WaitForText(Global.Localization.GetLocalizedString("Area_Name", "kawahputih"));
            Assert.Equal(["kebunraya"], Global.UserProgress.Collection.GetAllCollectedStickerIDs());
        });

        static (int GoldShown, int Coins) Finish(Driver game)
        {
            game.SolveLevel();
            var sounds = game.Listen();
            var before = ShownGold;
            game.WaitForResult();
            return (ShownGold - before, sounds.Count(key => key == Constants.GET_COIN_SFX));
        }
    }

    /// <summary>
    /// The game ends after the last word, before the level was recorded or before its result came, and comes back to
    /// show that result, paying once, with the level's counter and the menu's showing the same gold.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(true, 2)]
    [InlineData(false, 0.1f)]
    [InlineData(false, 2)]
    public void ALevelCutOffAtItsLastWordComesBackToShowItsResult(bool isNewPlayer, float secondsAfterTheLastWord)
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.ReachTutorialLevel(4);
        if (!isNewPlayer)
            playthrough.SkipTutorial();
        var goldBefore = playthrough.Play(game =>
        {
            Resume(game);
            game.WaitForLevel();
            game.SolveWords();
            var gold = Gold;
            game.Wait(secondsAfterTheLastWord);
            game.Settle();
            game.Crash();
            return gold;
        });

        playthrough.Play(game =>
        {
            Resume(game);
            game.WaitForResult();
            Assert.Contains("LEVEL 4", game.Texts);
            Assert.Equal((goldBefore + 15, goldBefore + 15), (Gold, ShownGold));

            game.Tap("Next");
            Assert.Equal(5, game.WaitForLevel().LevelIdx);
        });

        playthrough.Play(game =>
        {
            Resume(game);
            Assert.Equal(5, game.WaitForLevel().LevelIdx);
            Assert.Equal(goldBefore + 15, ShownGold);
        });

        // A new player's game goes straight back into the level, and anyone else's to the menu.
        void Resume(Driver game)
        {
            if (isNewPlayer)
                return;
            game.WaitForMenu();
            game.Tap("Play");
        }
    }

    /// <summary>A board that opens only to show the result it owes offers no gems over that result, but the next does.</summary>
    [Fact]
    public void AResultThatComesBackHasNoGemOfferOverIt()
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.ReachTutorialLevel(4);
        playthrough.SkipTutorial();
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            game.Tap("Play");
            game.WaitForLevel();
            Give(CurrencyType.Gem, 3);
            game.CutOffAfterTheLastWord();
        });

        playthrough.Play(game =>
        {
            game.WaitForMenu();
            game.Tap("Play");
            game.WaitForResult();
            Assert.False(game.Sees<GemConversionView>());
            game.Tap("Next");
            game.WaitForLevel();
            Assert.True(game.Sees<GemConversionView>());
        });
    }

    /// <summary>
    /// What falls due on the board that comes back only to show the result it owes waits for the next level: the survey
    /// that the level's completion brought due, and the notice of an event that began while the game was closed.
    /// </summary>
    [Theory]
    [InlineData("survey")]
    [InlineData("event")]
    public void NothingOpensOverAResultThatComesBack(string prompt)
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        var isSurvey = prompt == "survey";
        if (isSurvey)
        {
            playthrough.ReachTutorialLevel(5);
            playthrough.SkipTutorial();
            playthrough.AllowPrompts(surveys: true);
        }
        else
        {
            // The event begins on the next day. A player still in the first area goes straight back into the level.
            playthrough.Now = new(2025, 7, 13, 9, 0, 0, TimeSpan.Zero);
            playthrough.ReachTutorialLevel(7);
        }
        playthrough.Play(game =>
        {
            Resume(game);
            game.WaitForLevel();
            game.CutOffAfterTheLastWord(seconds: 2);
        });

        if (!isSurvey)
            playthrough.Now = playthrough.Now.AddDays(1);
        playthrough.Play(game =>
        {
            Resume(game);
            HashSet<string> seen = [];
            game.WaitUntil(
                () =>
                {
                    seen.UnionWith(OpenPopUps(game));
                    return game.Tappable().Any(node => node.Name == "LevelSelect");
                },
                what: "the result's buttons"
            );
            Assert.Equal([nameof(GamePlayResultView)], seen);

            game.Tap("Next");
            game.WaitForLevel();
            game.WaitUntil(() =>
                OpenPopUps(game).Contains(isSurvey ? nameof(PopUpQuestionnareInfo) : nameof(PopUpChoiceView))
            );
        });

        void Resume(Driver game)
        {
            if (!isSurvey)
                return;
            game.WaitForMenu();
            game.Tap("Play");
        }
    }

    /// <summary>
    /// A level cut off after its last word comes back only for its result: a new player's straight away, anyone else's
    /// from the menu, here over a board with bonus tiles. Until the level leaves for it, whatever shows of the board is
    /// the solved board: each tile in its place with its letter, the clue and the wheel filled.
    /// </summary>
    [Theory]
    [InlineData(LaunchOptions.Local, true)]
    [InlineData(LaunchOptions.Global, true)]
    [InlineData(LaunchOptions.Local, false)]
    [InlineData(LaunchOptions.Global, false)]
    public void AResultThatComesBackShowsTheSolvedBoardBeforeIt(string edition, bool isNewPlayer)
    {
        using var playthrough = new Playthrough(edition);
        playthrough.ReachTutorialLevel(isNewPlayer ? 6 : 4);
        if (!isNewPlayer)
            playthrough.SkipTutorial();
        playthrough.Play(game =>
        {
            Resume(game);
            game.WaitForLevel();
            game.CutOffAfterTheLastWord(seconds: 1.5f, whenStuck: game.DismissPopUp);
        });

        playthrough.Play(game =>
        {
            Resume(game);
            var isLeaving = false;
            GameplayController.OnAnimateLevelOut += _ => isLeaving = true;
            string? blank = null;
            game.WaitUntil(() => (blank ??= isLeaving ? null : BlankOnTheBoard(game)) != null || isLeaving);
            Assert.Null(blank);
            game.WaitForResult();
        });

        void Resume(Driver game)
        {
            if (isNewPlayer)
                return;
            game.WaitForMenu();
            game.Tap("Play");
        }
    }

    /// <summary>What the screen shows of a board that is not all there, if anything.</summary>
    private static string? BlankOnTheBoard(Driver game)
    {
        var shown = game.All<Label>().Where(label => label.Text != "").ToHashSet();
        var tiles = game.All<TileView>();
        foreach (var (index, tile) in tiles.Index())
        {
            if (
                !tile
                    .Node.GetAllInChildren<Label>()
                    .Any(label => shown.Contains(label) && label.Text == tile.GetLetterText())
            )
                return $"{tile.Node.Name} without its letter";
            if (tiles.Skip(index + 1).FirstOrDefault(other => Inner(other).Overlaps(Inner(tile))) is { } other)
                return $"{tile.Node.Name} over {other.Node.Name}";
        }

        if (
            game.All<GamePlayMidView>() is [var clue]
            && Sight.IsOnScreen(clue.QuestionParent)
            && !shown.Contains(clue.QuestionText)
        )
            return "an empty clue";
        if (
            game.All<InputCircleLetterView>() is [var wheel]
            && !wheel.Letters.Any(letter => Sight.IsOnScreen(letter.Node))
            && !game.Sees("Solved")
        )
            return "an empty wheel";
        return null;

        // Solved tiles meet edge to edge, and one that pops overlaps its neighbour by far more than this leaves out.
        static Rect Inner(TileView tile) =>
            new(tile.Node.WorldRect.Min + tile.Node.WorldRect.Size * 0.1f, tile.Node.WorldRect.Size * 0.8f);
    }

    private static IEnumerable<string> OpenPopUps(Driver game) =>
        game.All<HoldsBackPopUps>()
            .Select(holder => holder.Node.GetInParents<BaseUIView>()?.GetType().Name)
            .OfType<string>();

    [Fact]
    public void AnEventResultHasNoRewardAndNoNextLevel() =>
        HeaderRun.Play(game =>
        {
            game.LoadHeader();
            Global.Asset.LoadStickerBundledAsset("event", null);
            var record = Global.UserProgress.Event;
            record.AddNewEvent("layangan");
            record.SetStamp(3);
            record.SetFinishCount(4);
            Global.Event.EventLoad();
            var sounds = game.Listen();

            new GameplayResultController(game.Show(new Node("Screen").Stretched())).LoadLevelEventCompleteData();
            game.WaitForResult();

            Assert.Contains("LEVEL 4", game.Texts);
            Assert.Contains(Global.Localization.GetLocalizedString("Event_Name", "layangan"), game.Texts);
            Assert.DoesNotContain(game.Tappable(), node => node.Name == "Next");
            Assert.DoesNotContain(Constants.GET_COIN_SFX, sounds);
        });
}
