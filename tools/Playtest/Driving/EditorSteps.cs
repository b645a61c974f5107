using Halvyn.Casual.KWX.LevelEditor.Grid;
using Halvyn.Casual.KWX.LevelEditor.Prefab;
using Point = Halvyn.Casual.KWX.Point;

namespace Halvyn.Playtest;

/// <summary>A designer's moves in the level editor. What it saves goes to the playthrough's data folder.</summary>
public static class EditorSteps
{
    extension(Driver game)
    {
        public LevelEditorPrefab Editor => game.WaitFor<LevelEditorPrefab>();

        public void TapCell(Point cell) => game.TapAt(game.Editor.grid.gridRoot.ToWorld(GridUtil.PointToVector(cell)));

        /// <summary>Types over what the field holds.</summary>
        public void Fill(string field, string text)
        {
            game.Tap(field);
            game.Press(Key.SelectAll);
            game.Press(Key.Backspace);
            game.Type(text);
        }

        public void Choose(string dropdown, string option)
        {
            game.Tap(dropdown);
            game.TapOption(option);
        }

        public void ChooseArea(string mapID, string areaID)
        {
            game.Choose("Map", mapID);
            game.Choose("Area", areaID);
        }

        public void OpenInEditor(string mapID, string areaID, string levelID)
        {
            game.Tap("LoadLevel");
            game.ChooseArea(mapID, areaID);
            game.Tap(levelID);
        }

        public void AddWord(string answer)
        {
            game.Tap("AddWord");
            game.Type(answer);
            game.Press(Key.Enter);
        }

        /// <summary>Moves the item in focus with the arrow keys.</summary>
        public void Nudge(Point offset)
        {
            for (var x = 0; x < Math.Abs(offset.X); x++)
                game.Press(offset.X > 0 ? Key.Right : Key.Left);
            for (var y = 0; y < Math.Abs(offset.Y); y++)
                game.Press(offset.Y > 0 ? Key.Up : Key.Down);
        }

        /// <summary>Clicks a letter slider at a word length.</summary>
        public void SetLetters(string slider, int length)
        {
            var travel = game.WaitFor($"{slider}/Travel").WorldRect;
            var share =
                (float)(length - LetterDistributionPrefab.Shortest)
                / (LetterDistributionPrefab.Longest - LetterDistributionPrefab.Shortest);
            game.TapAt(travel.Center with { X = travel.X + share * travel.Width });
        }
    }

    /// <summary>One launch with the editor in place of the game.</summary>
    public static void PlayEditor(this Playthrough playthrough, Action<Driver> script) =>
        playthrough.PlayWith(playthrough.Options with { Editor = true }, script);
}
