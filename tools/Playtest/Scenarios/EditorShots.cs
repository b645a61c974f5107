/*
 * Builds a level in the editor, saves it, and opens it in the game to check that the edits came
 * through. The editor steps run in a fixed order on the one loaded level: generate five words,
 * edit them, add a block and a bonus, and search. Two saves on the way must be refused, and what
 * caused each is undone before the last save, which must succeed. A check that fails throws, which
 * ends the run.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Point = Halvyn.Casual.KWX.Point;

namespace Halvyn.Playtest;

/// <summary>A designer makes an area's eleventh level by mouse and keyboard, and then plays it in the game.</summary>
public sealed class EditorShots : Scenario
{
    private const string LevelID = "kebunraya_11";
    private const string Clue = "Typed by the designer";
    private const int WordCount = 5;
    private const int BonusAmount = 77;

    protected override void Run(Playthrough playthrough)
    {
        playthrough.PlayEditor(game =>
        {
            game.Shot("editor-welcome");
            Generate(game);
            EditWords(game);
            AddBlockAndBonus(game);
            Search(game);

            game.Tap("SaveLevel");
            game.Shot("editor-saved");
            Expect(!game.Editor.Status.IsRefusal, game.Editor.Status.Message);

            game.Tap("LoadLevel");
            game.ChooseArea("jabar", "kebunraya");
            // Single throws unless exactly one row bears the level's name, so this also checks
            // that the save is listed once.
            game.ScrollTo(game.Editor.saveload.Node.GetAllInChildren<Button>().Single(row => row.Node.Name == LevelID));
            game.Shot("editor-open");
        });

        playthrough.PlayFromMenu(game =>
        {
            game.StartLevel(LevelID);
            game.Shot("editor-level-in-game");
            var level = game.Gameplay.Board.BoardModel.LevelModel;
            Expect(level is { LevelID: LevelID, Words.Count: WordCount }, "the game opened another level");
            // The decoy was typed as a small q and is expected back as a capital.
            Expect(level.Words[0] is { Hint: Clue, Input: "Q" }, "the edited word was not saved");
            // The list pattern matches only when there is exactly one block, and so too for the
            // bonus below.
            Expect(level.Blocks is [{ Width: 2, Height: 1 }], "the block was not saved");
            Expect(level.Bonus is [{ Currency: CurrencyType.Gem, Amount: BonusAmount }], "the bonus was not saved");
            game.SolveLevel();
        });
    }

    private static void Generate(Driver game)
    {
        game.Tap("CreateNewLevel");
        game.ChooseArea("jabar", "kebunraya");
        for (var word = 0; word < WordCount; word++)
            game.Tap("More");
        game.SetLetters("Min Letter", 4);
        game.SetLetters("Max Letter", 6);
        game.Shot("editor-create");
        game.Tap("Create");
        game.Shot("editor-generated");
    }

    private static void EditWords(Driver game)
    {
        var words = game.Editor.LoadedLevel.Words;
        var first = words[0];
        // Going backwards leaves the first word selected for the edits that follow. AsEnumerable
        // picks the Reverse that leaves the level's own list in order.
        foreach (var word in words.AsEnumerable().Reverse())
        {
            // Where words cross, the grid may answer with the other word, so a cell is tapped only
            // if it answers with this one.
            game.TapCell(word.GetTilePoints().First(cell => game.Editor.grid.GetWord(cell) == word));
            game.Tap("NextClue");
        }

        var home = first.Position;
        game.Nudge(Point.RIGHT);
        Expect(first.Position == home + Point.RIGHT, "the arrow key did not move the word");
        game.Nudge(Point.LEFT);
        game.Fill("Clue", Clue);
        // Ten decoys are more than the wheel can hold, so the save must be refused. The single q
        // typed later replaces them.
        game.Fill("Decoys", "qwertyuiop");
        game.Tap("SaveLevel");
        game.Shot("editor-refused-wheel");
        Expect(game.Editor.Status.IsRefusal, "a word that the wheel can't hold was saved");
        Expect(first.Position == home, "a refused save moved the words");
        game.TapCell(first.GetTilePoints().First(cell => game.Editor.grid.GetWord(cell) == first));
        game.Fill("Decoys", "q");
        game.Shot("editor-word");

        game.Tap("AddWord");
        game.Type("jazz");
        game.Shot("editor-add-word");
        game.Press(Key.Enter);
        // If the new word starts at the origin and runs right, this puts the last of its four
        // letters on the first word's opening cell, where the two clash.
        game.Nudge(home + Point.LEFT * 3);
        game.Tap("SaveLevel");
        game.Shot("editor-refused");
        Expect(game.Editor.Status.IsRefusal, "clashing letters were saved");
        // The list is read again here, so its last entry is the word just added. Deleting it
        // brings the count back to the five that the game is checked for.
        game.TapCell(words[^1].GetTilePoints().First(cell => game.Editor.grid.GetWord(cell) == words[^1]));
        game.Tap("WordEdit/Delete");
    }

    private static void AddBlockAndBonus(Driver game)
    {
        var level = game.Editor.LoadedLevel;
        game.Tap("AddBonus");
        // Each direction serves both as the cell to test and as the offset to move by. With no
        // free cell among them, Point.ZERO leaves the bonus where it is.
        game.Nudge(Point.DIRECTION.Values.FirstOrDefault(game.Editor.grid.IsAvailable, Point.ZERO));
        game.Choose("Currency", nameof(CurrencyType.Gem));
        game.Fill("Amount", $"{BonusAmount}");
        game.Tap("TileBonusEdit/Apply");

        game.Tap("AddBlock");
        // The row is one less than the smallest Y at which a word ends: ends at 2, 0 and -4 give
        // -5. That keeps the block clear of the words' ends.
        game.Nudge(new(0, level.Words.Min(word => word.GetEndPosition().Y) - 1));
        // Only the width is typed, and the check in the game expects a height of 1 beside it.
        game.Fill("Width", "2");
        game.Press(Key.Enter);
        game.Tap("BonusMode");
        game.Shot("editor-block-and-bonus");
        // The second tap switches the mode back, so the steps after the shot go on as before.
        game.Tap("BonusMode");
    }

    private static void Search(Driver game)
    {
        game.Tap("FindWord");
        game.Type("b...");
        game.Press(Key.Enter);
        game.WaitForText("Result (");
        game.Shot("editor-finder");
        // Leaves the finder, so that the save button can be tapped next.
        game.Back();
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
