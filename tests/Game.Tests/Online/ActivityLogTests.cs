/*
 * Checks which analytics events the game sends, in what order and with which parameters, by
 * playing through the interface and reading back what was sent. Expect wraps one action and
 * compares the names that follow it, while Last fetches the parameters of the newest event of a
 * name. Several tests call Play more than once on the same playthrough, so that progress from one
 * run carries into the next. Names starting with "event." or "ftue." fall outside Expect and are
 * checked on their own.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Casual.KWX.Collection.Controller;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Event.Controller;
using Halvyn.Playtest;
using Newtonsoft.Json.Linq;

namespace Halvyn.Game.Tests;

/// <summary>From the player's hand to the analytics stand-in.</summary>
public sealed class ActivityLogTests
{
    private const string Level = "kebunraya_9";

    [Fact]
    public void ALevelIsReportedFromItsFirstPlayOverARestartToItsReplay()
    {
        using var playthrough = new Playthrough("global");
        // The gold pays for the power-ups used below, which a player without any could not buy.
        playthrough.PrepareSave(progress => progress.Currency.SetCurrency(CurrencyType.Gold, 1000));
        playthrough.PlayFromMenu(game =>
        {
            // Starting the first level of a new save also counts as the first play of its map and
            // area, so four events are due, in this order.
            Expect(
                game,
                () => game.StartLevel(Level),
                "game.progress.mapPlayed",
                "game.progress.areaPlayed",
                "game.level.startPlayLevel",
                "game.progress.levelPlayed"
            );
            Assert.Equal(1, (int?)Last(game, "game.progress.levelPlayed")["levelPlayed"]);

            Expect(game, () => game.AnswerWrongly(), "game.answer.wrongAnswer");
            // Read before solving, because the focus moves on once the word is done.
            var answer = game.FocusedAnswer;
            Expect(game, () => game.SolveWord(), "game.answer.correctAnswer");
            Assert.Equal($"{Level}_{answer}", (string?)Last(game, "game.answer.correctAnswer")["answerAlias"]);

            Expect(game, () => game.Tap("NextClue"), "ui.answer.navigate.button");
            // With no names given, Expect demands silence, so a single shuffle reports nothing
            // here.
            Expect(game, () => game.Tap("Shuffle"));
            Expect(game, () => game.Tap("Hint"), "game.powerup.firstUseHint");
            Expect(game, () => game.Tap("AskFriend"), "game.answer.firstAskFriend");
            Expect(game, () => game.Tap("Firework"), "game.powerup.firstUseRocket");
        });
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            // The level was left with a solved word, so opening it again continues it. The first
            // uses are remembered as well, so the hint and the friend now report their ordinary
            // names.
            Expect(game, () => game.StartLevel(Level), "game.level.continueLevel");
            Expect(game, () => game.Tap("Hint"), "game.powerup.useHint");
            Expect(game, () => game.Tap("AskFriend"), "game.answer.askFriend");
            var tile = game.Gameplay.Board.GetAllTileViews().Keys.First();
            Expect(game, () => game.TapTile(tile), "ui.answer.navigate.board");
            game.SolveLevel();

            var sent = Last(game, "game.level.completeLevel");
            // Only the names and order of the first seven parameters are pinned; goldSpent is
            // looked up by name further down.
            Assert.Equal(
                "levelID areaID mapID playTimeSecond usedHint usedRocket usedAskFriend".Split(),
                sent.Properties().Select(parameter => parameter.Name).Take(7)
            );
            Assert.Equal($"{Level} kebunraya jabar", $"{sent["levelID"]} {sent["areaID"]} {sent["mapID"]}");
            // The counts span the restart: one hint and one friend in each run make two of both,
            // and the single rocket was fired in the first run.
            Assert.Equal("2 1 2", $"{sent["usedHint"]} {sent["usedRocket"]} {sent["usedAskFriend"]}");
            // Each Expect alone waits five seconds, so a level played through this many of them
            // must report more than ten.
            Assert.True((int?)sent["playTimeSecond"] > 10);
            Assert.Equal(Global.UserProgress.Currency.GetCurrenySpent(CurrencyType.Gold), (int?)sent["goldSpent"]);
        });
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            // The level is complete by now, so opening it is a review. Resetting its record from
            // the menu turns the next start into a replay.
            Expect(game, () => game.StartLevel(Level), "game.level.reviewLevel");
            game.GoTo(Constants.MAIN_MENU_SCENE);
            Global.UserProgress.World.GetOrAddLevel("jabar", "kebunraya", Level).Resetlevel();
            Expect(game, () => game.StartLevel(Level), "game.level.replayLevel");
        });
    }

    /// <summary>A level cut off at its last word comes back only to show its result, which is no look at a finished level.</summary>
    [Fact]
    public void ALevelThatComesBackToShowItsResultReportsNothingMore()
    {
        using var playthrough = new Playthrough("global");
        playthrough.ReachTutorialLevel(4);
        playthrough.SkipTutorial();
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            game.Tap("Play");
            game.WaitForLevel();
            game.CutOffAfterTheLastWord(seconds: 2);
        });
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            // The wait inside Expect runs on after the result has appeared, so a late review or
            // second completion would be caught too.
            Expect(
                game,
                () =>
                {
                    game.Tap("Play");
                    game.WaitForResult();
                }
            );
        });
    }

    [Fact]
    public void ALevelPlayedInOneSittingIsReportedAndStoredWithItsTime()
    {
        const float Played = 30;
        using var playthrough = new Playthrough("global");
        playthrough.PlayFromMenu(game =>
        {
            game.StartLevel(Level);
            game.Wait(Played);
            game.SolveWords();
            // The event and the save are awaited in turn, so that the device's file already holds
            // the time when it is read.
            game.WaitUntil(() => game.SentEventNames().Contains("game.level.completeLevel"));
            game.WaitForCloud();

            // The path finds GameplayTime at any depth of the save. The largest value is taken, as
            // only one level was played.
            var stored = CloudFiles.Snapshot(CloudFiles.Device).SelectTokens("$..GameplayTime");
            // Ten seconds above the idle time leave room for solving the words.
            Assert.InRange((int?)Last(game, "game.level.completeLevel")["playTimeSecond"] ?? 0, Played, Played + 10);
            Assert.InRange(stored.Max(time => (float)time), Played, Played + 10);
        });
    }

    [Fact]
    public void FinishingAMapReportsEachAreaAndWhatItOpens()
    {
        using var playthrough = new Playthrough("global");
        playthrough.PlayFromMenu(game =>
        {
            Dictionary<string, object?> properties = [];
            // Each update replaces the one before, so the checks at the end see the latest set.
            Global.ActivityLog.OnUserPropertiesUpdated += update => properties = update.GetData();

            // Completing the levels through the controller skips the boards but still sends the
            // completion events. The map's five areas hold 50 levels, the number expected in
            // user.levelCompleted.
            foreach (
                var level in Global.Database.LevelData.GetAllAreaModel("jabar").SelectMany(area => area.GetAllLevelID())
            )
                Global.LevelCompletion.CompleteLevel(level);

            Assert.Equal(5, game.SentEventNames().Count(name => name == "game.area.completeArea"));
            Assert.Equal("tangkuban", (string?)Last(game, "game.area.completeArea")["areaID"]);
            Assert.Equal("jabar", (string?)Last(game, "game.map.completeMap")["mapID"]);
            Assert.Equal("jateng", (string?)Last(game, "game.map.unlockMap")["mapID"]);
            // Several areas open along the way, so this one is searched for by name and area
            // together instead of being taken from the end.
            Assert.Contains(
                game.SentEvents(),
                sent => $"{sent["name"]} {sent["parameters"]?["areaID"]}" == "game.area.unlockArea kawahputih"
            );
            Assert.Equal(
                (14, 50, 0),
                (properties.Count, (int?)properties["user.levelCompleted"], (int?)properties["user.shopVisit"])
            );
        });
    }

    [Fact]
    public void DailyAndEventLevelsAreReportedWithoutTheirAnswers()
    {
        using var playthrough = new Playthrough("global");
        playthrough.UnlockDaily();
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            Expect(game, () => game.StartDaily(), "game.daily.firstPlayDaily");
            Expect(game, () => game.FinishDaily(), "game.daily.completeDaily");

            game.OpenEvent();
            game.StartEventLevel();
            // Asking a friend reports nothing in an event level, yet it still copies the clue and
            // link and uses up the first-use flag.
            Expect(game, () => game.Tap("AskFriend"));
            Assert.EndsWith($"{game.FocusedWord.Hint}\n{Constants.ASK_LINK}", game.Clipboard);
            Assert.False(Global.UserProgress.Player.IsFirstUseAskFriend);
            // Expect sees no game or interface event here. The event level's own two names are
            // compared just below, start first.
            Expect(game, () => game.FinishEventLevel());
            Assert.Equal(
                ["event.play.layangan_1", "event.complete.layangan_1"],
                game.SentEventNames().Where(name => name.StartsWith("event."))
            );

            Header.Instance.OpenEventCollectionSticker();
            game.WaitForScene<CollectionSceneController>();
            game.Back();
            // Going back from the stickers must return to the event, where they were opened.
            game.WaitForScene<EventSceneController>();
        });
    }

    [Fact]
    public void EveryActivityButTheShopsIsSentOnceUnderANameOfItsOwn()
    {
        using var playthrough = new Playthrough("global");
        playthrough.PlayFromMenu(game =>
        {
            var before = game.SentEvents().Count;
            var keys = Constants.Events;
            // Some names are built from these values: the level ID ends "event.play.E", and level
            // 3 with word 2 gives "ftue.tutorial3.completeWord2".
            Dictionary<string, object?> data = new()
            {
                [keys.LEVEL_ID] = "E",
                [keys.FTUE_LEVEL] = 3,
                [keys.FTUE_WORD] = 2,
            };
            foreach (var activity in Enum.GetValues<EventName>())
                Global.ActivityLog.PublishEvent(activity, data);

            // Slicing from the earlier count leaves out whatever the start of the game had sent.
            var names = game.SentEventNames()[before..];
            // Two of the activities send nothing, so the names number two fewer than the enum's
            // values. A new activity without a name of its own would break this count or the
            // distinct check.
            Assert.Equal(Enum.GetValues<EventName>().Length - 2, names.Count);
            Assert.Distinct(names);
            // Except leaves the expected names that were not sent, so an empty rest means that all
            // four were.
            Assert.Empty(
                new[]
                {
                    "event.play.E",
                    "event.speedUp.",
                    "ftue.tutorial3.completeWord2",
                    "ftue.tutorial3.completeLevel3",
                }.Except(names)
            );
        });
    }

    [Fact]
    public void OnlyTheFirstLaunchOpensTheFunnel()
    {
        using var playthrough = new Playthrough("global");
        for (var launch = 0; launch < 2; launch++)
        {
            playthrough.Play(game =>
            {
                // Waiting for the first-play flag to clear makes sure the launch has got past the
                // point where the funnel opens. After the second launch, too, exactly one opening
                // is expected.
                game.WaitUntil(() => Header.Exists && !Global.UserProgress.Player.IsFirstPlay);
                Assert.Single(game.SentEventNames(), "ftue.openApp");
            });
        }
    }

    [Fact]
    public void TheFunnelCountsANewPlayersWordsAndLevels()
    {
        using var playthrough = new Playthrough("global");
        playthrough.Play(game =>
        {
            game.WaitForLesson("answer_tiles");
            // The lesson can hold the level up, so the solver follows its steps whenever it gets
            // stuck.
            game.SolveLevel(whenStuck: () => game.FollowLesson());
            // Words are numbered from one in the order they are solved, so a level of three would
            // send completeWord1 to completeWord3.
            var words = Enumerable.Range(1, game.Gameplay.Model.Level.Words.Count);
            Assert.Equal(
                [
                    "ftue.openApp",
                    "ftue.openTutorial",
                    "ftue.tutorial.startAnswer",
                    .. words.Select(word => $"ftue.tutorial1.completeWord{word}"),
                    "ftue.tutorial1.completeLevel1",
                ],
                Funnel(game)
            );

            Global.LevelCompletion.CompleteLevel("kebunraya_10");
            Global.LevelCompletion.CompleteLevel("kawahputih_1");
            // These two must still be the last in the funnel after a level of the second area is
            // done, so that level adds no completeLevel of its own.
            Assert.Equal(["ftue.tutorial10.completeLevel10", "ftue.completeTutorial"], Funnel(game).TakeLast(2));
        });

        static IEnumerable<string> Funnel(Driver game) => game.SentEventNames().Where(name => name.StartsWith("ftue."));
    }

    /// <summary>
    /// Searches from the newest event backwards and throws if none has the name, so a missing event
    /// fails the test here.
    /// </summary>
    private static JObject Last(Driver game, string name) =>
        (JObject)game.SentEvents().Last(sent => (string?)sent["name"] == name)["parameters"]!;

    /// <summary>
    /// Notes how many events were sent, acts, and waits five seconds so that late ones count as
    /// well. The new names must then match the given ones exactly and in order, after those outside
    /// "game." and "ui." are dropped. The wait also adds to the level's play time.
    /// </summary>
    private static void Expect(Driver game, Action act, params string[] names)
    {
        var before = game.SentEvents().Count;
        act();
        game.Wait(5);
        var sent = game.SentEventNames()[before..].Where(name => name.StartsWith("game.") || name.StartsWith("ui."));
        Assert.Equal(names, sent);
    }
}
