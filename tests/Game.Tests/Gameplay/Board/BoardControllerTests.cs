/*
 * Plays the crossword board through BoardRig, which loads a small level, exposes its tiles and
 * focus, and logs the board's events in order. In the log, "solved 1" is a word the player
 * answered and "solved 0" one that was completed by revealed or crossing letters. Solved prepares
 * progress in which the given words are already done, so a test can start just before the end of a
 * level. The order of log entries is part of what is checked.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Views;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Playtest;
using static Halvyn.Game.Tests.BoardRig;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class BoardControllerTests
{
    [Fact]
    public void TapsFocusTheCellsWordAndThenTheOtherThatStartsThere() =>
        Play(rig =>
        {
            // The level is a square around an empty centre: CAT on top, COW down the left, TEN
            // down the right and WIN at the bottom. Cells run from -1 to 1 with y = 1 on top, and
            // a new board focuses CAT.
            rig.Load();
            (int X, int Y, string Focus)[] taps = [(-1, 1, "COW"), (-1, 1, "CAT"), (1, -1, "TEN"), (1, -1, "TEN")];
            // CAT and COW both start at (-1, 1), so a second tap there switches between them. TEN
            // and WIN merely end at (1, -1), so a second tap there changes nothing.
            foreach (var (x, y, focus) in taps)
            {
                rig.Game.TapTile(new(x, y));
                Assert.Equal((focus, focus), (rig.Focused, rig.Game.FocusedAnswer));
            }
            // The ID is made of the tile's letter, its focus, its cell and whether it is revealed,
            // so it changes with the board's state.
            Assert.Equal("button_board_tile_E_focus_1_0_norev", rig.Tile(1, 0).TutorialId);
            Assert.Equal(TileState.DEFAULT, rig.Tile(0, 1).CurrentState);
        });

    [Fact]
    public void ABullseyeTapAimsInsteadOfFocusingUntilTheNextBoard() =>
        Play(rig =>
        {
            rig.Load();
            List<Point> aimed = [];
            foreach (var tile in rig.Board.GetAllTileViews().Values)
                tile.SetBullseyeMode(aimed.Add);
            rig.Game.TapTile(new(1, 0));
            // Without the aiming mode this tap would have moved the focus to TEN.
            Assert.Equal("CAT", rig.Focused);

            rig.Load();
            rig.Game.TapTile(new(1, 0));
            Assert.Equal("TEN", rig.Focused);
            Assert.Equal([new Point(1, 0)], aimed);
        });

    [Fact]
    public void AfterAStepBackTheBoardKeepsGoingBackwards() =>
        Play(rig =>
        {
            rig.Load();
            rig.Board.RequestFocusWord(ChangeWordMode.PrevWord, null, null);
            // Stepping back from CAT, the first word, wraps around to WIN. Solving it moves on to
            // TEN, the word before it, and not forward again.
            Assert.Equal("WIN", rig.Game.SolveWord());
            Assert.Equal("TEN", rig.Focused);
        });

    [Fact]
    public void AnAnswerThatFillsTheLastCrossingWordCompletesTheLevelOnce() =>
        Play(rig =>
        {
            rig.Load(Solved(new LevelProgress(), Cat, Cow));
            // With CAT and COW solved and the E revealed, TEN lacks only its N. WIN supplies that
            // letter, so one answer finishes both words and the level.
            rig.Board.RevealTileImmediately(new(1, 0));
            rig.Game.SolveWord();
            Assert.Equal(["solved 1", "solved 0", "pre-complete", $"landed {Win}"], rig.Log);

            rig.Log.Clear();
            rig.Game.Wait(2.9f);
            // Completion is reported with a delay and the view's own end comes later still. The
            // long wait shows that neither is repeated.
            Assert.Equal(["complete"], rig.Log);
            rig.Game.Wait(5);
            Assert.Equal(["complete", "complete view"], rig.Log);
            Assert.False(rig.Game.Sees<TileView>());
        });

    [Fact]
    public void ABonusOnACrossingIsPaidOnceAndShownWhenTheWordLands() =>
        Play(rig =>
        {
            var level = Square();
            // (1, 1) is the T shared by CAT and TEN, so paying for each word would give 14 instead
            // of 7.
            level.Bonus = [new(new(1, 1), CurrencyType.Gold, 7)];
            var record = Global.UserProgress.World.GetOrAddEventLevel(level.LevelID);
            var before = Gold;
            rig.Load(record, level);
            Assert.True(rig.Game.Sees("Bonus"));

            rig.Game.SolveWords();

            Assert.False(rig.Game.Sees("Bonus"));
            Assert.Equal(before + 7, ShownGold);
            Assert.Equal(7, record.GetBonusObtained(CurrencyType.Gold));
        });

    /// <summary>
    /// A board that comes back only for its result is there whole at once, and the next board still pops in column by
    /// column, from the left, a tenth of a second apart, once the level has arrived.
    /// </summary>
    [Fact]
    public void ABoardThatOwesItsResultIsThereAtOnceAndTheNextStillSpawns() =>
        Play(rig =>
        {
            var spawned = 0;
            rig.Board.OnBoardAnimationComplete += () => spawned++;
            var owing = Solved(new LevelProgress(), Cat, Cow, Ten, Win);
            owing.CompleteLevel();
            rig.Board.LoadBoardData(Square(), owing, new(1000, 750), owesResult: true);
            // Read directly after loading, with no time passed, so full size cannot come from an
            // animation.
            Assert.All(rig.Board.GetAllTileViews().Values, tile => Assert.Equal(Vector2.One, tile.Node.Scale));
            rig.Board.View.AnimateSpawnRunner(0);
            // With nothing left to animate, the runner reports its completion at once.
            Assert.Equal(1, spawned);

            rig.Board.Reset();
            rig.Board.LoadBoardData(Square(), new LevelProgress(), new(1000, 750));
            rig.Board.View.AnimateSpawnRunner(0);
            (float Seconds, int Columns)[] pops = [(0.45f, 0), (0.55f, 1), (0.65f, 2), (0.75f, 3)];
            var waited = 0f;
            foreach (var (seconds, columns) in pops)
            {
                // The times are measured from the start of the spawn, so only the difference is
                // waited for, such as 0.55 - 0.45 = 0.1 seconds. Each sample lies between two
                // columns.
                rig.Game.Wait(seconds - waited);
                waited = seconds;
                var popped = rig.Board.GetAllTileViews().Values.Where(tile => tile.Node.Scale.X > 0);
                Assert.Equal(columns, popped.Select(tile => tile.Cell.X).Distinct().Count());
                // The count stays at 1 until the last column has finished, since only the restored
                // board has reported so far.
                Assert.Equal(1, spawned);
            }
            rig.Game.Wait(0.3f);
            Assert.Equal(2, spawned);
            Assert.All(rig.Board.GetAllTileViews().Values, tile => Assert.Equal(Vector2.One, tile.Node.Scale));
        });

    [Fact]
    public void AWordLeftRevealedButUnsolvedIsSolvedAfterTheSpawn() =>
        Play(rig =>
        {
            var progress = Solved(new LevelProgress(), Cat, Cow, Ten);
            // (0, -1) is the middle cell of WIN, the only word still open. It is on record as
            // revealed but not as solved, so loading has to catch up on it.
            progress.AddRevealedWord(new(0, -1), isImmediateSave: false);
            rig.Load(progress);
            Assert.Equal(["solved 0", "pre-complete"], rig.Log);
        });

    [Fact]
    public void AFullBoardOpensForReviewIfItsCompletionIsOnRecordAndOtherwiseCompletes() =>
        Play(rig =>
        {
            var recorded = Solved(new LevelProgress(), Cat, Cow, Ten, Win);
            recorded.CompleteLevel();
            rig.Load(recorded);
            // In review the words can still be focused, but the wheel is empty and no completion
            // runs again.
            Assert.True(rig.Board.FocusWord(ChangeWordMode.NextWord));
            Assert.Empty(rig.Game.Wheel.Letters);
            Assert.Empty(rig.Log);

            // Here all words are solved but CompleteLevel was never called, so the board has to
            // run the completion itself for both kinds of progress.
            foreach (var unrecorded in new[] { new EventLevelProgress(), new LevelProgress() })
            {
                rig.Log.Clear();
                rig.Load(Solved(unrecorded, Cat, Cow, Ten, Win));
                rig.Game.Wait(4);
                Assert.Equal(["pre-complete", "complete", "complete view"], rig.Log);
            }
        });

    [Fact]
    public void AHintOnTheLastWordLeavesInputOffUntilTheNextLevel() =>
        Play(rig =>
        {
            rig.Load(Solved(new LevelProgress(), Cat, Cow, Ten));
            rig.Board.RevealTileImmediately(new(0, -1));
            // Asks for input as other code might during the ending; the board has to refuse it
            // until a new level is loaded.
            rig.Entry.EnableInput();
            Assert.False(Input.IsEnabled);
            Assert.False(rig.Board.FocusWord(ChangeWordMode.NextWord));

            rig.Load();
            rig.Entry.EnableInput();
            Assert.Equal("CAT", rig.Game.SolveWord());
            rig.Game.Wait(4);
            // The new level was loaded while the old ending was still running, so its late events
            // must not reach the new board.
            Assert.DoesNotContain("complete view", rig.Log);
        });

    [Fact]
    public void ALateCascadeDoesNotRedirectAnAnswerInFlight() =>
        Play(rig =>
        {
            rig.Load();
            // Reveals the whole bottom row, which completes WIN by itself while CAT is being
            // answered.
            rig.Board.RevealTilesImmediately([new(-1, -1), new(0, -1), new(1, -1)]);
            rig.Game.SwipeWord("CAT");
            rig.Entry.EnableInput();
            Assert.False(Input.IsEnabled);
            rig.Game.Wait(2);

            Assert.Equal(["solved 1", "solved 0", $"landed {Cat}"], rig.Log);
            // O and E belong to COW and TEN. They stay hidden, so the letters of CAT have landed
            // in their own cells.
            Assert.False(rig.Tile(1, 0).IsRevealed() || rig.Tile(-1, 0).IsRevealed());
            Assert.Equal(rig.Focused, rig.Game.SolveWord());
        });

    [Fact]
    public void ADailyLevelGivesAwayNeitherTheWordNorItsLength() =>
        Play(rig =>
        {
            var level = Square();
            level.Words.ForEach(word => word.Input = "XY");
            rig.Load(new DailyLevelProgress(), level);
            var (answer, tiles) = (rig.Game.FocusedAnswer, rig.Game.All<TileView>());
            tiles.ForEach(tile => rig.Game.TapAt(tile.Node.WorldPosition));
            // A normal level would have changed its focus after taps on all the tiles, and would
            // mark the tiles of the focused word.
            Assert.Equal(answer, rig.Focused);
            Assert.All(tiles, tile => Assert.Equal(TileState.DEFAULT, tile.CurrentState));
            Assert.False(rig.Game.SeesText("1"));
            Assert.Equal(120, rig.Tile(1, 1).Node.Position.Y - rig.Tile(1, 0).Node.Position.Y);

            var finger = rig.Game.HoldWord(answer + "X");
            // The answers have three letters, but the row grows to four with the letters traced
            // and so does not reveal the length.
            Assert.Equal(4, rig.Row.Cells.Count(cell => cell.Node.IsActive));
            rig.Game.Release(finger);
            Assert.StartsWith("cancel", rig.Log[^1]);

            rig.Game.SolveWords();
            // Each of the four words has to be answered by the player. Solving the first three
            // still leaves a middle letter open in the last one.
            Assert.Equal(4, rig.Log.Count(line => line == "solved 1"));
        });
}
