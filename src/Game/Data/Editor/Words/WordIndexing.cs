using Halvyn.Casual.KWX.LevelEditor.Util;

namespace Halvyn.Casual.KWX.LevelEditor.Words;

/// <summary>Which level files use each answer. Answers are as the files hold them, in upper case.</summary>
public sealed class WordIndexing
{
    private readonly OrderedDictionary<string, List<string>> WORD_INDEX = [];

    public void IndexWord()
    {
        WORD_INDEX.Clear();
        foreach (var file in LevelEditorUtil.GetLevelFiles(ScopeTarget.Everything))
        {
            foreach (var word in LevelEditorUtil.LoadWords(file))
            {
                WORD_INDEX.TryAdd(word.Answer, []);
                WORD_INDEX[word.Answer].Add(file.LevelID);
            }
        }
    }

    public int GetWordCount(string answer) => WORD_INDEX.GetValueOrDefault(answer)?.Count ?? 0;

    /// <summary>One level id per use, or null for an unused answer.</summary>
    public string[]? GetWordIndex(string answer) => WORD_INDEX.GetValueOrDefault(answer)?.ToArray();

    public string[] GetAllWords() => [.. WORD_INDEX.Keys];
}
