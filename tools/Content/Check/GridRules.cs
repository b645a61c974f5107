/*
 * Checks one level on its own, without regard to other levels, and reports each broken rule under
 * the level's path. The words are laid out once as a grid of letters, which the checks of
 * crossings, shape and bonuses then read. The shape is judged by comparing what the grid shows,
 * its connected cells and unbroken lines, with what the word list claims.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Gameplay.Util;
using Halvyn.Casual.KWX.LevelEditor.Batch;
using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Content.Levels;
using Halvyn.Framework.Parser;

namespace Halvyn.Content.Check;

/// <summary>What every level must be, wherever it stands in the journey.</summary>
internal sealed class GridRules(LevelModel level, string path, Report report)
{
    private const float BoardWidth = 1000;
    private const float BoardHeight = 750;

    /// <summary>
    /// Built along with the object, so the words must be complete by then. LevelRules.ReadLevel
    /// turns incomplete levels away first.
    /// </summary>
    private readonly LetterGrid _grid = new(level.Words);

    public void Check()
    {
        CheckCalibration();
        CheckWords();
        CheckShape();
        CheckReveals();
        CheckBonuses();
    }

    private void Require(bool holds, string rule, string detail) => report.Require(holds, path, rule, detail);

    private void CheckCalibration()
    {
        // Calibration works on a copy made through JSON, which leaves the level as it was read for
        // the checks that follow. Comparing the two texts shows a change in any serialized field.
        var stored = JSONParser.ToJSON(level);
        var again = new LevelModel();
        JSONParser.FromJSONOverwrite(stored, again);
        LevelCalibrator.Calibrate(again, calibrateWordID: false);
        Require(
            JSONParser.ToJSON(again) == stored,
            "calibrated",
            "calibrating changes its capitals, numbers, size or position"
        );
        // Calibration was told to leave the word ids alone, so they are tested separately, and
        // only for being distinct.
        report.RequireUnique(level.Words.Select(word => word.WordID), path, "word-ids");
    }

    private void CheckWords()
    {
        foreach (var word in level.Words)
        {
            // Runs yields no line shorter than two letters, so a word of one letter could not
            // match a run either.
            Require(
                word.Answer.Length > 1 && word.Answer.All(char.IsAsciiLetterUpper),
                "answer-letters",
                $"\"{word.Answer}\" is not a word of capitals from A to Z"
            );
            var decoyFault = AutoSetInput.FindFault(level.AreaID, word);
            Require(decoyFault is null, "decoys", $"{word.Answer}: {decoyFault}");
            Require(
                !Taste.DecoysSpoil(word.Answer, word.Input),
                "taste",
                $"the decoys of {word.Answer} put a crude word on the wheel"
            );
            WordRules.CheckClue(word.Answer, word.Hint, path, report);
            // A cell holds a single letter. If one word wants A and the word across it wants O in
            // the same cell, at least one of them reads back wrong and is reported.
            Require(
                word.GetTilePoints().Select(cell => _grid.Letters[cell]).SequenceEqual(word.Answer),
                "crossings",
                $"{word.Answer} disagrees with a word that it crosses"
            );
        }
    }

    private void CheckShape()
    {
        // An empty grid passes here with 0 of 0 cells, and fails in CheckReveals for want of a
        // word to solve.
        Require(CountConnectedCells() == _grid.Letters.Count, "connected", "the grid is in several pieces");

        // Each run strikes its word off this list, matched by start, direction and length. If a
        // word of 3 letters touches a neighbour's letter at its end, the grid shows a run of 4:
        // that run has no word, and the word of 3 is left over for the second loop, so both are
        // reported.
        var words = level.Words.Select(word => (word.Position, word.Orientation, word.Answer.Length)).ToList();
        foreach (var run in Runs())
            Require(words.Remove(run), "runs", $"the {run.Length} letters from {run.Start} are not a word");
        foreach (var word in words)
            Require(false, "runs", $"the word at {word.Position} lies within another");

        // The comparison below allows 1 unit of excess, so that a width of 1000.4 from rounded
        // tile sizes still fits.
        var tile = BoardLayout.TileSize(_grid.Columns, _grid.Rows, new(BoardWidth, BoardHeight), new TileConfig());
        Require(
            tile * _grid.Columns <= BoardWidth + 1 && tile * _grid.Rows <= BoardHeight + 1,
            "fits",
            $"{_grid.Columns} by {_grid.Rows} tiles overflow the board area"
        );
    }

    private void CheckReveals()
    {
        // An open word whose cells all belong to revealed words would leave the player nothing to
        // fill in, even though it counts as unsolved.
        var shown = level.Words.Where(word => word.IsReveal).SelectMany(word => word.GetTilePoints()).ToHashSet();
        var open = level.Words.FindAll(word => !word.IsReveal);
        Require(open.Count > 0, "playable", "no word is left to solve");
        foreach (var word in open)
            Require(
                !shown.IsSupersetOf(word.GetTilePoints()),
                "playable",
                $"revealed words cover all of {word.Answer}"
            );
    }

    private void CheckBonuses()
    {
        report.RequireUnique(level.Bonus.Select(bonus => bonus.Position), path, "bonus");
        foreach (var bonus in level.Bonus)
            Require(
                bonus.Amount > 0 && _grid.Letters.ContainsKey(bonus.Position),
                "bonus",
                $"the bonus at {bonus.Position} is empty or off the grid"
            );
    }

    /// <summary>
    /// Walks from an arbitrary first cell to its neighbours. Add returns false for a cell already
    /// reached, which is what ends the walk. Take(1) yields nothing for an empty grid, and the
    /// count is then 0.
    /// </summary>
    private int CountConnectedCells()
    {
        HashSet<Point> reached = [];
        var frontier = new Stack<Point>(_grid.Letters.Keys.Take(1));
        while (frontier.TryPop(out var cell))
        {
            if (!_grid.Letters.ContainsKey(cell) || !reached.Add(cell))
                continue;
            foreach (var step in Point.DIRECTION.Values)
                frontier.Push(cell + step);
        }
        return reached.Count;
    }

    /// <summary>Every unbroken line of two or more letters.</summary>
    private IEnumerable<(Point Start, Orientation Orientation, int Length)> Runs()
    {
        foreach (var (orientation, step) in Point.ORIENTATION)
        {
            // A run starts where the cell before it is empty, so each run is found once, from its
            // first letter, and not again from its middle.
            foreach (var start in _grid.Letters.Keys.Where(cell => !_grid.Letters.ContainsKey(cell - step)))
            {
                // With letters at steps 0, 1 and 2 and none at 3, the length ends at 3. A cell
                // that has no neighbour in this direction stays at 1 and is passed over.
                var length = 1;
                while (_grid.Letters.ContainsKey(start + step * length))
                    length++;
                if (length > 1)
                    yield return (start, orientation, length);
            }
        }
    }
}
