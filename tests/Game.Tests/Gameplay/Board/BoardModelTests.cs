/*
 * Checks the board's rules without a scene: how BoardModel.Init merges a level with saved
 * progress, in which order GetNextWord visits the words, and what BoardLayout computes. The model
 * tests run inside Isolated.Run with a ProgressRun stage held open, on the four-word Square level.
 * The layout tests need neither and compare plain numbers.
 */
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Util;
using Halvyn.Casual.KWX.Tile.Model;
using Halvyn.Casual.KWX.UserProgress.Model;
using static Halvyn.Game.Tests.BoardRig;

namespace Halvyn.Game.Tests;

public sealed class BoardModelTests
{
    [Fact]
    public void LoadingRestoresWordsLettersAndBonuses() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var level = Square();
            level.Words[0].IsReveal = true;
            level.Bonus = [new(new(0, 0), CurrencyType.Gold, 1), new(new(1, 0), CurrencyType.Hint, 2)];
            var progress = Solved(new LevelProgress(), Cow);
            progress.AddRevealedWord(new(0, -1), isImmediateSave: false);

            var board = new BoardModel();
            board.Init(level, progress);

            Assert.True(progress.IsWordComplete(Cat));
            Assert.Equal("CATOWI", string.Concat(board.GetAllTiles().Where(t => t.Revealed).Select(t => t.Letter)));
            Assert.Equal(new(CurrencyType.Hint, 2), Assert.Single(board.GetAllTiles(), t => t.Bonus != null).Bonus);
            Assert.Equal("WIN", board.GetNextWord(ChangeWordMode.NextWord)?.Answer);
        });

    [Theory]
    [InlineData(ChangeWordMode.NextWord, new int[0], false, "TEN WIN CAT COW TEN")]
    [InlineData(ChangeWordMode.PrevWord, new int[0], false, "WIN TEN COW CAT WIN")]
    [InlineData(ChangeWordMode.ToggleOrientation, new int[0], false, "WIN TEN CAT WIN TEN")]
    [InlineData(ChangeWordMode.NextWord, new[] { Cat, Ten }, false, "WIN COW WIN COW WIN")]
    [InlineData(ChangeWordMode.NextWord, new[] { Cat, Cow, Ten, Win }, true, "TEN WIN CAT TEN WIN")]
    [InlineData(ChangeWordMode.NextWord, new[] { Cat, Cow, Ten, Win }, false, "- - - - -")]
    public void StepsFollowTheClueNumbers(ChangeWordMode mode, int[] solved, bool revisits, string expected)
    {
        var step = (int)mode;
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var board = new BoardModel { IsRevisitViewLevel = revisits };
            board.Init(Square(), Solved(new LevelProgress(), solved));
            board.FocusedWord = board.GetWord(Cat);

            var visited = new List<string>();
            while (visited.Count < 5)
            {
                var next = board.GetNextWord((ChangeWordMode)step);
                // A null answer keeps the focus, so with everything solved and no revisiting all
                // five steps give a dash.
                board.FocusedWord = next ?? board.FocusedWord;
                visited.Add(next?.Answer ?? "-");
            }
            Assert.Equal(expected, string.Join(' ', visited));
        });
    }

    /// <summary>
    /// 700 / 8 gives 87.5 and 900 / 11 gives 81.82, the tighter side deciding. 12 by 12 would fit
    /// only at 58.33 and 5 by 20 at 45, yet they expect 75 and 68, so large grids may outgrow the
    /// area.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 100)]
    [InlineData(8, 5, 87.5)]
    [InlineData(12, 12, 75)]
    [InlineData(5, 11, 81.82)]
    [InlineData(5, 20, 68)]
    public void TilesAreSizedToTheArea(int columns, int rows, double size) =>
        Assert.Equal(size, BoardLayout.TileSize(columns, rows, new(700, 900), new TileConfig()), precision: 2);

    /// <summary>
    /// Around zero the offset is minus the midpoint: -3 to 4 has midpoint 0.5 and expects -0.5.
    /// Ranges wholly above zero expect other values, so do not extend that rule to them.
    /// </summary>
    [Theory]
    [InlineData(-3, 3, 0)]
    [InlineData(-3, 4, -0.5)]
    [InlineData(-4, 3, 0.5)]
    [InlineData(1, 4, 3.5)]
    [InlineData(1, 3, -4.5)]
    public void TheOffsetCentresACalibratedGrid(int from, int to, double offset) =>
        Assert.Equal(offset, BoardLayout.CentringOffset(Enumerable.Range(from, to - from + 1)));
}
