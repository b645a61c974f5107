/*
 * Writes a word database into a temporary folder after pointing the static
 * LevelEditorPath.DataFolder at it. Dispose gives up the folder but leaves that path set, so
 * create a bench inside Isolated.Run, as the tests do.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.LevelEditor.Words;
using Halvyn.Framework.Parser;

namespace Halvyn.Game.Tests;

/// <summary>Points the editing tools at an empty folder with a word list of its own.</summary>
internal sealed class Workbench : IDisposable
{
    private readonly TempFolder _folder = new();

    public Workbench(params string[] words)
    {
        LevelEditorPath.DataFolder = _folder.Path;
        var entries = words.Select(word => new WordData
        {
            Word = word,
            Freq = 500,
            Desc = [$"A long enough clue for {word}"],
        });
        AtomicFile.WriteText(LevelEditorPath.WORD_DATABASE, JSONParser.ToJSON(entries));
    }

    /// <summary>
    /// Word ids are the positions of the answers, counted from 0.
    /// </summary>
    public static void Save(string map, string area, string level, params string[] answers) =>
        LevelEditorUtil.SaveLevelFile(
            new LevelModel(map, area, level) { Words = [.. answers.Select((answer, id) => new WordModel(id, answer))] }
        );

    public void Dispose() => _folder.Dispose();
}
