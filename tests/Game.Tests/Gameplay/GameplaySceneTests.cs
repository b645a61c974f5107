/*
 * Plays whole levels in the gameplay scene and checks what reaches the rest of the game: gold,
 * events, clue texts, the back key, play time, focus and the input switch. PlayLevel starts a
 * fresh playthrough from the menu and opens the level before the script runs, so handlers added in
 * a script miss that first load. Tests then solve, leave or restart levels through the driver and
 * compare recorded events or global state. Several of them go on to another scene, because what
 * they guard against is state left behind by the level.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Setting;
using Halvyn.Playtest;
using static Halvyn.Game.Tests.Journey;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class GameplaySceneTests
{
    /// <summary>A level with enough words for a streak.</summary>
    private const string Level = "kebunraya_6";

    [Theory]
    [InlineData(false, new[] { 1, 1, 2, 1 })]
    [InlineData(true, new[] { 2, 2, 4, 2 })]
    public void WordsPayByTheStreakWhichAWrongAnswerEnds(bool hasDoubleCoins, int[] expected) =>
        PlayLevel(
            "penida_10",
            game =>
            {
                Global.Database.LevelData.GetLevelModel("penida_10")!.Bonus.Clear();
                if (hasDoubleCoins)
                    Global.Buff.SetNewDoubleCoin(isPermanent: false);
                var (paid, balance) = (new List<int>(), Gold);
                // Each status stores the gold gained since the one before, so anything else that
                // pays between two words would end up in these numbers. A wrong answer raises the
                // event too and adds a 0.
                GameplayController.OnWordStatus += _ =>
                {
                    paid.Add(Gold - balance);
                    balance = Gold;
                };

                while (paid.Count < 3)
                    game.SolveWord();
                // One solve can report more than one word. Cutting the list to three keeps the
                // wrong answer at index 3, and Take(5) below ignores extras from the last solve.
                paid.RemoveRange(3, paid.Count - 3);
                game.AnswerWrongly();
                game.SolveWord();

                Assert.Equal([.. expected[..3], 0, expected[3]], paid.Take(5));
                // The shown amount may lag behind the balance, so it gets two seconds to catch up.
                game.Wait(2);
                Assert.Equal(Gold, ShownGold);
            }
        );

    [Fact]
    public void ARunRaisesItsEventsOnceAndInOrderAndAReplayPaysNothing() =>
        PlayLevel(
            Level,
            game =>
            {
                var events = new List<string>();
                GameplayController.OnLevelLoaded += id => events.Add($"loaded {id}");
                GameplayController.OnLevelCompleted += id => events.Add($"completed {id}");
                GameplayController.OnLevelReCompleted += id => events.Add($"replayed {id}");
                GameplayController.OnAnimateLevelOut += _ => events.Add("out");
                GameplayController.OnLevelViewCompleted += id => events.Add($"result {id}");
                GameplayController.OnLevelViewReCompleted += id => events.Add($"replay result {id}");
                var sounds = game.Listen();

                game.SolveLevel();
                // There is no "loaded" entry here because the level was open before the handlers
                // were added. The replay below does have one.
                Assert.Equal([$"completed {Level}", "out", $"result {Level}"], events);
                Assert.Equal(
                    Constants.INGAME_COMBO_7,
                    sounds.Last(sound => sound.StartsWith("SFX_Combo", StringComparison.Ordinal))
                );

                events.Clear();
                Global.Database.LevelData.GetLevelModel(Level)!.Bonus.Clear();
                // Empties the level's progress so it can be solved again. That it was once
                // completed is still known, so the second run raises the replay events and leaves
                // the gold alone.
                Record(Level).Resetlevel();
                var before = Gold;
                game.StartLevel(Level);
                game.SolveLevel();
                Assert.Equal([$"loaded {Level}", $"replayed {Level}", "out", $"replay result {Level}"], events);
                Assert.Equal(before, Gold);
            }
        );

    [Fact]
    public void TheClueFollowsTheFocus() =>
        PlayLevel(
            Level,
            game =>
            {
                var first = game.FocusedWord;
                game.Tap("NextClue");
                Assert.NotSame(first, game.FocusedWord);
                Assert.True(game.SeesText(game.FocusedWord.Hint));
                Assert.True(
                    game.SeesText(game.FocusedWord.Orientation == Orientation.Vertical ? "menurun" : "mendatar")
                );
                Assert.Equal($"{game.FocusedWord.WordNumber}", game.WaitFor("ClueNumber").Get<Label>()!.Text);
            }
        );

    [Fact]
    public void TheBackKeyOpensTheSettingsOnceAfterSeveralLevels() =>
        PlayLevel(
            Level,
            game =>
            {
                // Opens two more levels without going through the menu. If each load added its own
                // back action, one key press would raise more than one appearance; instead the
                // first press opens the settings and the second closes them.
                game.StartLevel("kebunraya_7");
                game.StartLevel("kebunraya_8");
                var appearances = new List<bool>();
                SettingController.OnAppearEvent += appearances.Add;

                game.BackAndWait();
                game.BackAndWait();

                Assert.Equal([true, false], appearances);
            }
        );

    /// <summary>
    /// Only the two waits of 5 seconds count, which makes 10 with up to 3 for transitions. The time
    /// in the settings, away from the game and in the menu is each longer than that slack, so
    /// counting any of it would break the range.
    /// </summary>
    [Fact]
    public void OnlyTimeSpentInTheLevelIsPlayTime() =>
        PlayLevel(
            Level,
            game =>
            {
                game.Wait(5);
                game.Back();
                game.Wait(20);
                game.Back();
                game.LeaveFor(TimeSpan.FromMinutes(1));
                game.Wait(5);
                Global.State.MoveSceneAdditive(Constants.MAIN_MENU_SCENE);
                game.WaitForMenu();

                // Settings closed over another screen must not start the clock again.
                game.Tap("Setting");
                game.Tap("Close");
                game.Wait(20);
                game.Tap("Setting");

                Assert.InRange(Record(Level).GameplayTime, 10, 13);
            }
        );

    /// <summary>
    /// The same loss of focus stops the clock in a level and leaves it running in the menu, so the
    /// rule depends on the open scene.
    /// </summary>
    [Fact]
    public void LosingFocusFreezesALevelButNotTheMenu() =>
        PlayLevel(
            Level,
            game =>
            {
                game.Stage.SetFocused(false);
                Assert.Equal(0, Clock.Scale);
                game.Stage.SetFocused(true);
                Assert.Equal(1, Clock.Scale);

                game.GoTo(Constants.MAIN_MENU_SCENE);
                game.Stage.SetFocused(false);
                Assert.Equal(1, Clock.Scale);
            }
        );

    [Fact]
    public void AReviewEndsWithTheNextPlayRequest() =>
        PlayLevel(
            Level,
            game =>
            {
                // The type is set before the level is played, and PlayCommonLevel has to take it
                // back; otherwise later levels would still count as reviews.
                Global.Gameflow.SetLevelType(LevelType.REVIEW);
                Global.Gameflow.Playlevel(Global.Gameflow.GetLevelDataModel("kebunraya_1"));
                game.WaitForLevel();
                Assert.True(Global.Gameflow.IsReviewLevel);

                Global.Gameflow.PlayCommonLevel();
                Assert.False(Global.Gameflow.IsReviewLevel);
            }
        );

    [Fact]
    public void LeavingAResultReleasesTheBackKey() =>
        PlayLevel(
            "kebunraya_1",
            game =>
            {
                game.SolveLevel();
                game.BackAndWait();
                // On the result the back key must not reach the settings. Once that screen is left
                // the block has to be gone, or the action registered below would never be heard.
                Assert.False(Header.Instance.SettingController.IsOpen);

                // A screen that, unlike the menu, leaves the block as it finds it.
                Templates.Register("Elsewhere", () => new Elsewhere().Node);
                game.GoTo("Elsewhere");
                var isHeard = false;
                Header.Instance.RegisterBackButtonAction(ViewType.SCENE, "elsewhere", () => isHeard = true);
                game.BackAndWait();

                Assert.True(isHeard);
            }
        );

    /// <summary>
    /// Leaves either right after the tiles open, before their words count as complete, or once all
    /// words are complete but no result has shown.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelLeftAsAFireworkFinishesItLocksNothingAndCompletesOnTheNextVisit(bool hasCascaded) =>
        PlayLevel(
            Level,
            game =>
            {
                var results = 0;
                GameplayController.OnLevelViewCompleted += _ => results++;
                var board = game.Gameplay.Board;
                board.RevealTilesImmediately(board.BoardModel.GetAllPoints());
                if (hasCascaded)
                    game.WaitUntil(board.BoardModel.IsAllWordCompleted);

                Global.State.MoveScene(Constants.MAIN_MENU_SCENE);
                game.Wait(8);
                Assert.Equal((0, true), (results, Input.IsEnabled));

                Global.Gameflow.PlayLevel(Level);
                // No word is entered on this visit: the board is already full, so the level has to
                // finish by itself, and only once.
                game.WaitUntil(() => results == 1, seconds: 20);
                Assert.True(Record(Level).IsCompleted);
            }
        );

    /// <summary>
    /// Gives each test its own playthrough, disposed of when the script ends.
    /// </summary>
    private static void PlayLevel(string levelID, Action<Driver> script)
    {
        using var playthrough = new Playthrough();
        playthrough.PlayFromMenu(game =>
        {
            game.StartLevel(levelID);
            script(game);
        });
    }

    private sealed class Elsewhere : SceneController
    {
        /// <summary>
        /// Reports itself loaded at once, as there is nothing to wait for, and leaves the header
        /// alone.
        /// </summary>
        public override void Load() => OnFinishLoad?.Invoke(this);
    }
}
