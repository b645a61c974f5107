using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Framework.Parser;

namespace Halvyn.Casual.KWX.LevelEditor.Words;

/// <summary>An entry of the word list.</summary>
public sealed class WordData
{
    /// <summary>The longest clue that fits on screen.</summary>
    public const int MAX_LENGTH = 72;

    /// <summary>In lower case.</summary>
    public string Word = "";

    /// <summary>How familiar the word is; higher is easier.</summary>
    public int Freq;

    /// <summary>The clues.</summary>
    public List<string> Desc = [];

    /// <summary>Reads the word list of the edition being edited.</summary>
    public static WordData[] LoadAll() =>
        JSONParser.FromJSONArray<WordData>(BoundedFile.ReadText(LevelEditorPath.WORD_DATABASE, Resources.MaxTextBytes))
        ?? [];

    /// <summary>Adds the clue unless it is empty or too long.</summary>
    public void AddDescription(string? text)
    {
        if (text is { Length: > 0 and <= MAX_LENGTH })
            Desc.Add(text);
    }

    public void AddDescriptions(IEnumerable<string> texts)
    {
        foreach (var text in texts)
            AddDescription(text);
    }
}
