/*
 * Tests the building blocks of automatic level creation: placing words on a board, filling and
 * saving levels, and tidying the result. LayoutGenerator decides where a word may lie,
 * AutoLevelCreator picks words and layouts with it, and LevelCalibrator renumbers and shifts a
 * finished level. Tests that need a word list or saved levels open a Workbench inside
 * Isolated.Run, and its arguments are the only words on offer. Words are kept short and few, so
 * that the outcome is certain whichever of them is picked first.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.LevelEditor.Builder;
using Halvyn.Casual.KWX.LevelEditor.Util;
using static Halvyn.Casual.KWX.Orientation;

namespace Halvyn.Game.Tests;

public sealed class BuilderTests
{
    /// <summary>
    /// Twelve columns run from -5 to 6 and ten rows from 5 down to -4. A word of ten letters
    /// therefore starts at x -3, -4 or -5 when it runs across, and only at y 5 when it runs down.
    /// </summary>
    [Fact]
    public void TheFirstWordPassesThroughTheOriginAndStaysOnTheBoard() =>
        Assert.Equal(
            [
                new(new(-3, 0), Horizontal, 10),
                new(new(-4, 0), Horizontal, 10),
                new(new(-5, 0), Horizontal, 10),
                new Layout(new(0, 5), Vertical, 10),
            ],
            new LayoutGenerator(12, 10).GetAllPossibleLayout(10)
        );

    /// <summary>
    /// "house" covers x 0 to 4 at y 0, and a vertical word runs towards smaller y. From (2,1) three
    /// letters reach y -1 and cross at x 2; from (2,3) they stop at y 1, touching without crossing.
    /// Letters play no part here, as a Layout holds only place, direction and length.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Vertical, 3, true)] // crosses the first letter
    [InlineData(2, 1, Vertical, 3, true)] // crosses the middle
    [InlineData(1, 1, Vertical, 3, false)] // next to the first letter
    [InlineData(2, 3, Vertical, 3, false)] // ends against the word
    [InlineData(1, 1, Horizontal, 3, false)] // runs alongside
    [InlineData(-1, 0, Horizontal, 7, false)] // swallows it
    public void ASecondWordMayOnlyCross(int x, int y, Orientation orientation, int length, bool isValid)
    {
        var board = new LayoutGenerator(12, 10);
        board.AddWord(new WordModel("house", "", Point.ZERO, Horizontal));
        Assert.Equal(isValid, board.IsLayoutValid(new Layout(new(x, y), orientation, length)));
    }

    [Theory]
    [InlineData(AlgorithmMode.WordFromLayout)]
    [InlineData(AlgorithmMode.LayoutFromWord)]
    public void AFillThatCannotFinishChangesNothingUnlessForced(AlgorithmMode algorithm) =>
        Isolated.Run(() =>
        {
            // "cat" and "car" can cross, but "zoo" shares no letter with either, so the third word
            // never finds a place.
            using var bench = new Workbench("cat", "car", "zoo");
            var level = new LevelModel { Words = [new(0, "OLD")] };

            Assert.False(
                AutoLevelCreator.AutoFillLevel(
                    level,
                    0,
                    [3, 3, 3],
                    ExcludeWordMode.None,
                    isForceCreate: false,
                    false,
                    algorithm
                )
            );
            // A failed fill must leave the old word in the level, so the caller can carry on with
            // what was there.
            Assert.Equal("OLD", Assert.Single(level.Words).Answer);

            Assert.True(
                AutoLevelCreator.AutoFillLevel(
                    level,
                    0,
                    [3, 3, 3],
                    ExcludeWordMode.None,
                    isForceCreate: true,
                    false,
                    algorithm
                )
            );
            Assert.Equal(["CAR", "CAT"], level.Words.Select(word => word.Answer).Order());
            // Two words of three letters that cross once cover five cells. The pairs hold cell and
            // letter, so two different letters on one cell would count twice and give 6.
            Assert.Equal(5, level.Words.SelectMany(word => word.GetTilePoints().Zip(word.Answer)).Distinct().Count());
        });

    [Fact]
    public void ARunAvoidsItsOwnEarlierLevelsAndStopsWhenWordsRunOut() =>
        Isolated.Run(() =>
        {
            // The words share their first letter, so any two can cross. "cat" is used elsewhere in
            // the map and excluded, which leaves four words: two for a_1, two for a_2 and none for
            // a_3.
            using var bench = new Workbench("cat", "car", "cow", "cup", "cod");
            Workbench.Save("m", "other", "other_1", "CAT");

            AutoLevelCreator.GenerateMultipleLevel(
                "m",
                "a",
                ["a_1", "a_2", "a_3"],
                0,
                [3, 3],
                ExcludeWordMode.FromSameMap,
                false,
                false
            );

            Assert.Equal(["a_1", "a_2"], LevelEditorUtil.GetAllLevel("m", "a") ?? []);

            // A level without words is one that the game would pass over.
            Assert.Equal(
                0,
                AutoLevelCreator.GenerateMultipleLevel("m", "b", ["b_1"], 0, [], ExcludeWordMode.None, true, false)
            );
            Assert.Null(LevelEditorUtil.GetAllLevel("m", "b"));
            Assert.Equal(["car", "cod", "cow", "cup"], LevelEditorUtil.GetAllExistingWordInArea("m", "a").Order());
            Assert.Equal(["cat"], AutoLevelCreator.GetExcludeWord(ExcludeWordMode.FromSameArea, false, "m", "other"));
            // Each of the five words is now in a saved level, so leaving out used words excludes
            // all of them even when no scope is given.
            Assert.Equal(
                5,
                AutoLevelCreator.GetExcludeWord(ExcludeWordMode.None, isExcludeUsedUpWord: true, "", "").Length
            );
        });

    /// <summary>
    /// Map, area and level each become part of a path, so a parent folder, either kind of slash or
    /// an empty id is refused with an exception before anything is written.
    /// </summary>
    [Theory]
    [InlineData("..", "a", "l")]
    [InlineData("m", "a/b", "l")]
    [InlineData("m", "a", "..\\l")]
    [InlineData("m", "a", "")]
    public void IdsCannotChooseTheFolder(string map, string area, string level) =>
        Isolated.Run(() =>
        {
            using var bench = new Workbench();
            Assert.Throws<ArgumentException>(() => Workbench.Save(map, area, level));
        });

    [Fact]
    public void CalibratingNumbersInReadingOrderAndMovesEverythingTogether()
    {
        // TEA is listed first although it starts furthest right, which separates the two
        // numberings: ids follow the list, while numbers follow the starting cells in reading
        // order. CAT and COW start on one cell and share number 1, so TEA gets 2.
        var level = new LevelModel
        {
            Words =
            [
                new("tea", "", new(2, 0), Vertical),
                new("cat", "", new(0, 0), Horizontal),
                new("cow", "", new(0, 0), Vertical),
            ],
            Blocks = [new(9, new(3, -3), 2, 2)],
            Bonus = [new() { Position = new(2, 0) }],
        };

        LevelCalibrator.Calibrate(level);

        Assert.Equal(
            [(0, 2, "TEA"), (1, 1, "CAT"), (2, 1, "COW")],
            level.Words.Select(word => (word.WordID, word.WordNumber, word.Answer))
        );
        // Words are renumbered, but a block keeps the id it had.
        Assert.Equal((4, 4, 9), (level.Width, level.Height, level.Blocks[0].BlockID));
        // Word, block and bonus move by the same (-2, 2). If one of them were left out, it would
        // end up on another cell of the crossword.
        Assert.Equal(
            [new(0, 2), new(1, -1), new Point(0, 2)],
            [level.Words[0].Position, level.Blocks[0].Position, level.Bonus[0].Position]
        );
    }
}
