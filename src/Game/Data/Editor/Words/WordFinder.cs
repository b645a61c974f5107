using System.Globalization;
using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Framework.Pattern;

namespace Halvyn.Casual.KWX.LevelEditor.Words;

/// <summary>Finds the words of the word list that have a given length and given letters.</summary>
public sealed class WordFinder : Singleton<WordFinder>
{
    private readonly OrderedDictionary<int, List<WordData>> bylength = [];
    private int filterFrequency = -1;
    private string? loadedPath;

    public bool IsInitialized { get; private set; }

    /// <summary>Loads the words of at least that frequency, unless they are the ones already loaded.</summary>
    public void Init(int minFrequency)
    {
        if (minFrequency == filterFrequency && loadedPath == LevelEditorPath.WORD_DATABASE)
            return;

        Init(WordData.LoadAll(), minFrequency);
        loadedPath = LevelEditorPath.WORD_DATABASE;
    }

    public void Init(IEnumerable<WordData> database, int minFrequency)
    {
        (filterFrequency, loadedPath, IsInitialized) = (minFrequency, null, true);
        var all = database.Where(entry => entry.Freq >= minFrequency).ToList();
        bylength.Clear();
        foreach (var group in all.GroupBy(entry => entry.Word.Length))
            bylength.Add(group.Key, [.. group]);

        var counts = bylength.Select(group => $"Word With {group.Key} Length : {group.Value.Count}\n");
        LevelEditorUtil.Log("<color=green>Initialize Word Finder</color>");
        LevelEditorUtil.Log($"Word Total : {all.Count}\n{string.Concat(counts)}");
    }

    public WordData[] FindWordByQuery(int length, WordFindQuery[]? queries) =>
        bylength.TryGetValue(length, out var words)
            ? [.. words.Where(entry => WordFindQuery.IsWordValid(entry.Word, queries))]
            : [];

    /// <summary>"5" finds every word of five letters, "k..a" those of four that start with k and end with a.</summary>
    public WordData[] FindWordByPattern(string pattern)
    {
        if (int.TryParse(pattern, CultureInfo.InvariantCulture, out var length))
            return FindWordByQuery(length, null);

        var letters = pattern.Index().Where(slot => char.IsLetter(slot.Item));
        return FindWordByQuery(
            pattern.Length,
            [.. letters.Select(slot => WordFindQuery.LetterAtIndex(slot.Index, slot.Item))]
        );
    }
}
