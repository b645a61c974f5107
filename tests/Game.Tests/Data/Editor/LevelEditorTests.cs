/*
 * Drives the level editor as a user would, by taps, typing and keys, and checks both the loaded
 * level and the files it leaves. Most tests go through Edit, which starts a Playthrough of its own
 * and opens an empty level cave_1 in the area test/cave before the script runs. Crossing supplies
 * a small valid level for scripts that need words, and AssertRefused checks that the status line
 * turned an action down for the right reason. The last steps of some tests depend on files or
 * focus left by earlier ones, so their order matters.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.LevelEditor.Grid;
using Halvyn.Casual.KWX.LevelEditor.Prefab;
using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.LevelEditor.Words;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class LevelEditorTests
{
    /// <summary>
    /// Cells are 50 units apart and halves go to the even cell: 75 is 1.5 cells and gives 2, while
    /// 25 is 0.5 and gives 0.
    /// </summary>
    [Theory]
    [InlineData(74, -26, 1, -1)]
    [InlineData(75, 0, 2, 0)]
    [InlineData(25, 0, 0, 0)]
    public void PicksTheNearestCell(float x, float y, int column, int row) =>
        Assert.Equal(new Point(column, row), GridUtil.VectorToPoint(new Vector2(x, y)));

    /// <summary>
    /// L_1.5 has no whole number, and the number of L_99999999999 is beyond the range of int, so
    /// both sort after the numbered levels, as does a name with no number.
    /// </summary>
    [Fact]
    public void ListsLevelsByNumberAndOddNamesLast()
    {
        string[] ids = ["draft", "L_10", "L_1.5", "L_2", "L_99999999999", "L_1"];
        Array.Sort(ids, LevelSaveLoadPrefab.SortLevel);
        Assert.Equal(["L_1", "L_2", "L_10", "L_1.5", "L_99999999999", "draft"], ids);
    }

    [Fact]
    public void NewItemsNeverTakeAnIdInUse() =>
        Edit(game =>
        {
            var (editor, level) = (game.Editor, game.Editor.LoadedLevel);
            foreach (var answer in new[] { "one", "two", "six" })
            {
                game.AddWord(answer);
                game.Tap("AddBlock");
            }
            // Deleting the first item leaves two, with ids 1 and 2. An id taken from the count
            // would be 2 and clash, so the next one must follow the highest in use, which gives 3.
            editor.DeleteWord(level.Words[0]);
            editor.DeleteBlock(level.Blocks[0]);
            game.Tap("AddBlock");
            game.AddWord("ten");
            // An empty answer adds no word, so the count stays at 3.
            game.AddWord("");

            Assert.Equal([(1, "TWO"), (2, "SIX"), (3, "TEN")], level.Words.Select(word => (word.WordID, word.Answer)));
            Assert.Equal([1, 2, 3], level.Blocks.Select(block => block.BlockID));
            Assert.Contains("Level Name: cave_1  Word Count: 3", game.Texts);
        });

    [Fact]
    public void ARefusedSaveWritesNothingAndSaysWhy() =>
        Edit(game =>
        {
            (Action<LevelModel> Spoil, string Reason)[] faults =
            [
                (level => level.Words[1].Answer = "BOW", "CAT and BOW put C and B on one cell"),
                (level => level.Words[1].Answer = "", "needs an answer"),
                (level => level.Words[1].WordID = 0, "CAT and COW both have the id 0"),
                (level => level.Blocks = [new(4, Point.UP, 1, 1), new(4, Point.LEFT, 1, 1)], "blocks have the id 4"),
                // What the game would pass over when it reads the file.
                (level => level.Words.Clear(), "needs at least one word"),
                (level => level.Words[1].Answer = "C", "\"C\" can't be swiped"),
                (level => level.Words[1].Answer = "CO W", "\"CO W\" can't be swiped"),
                (level => level.Words[0].Input = "QWERTYUI", "CAT and its decoys are more than the 10 letters"),
                (level => level.Words[1].Position = new(0, -110), "CAT lies too far out"),
                (
                    level => level.Bonus = [new(Point.RIGHT, CurrencyType.Gold, -5)],
                    "is negative or of no known currency"
                ),
            ];
            foreach (var (spoil, reason) in faults)
            {
                // A new level for each fault, as spoiling changes the model itself and would
                // otherwise pile up.
                var level = Crossing();
                spoil(level);
                game.Editor.LoadLevel(level);
                game.Tap("SaveLevel");
                AssertRefused(game, reason);
                // No area exists for the map, so the refusal came before even a folder was made.
                Assert.Null(LevelEditorUtil.GetAllArea("test"));
            }
            // Each rule must also have its text in the UI_Editor table, or the user would be
            // refused without a reason.
            Assert.All(
                LevelFaults.LogTexts.Keys,
                rule => Assert.NotEmpty(Global.Localization.GetLocalizedString("UI_Editor", rule))
            );

            // A file stands where the map's folder should be.
            AtomicFile.WriteText(LevelEditorPath.LEVEL_ROOT + "test", "");
            // The level is valid here, so the refusal comes from the disk: a folder can't be made
            // where a file has the same name.
            game.Editor.LoadLevel(Crossing());
            game.Tap("SaveLevel");
            AssertRefused(game, "could not be read or written");

            // With the obstacle gone the same level saves without being loaded again, so a failed
            // save loses no work.
            File.Delete(LevelEditorPath.LEVEL_ROOT + "test");
            game.Tap("SaveLevel");
            // The map is not part of the game's journey. That earns a remark in the message but
            // doesn't stop the save.
            Assert.StartsWith("Saved cave_1. The game won't reach it", game.Editor.Status.Message);
            Assert.Equal(2, LevelEditorUtil.LoadWords(new("test", "cave", "cave_1")).Count);
        });

    [Fact]
    public void ClicksAndArrowKeysFollowTheFocus() =>
        Edit(game =>
        {
            var (level, grid) = (Crossing(), game.Editor.grid);
            game.Editor.LoadLevel(level);
            game.Tap("AddBonus");
            game.Nudge(new(4, 1));
            Assert.Equal(new Point(2, 0), level.Bonus[0].Position);

            // The bonus and the T of CAT now share a cell. Outside bonus mode a click there goes
            // to the word.
            game.TapCell(new(2, 0));
            Assert.Same(level.Words[0], grid.focusedWord);
            // While the finder is open or the answer field has the focus, arrow keys belong to
            // them. If one leaked through to the board, CAT would leave the origin.
            game.Tap("FindWord");
            game.Press(Key.Tab);
            game.Press(Key.Up);
            game.Back();
            game.Tap("Answer");
            game.Press(Key.Up);
            Assert.Equal(Point.ZERO, level.Words[0].Position);

            // The new block stays focused while bonus mode focuses the bonus as well. The arrow
            // key then moves the block, and the bonus stays at (2, 0).
            game.Tap("AddBlock");
            game.Tap("BonusMode");
            game.TapCell(new(2, 0));
            game.Nudge(Point.LEFT);
            Assert.Equal((Point.LEFT, new Point(2, 0)), (grid.focusedBlock?.Position, grid.focusedBonus?.Position));

            // Dragging and zooming change where cells lie on the screen. The click on (0, -2), the
            // last letter of COW, must still find its cell afterwards.
            var middle = grid.Node.WorldRect.Center;
            game.Drag(middle, middle + new Vector2(150, 90));
            game.Stage.Input.MovePointer(middle);
            game.Stage.Input.TurnWheel(-3);
            game.Tap("BonusMode");
            game.TapCell(new(0, -2));
            Assert.Same(level.Words[1], grid.focusedWord);
        });

    [Fact]
    public void TheWordPanelCyclesCluesAndHoldsTheAnswerBackUntilApplied() =>
        Edit(game =>
        {
            var entry = WordDefinition.GetWordData("acorn")!;
            entry.Desc = ["first clue", "second; clue"];
            game.AddWord("acorn");
            var word = game.Editor.LoadedLevel.Words[0];
            // Clues are tidied when they are taken: a capital at the start, a full stop at the end
            // and a comma for the semicolon. The third tap wraps round to the first clue.
            foreach (var clue in new[] { "First clue.", "Second, clue.", "First clue." })
            {
                game.Tap("NextClue");
                Assert.Equal(clue, word.Hint);
            }

            // Without clues the button refuses and leaves the hint that was there, where it might
            // have emptied it.
            entry.Desc = [];
            game.Tap("NextClue");
            AssertRefused(game, "no clue for ACORN");
            Assert.Equal("First clue.", word.Hint);

            game.Choose("Orientation", "Down");
            // Down from the origin the five letters of ACORN end at (0, -4), so finding the word
            // there proves that the cells moved with the new direction.
            Assert.Same(word, game.Editor.grid.GetWord(new(0, -4)));
            game.Fill("Answer", "oak");
            game.Fill("Clue", "A tree");
            // A clue takes effect as it is typed, but the answer waits for Apply, as half-typed
            // answers would keep changing the cells on the board.
            Assert.Equal(("ACORN", "A tree"), (word.Answer, word.Hint));
            game.Tap("Revealed");
            game.Tap("WordEdit/Apply");
            Assert.Equal("OAK", word.Answer);
            // Three cells, not five: OAK has replaced ACORN on the board, and the revealed mark
            // covers the whole new word.
            Assert.Equal(
                Enumerable.Repeat(GridLetterPrefab.WORDREVEAL, 3),
                game.All<GridLetterPrefab>().Select(cell => cell.Face.Color)
            );
        });

    [Fact]
    public void BadNumbersChangeNothing() =>
        Edit(game =>
        {
            var level = game.Editor.LoadedLevel;
            game.Tap("AddBlock");
            game.Fill("Width", "3");
            // Text, a lone minus sign, zero and a number far too large must all be refused.
            foreach (var height in new[] { "tall", "-", "0", "999999999" })
            {
                game.Fill("Height", height);
                game.Tap("BlockEdit/Apply");
                AssertRefused(game, "Height must be a whole number");
                // The width of 3 was valid but isn't stored either, so every field is checked
                // before one is written.
                Assert.True(level.Blocks is [{ Width: 1, Height: 1 }]);
            }

            game.Tap("AddBonus");
            game.Fill("Amount", "");
            // Enter applies the panel as its button does, so it has to pass the same check. The
            // bonus keeps its starting amount of 50.
            game.Press(Key.Enter);
            AssertRefused(game, "Amount must be");
            Assert.Equal(50, level.Bonus[0].Amount);
        });

    [Fact]
    public void NewLevelsStartAfterTheHighestNumber() =>
        Edit(game =>
        {
            // The gap at cave_2 is deliberate: numbering goes on from the highest level, 3, and
            // doesn't fill gaps. The area "full" already stands at 50, the last number allowed.
            Workbench.Save("test", "cave", "cave_1", "CAT");
            Workbench.Save("test", "cave", "cave_3", "COW");
            Workbench.Save("test", "full", "full_50", "COW");
            game.Tap("CreateNewLevel");
            game.ChooseArea("test", "full");
            game.Tap("Create");
            AssertRefused(game, "full is full");

            game.Choose("Area", "cave");
            game.Tap("Multiple");
            game.Tap("Create");
            AssertRefused(game, "needs at least one word");

            // Each tap adds one word to the recipe, so the levels made below have two words.
            game.Tap("More");
            game.Tap("More");
            // The start now lies past the chosen end, which is a range with no levels in it.
            game.Choose("LevelStart", "5");
            game.Tap("Create");
            AssertRefused(game, "below the first");

            game.Choose("LevelStart", "4");
            game.Choose("LevelEnd", "5");
            game.Tap("Create");
            // The run writes its levels to disk, leaves cave_3 as it was, and opens the first new
            // level in the editor.
            Assert.Equal(["cave_1", "cave_3", "cave_4", "cave_5"], LevelEditorUtil.GetAllLevel("test", "cave")!);
            Assert.Equal("COW", LevelEditorUtil.LoadWords(new("test", "cave", "cave_3"))[0].Answer);
            Assert.True(game.Editor.LoadedLevel is { LevelID: "cave_4", Words.Count: 2 });
        });

    [Fact]
    public void TheCreatePanelGuardsItsFoldersAndKeepsItsSlidersInOrder() =>
        Edit(game =>
        {
            game.Tap("CreateNewLevel");
            game.Fill("NewMap", "../out");
            game.Tap("AddMap");
            AssertRefused(game, "can't be the name of a folder");

            game.Fill("NewMap", "test");
            game.Tap("AddMap");
            game.Choose("Map", "test");
            // The map exists by now but has no area in it, so there is nowhere to put a level.
            game.Tap("Create");
            AssertRefused(game, "no folder yet");

            game.Fill("NewArea", "cave");
            game.Tap("AddArea");
            game.Choose("LevelStart", "1");
            game.SetLetters("Min Letter", 6);
            // Raising the minimum to 6 leaves the maximum at 7, as the two are still in order.
            // Lowering the maximum to 3 below drags the minimum down with it, so the range never
            // turns inside out.
            Assert.Equal([6, 7], game.All<Slider>().Select(slider => slider.Value));
            game.SetLetters("Max Letter", 3);
            Assert.Equal([3, 3], game.All<Slider>().Select(slider => slider.Value));

            game.Tap("More");
            game.Tap("Create");
            // With both sliders at 3 the one word asked for can only have three letters.
            Assert.True(game.Editor.LoadedLevel is { LevelID: "cave_1", Words: [{ Answer.Length: 3 }] });
            // A single new level is only opened in the editor; it reaches the disk when it is
            // saved.
            Assert.Empty(LevelEditorUtil.GetAllLevel("test", "cave")!);
        });

    [Fact]
    public void AnUnreadableFileLeavesTheLevelAsItIs() =>
        Edit(game =>
        {
            var level = Crossing();
            game.Editor.LoadLevel(level);
            // The four texts fail in different ways: nothing at all, a null list, an orientation
            // that doesn't exist, and JSON that breaks off.
            foreach (
                var text in new[] { "", "{ \"Words\": null }", "{ \"Words\": [{ \"Orientation\": 7 }] }", "{ nope" }
            )
            {
                AtomicFile.WriteText(LevelEditorUtil.GetLevelFilePath("test", "cave", "cave_2"), text);
                game.OpenInEditor("test", "cave", "cave_2");
                AssertRefused(game, "cave_2");
                game.Back();
            }

            // The last bad text is still on disk, and drawing new words runs into it. The refusal
            // names the file, and the words on the board must not be lost.
            game.Tap("Rerandomize");
            AssertRefused(game, "cave_2.json");
            Assert.Same(level, game.Editor.LoadedLevel);
            Assert.Equal(["CAT", "COW"], level.Words.Select(word => word.Answer));
        });

    [Fact]
    public void TheFinderShowsUsesAndLeavesOutTheChosenScope() =>
        Edit(game =>
        {
            Workbench.Save("test", "cave", "cave_2", "ACORN");
            game.Tap("FindWord");
            // The dot matches any one letter, so the pattern finds ACORN.
            game.Type("AC.RN");
            game.Press(Key.Enter);
            Assert.Matches(
                @"(?s)^\nResult \(1\): \n<b>acorn</b> \(\d/1\) \[\d+\].*\n   <i>cave_2</i>$",
                game.WaitFor("Result").Caption.Text
            );

            // The open level belongs to test/cave, and so does cave_2, which uses ACORN. Leaving
            // out words of the same area therefore removes the only match.
            game.Choose("Exclude", nameof(ExcludeWordMode.FromSameArea));
            game.Tap("Search");
            Assert.Contains("\nResult : \nNONE", game.Texts);
        });

    [Fact]
    public void AShippedLevelIsSavedAsAnOverrideThatTheGamePlays()
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.PlayEditor(game =>
        {
            game.OpenInEditor("jabar", "kebunraya", "kebunraya_7");
            game.TapCell(game.Editor.LoadedLevel.Words[0].Position);
            game.Fill("Clue", "Mine");
            game.Tap("SaveLevel");
            Assert.Equal("Saved kebunraya_7.", game.Editor.Status.Message);
        });

        // Saving writes just the one level and no copies of other shipped content.
        Assert.Single(Directory.GetFiles(playthrough.DataFolder + "/Database", "*", SearchOption.AllDirectories));
        // A second session is started, so the clue must come from the saved file and not from
        // anything still in memory.
        playthrough.PlayFromMenu(game =>
            Assert.Equal("Mine", Global.Database.LevelData.GetLevelModel("kebunraya_7")?.Words[0].Hint)
        );
    }

    [Fact]
    public void ACellBoardReportsClicksAndShowsWhatIsRevealed() =>
        Edit(game =>
        {
            var board = game.Editor.GetPrefab<GridContainerPrefab>(PrefabType.GridContainer)!.Sized(400);
            // The callback gets the cell that was clicked, and here it reveals that cell, so the
            // letter shown at the end proves that the click arrived.
            board.Init(cell => board.Reveal([cell]));
            board.Populate([new() { Letter = "J" }, new() { Letter = "Q", Position = Point.RIGHT }]);
            board.FocusGrid([Point.ZERO]);
            // The second focus takes the place of the first, so the first cell is white again
            // below.
            board.FocusGrid([Point.RIGHT]);
            game.Tap(game.All<GridLetterPrefab>()[1]);

            // Only revealed letters have a label with text: J was never clicked and stays hidden.
            Assert.Equal(["Q"], board.Node.GetAllInChildren<Label>().Select(label => label.Text));
            Assert.Equal(
                [Color.White, GridLetterPrefab.FOCUS],
                game.All<GridLetterPrefab>().Select(cell => cell.Face.Color)
            );
        });

    /// <summary>
    /// Both words start at the origin, since neither sets a position, and share the C. CAT covers
    /// (0, 0) to (2, 0), and COW goes down to (0, -2). The ids match cave_1, the level that Edit
    /// opens, so a save lands in the same area.
    /// </summary>
    private static LevelModel Crossing() =>
        new("test", "cave", "cave_1") { Words = [new(0, "CAT"), new(1, "COW") { Orientation = Orientation.Vertical }] };

    private static void AssertRefused(Driver game, string reason)
    {
        // On failure the text shows both the reason awaited and the message found, which tells the
        // entries of a loop apart.
        Assert.True(game.Editor.Status.IsRefusal, $"{reason}: {game.Editor.Status.Message}");
        Assert.Contains(reason, game.Editor.Status.Message);
    }

    /// <summary>Runs the script in the English editor, on an empty level of an area of its own.</summary>
    private static void Edit(Action<Driver> script)
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.PlayEditor(game =>
        {
            game.Editor.CreateNewLevel("test", "cave", "cave_1");
            script(game);
        });
    }
}
