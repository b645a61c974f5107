using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.LevelEditor.Words;

namespace Halvyn.Casual.KWX.LevelEditor.Builder;

/// <summary>
/// Places words of given lengths from the <see cref="WordFinder"/> so that each crosses an earlier one. Places and
/// words are drawn at random; a subclass may have preferences.
/// </summary>
public class ContentGenerator(int boardWidth = 12, int boardHeight = 10)
{
    private const int MaxAttempts = 100;

    private HashSet<string> excludedWords = [];
    private bool showLog = true;

    protected LayoutGenerator Generator { get; } = new(boardWidth, boardHeight);

    /// <summary>
    /// Tries until every length is placed. When no attempt manages that, a forced build hands out the first of the
    /// fullest attempts, and any other fails.
    /// </summary>
    public bool AutoGenerateContent(
        int[] letterDistribution,
        out WordModel[] wordModels,
        IEnumerable<string>? excludeWord,
        bool isForceCreate,
        bool printLog
    )
    {
        showLog = printLog;
        excludedWords = [.. excludeWord ?? []];
        WordModel[] best = [];

        for (var attempt = 1; attempt <= MaxAttempts; attempt++)
        {
            var succeeded = GenerateUntilValid(letterDistribution);
            wordModels = Generator.GetAllAddedWords();
            if (succeeded)
            {
                Log($"Generate Layout Finished in {attempt} tries", LogColor.Success);
                return true;
            }
            if (wordModels.Length > best.Length)
                best = wordModels;
        }

        var outcome = isForceCreate ? ". Added the best result instead" : "";
        Log($"Generate Layout Failed afer {MaxAttempts} tries{outcome}", LogColor.Failure);
        wordModels = isForceCreate ? best : [];
        return isForceCreate;
    }

    /// <summary>One attempt on a cleared board.</summary>
    public bool GenerateUntilValid(int[] letterDistribution)
    {
        Generator.ClearBoard();
        Log($"Trying to Find word for {string.Concat(letterDistribution)}", LogColor.Normal);
        return DrawOneByOne([.. letterDistribution]).All(GenerateContent);
    }

    public bool GenerateContent(int letterCount) => GenerateWordFromLayout(letterCount);

    public bool GenerateWordFromLayout(int letterCount)
    {
        Log($"Trying to Find word for {letterCount}", LogColor.Normal);
        var layouts = Generator.GetAllPossibleLayout(letterCount);
        if (layouts.Count == 0)
        {
            Log("No Possible layout", LogColor.Failure);
            return false;
        }

        foreach (var layout in OrderLayouts(layouts))
        {
            if (GetRandomWord(GetAllValidWord(letterCount, Generator.GetWordQueries(layout))) is not { } entry)
                continue;

            Generator.AddWord(new WordModel(entry.Word, "", layout.Start, layout.Orientation));
            Log($"New Word Added : {entry.Word}", LogColor.Success);
            return true;
        }

        Log("No Valid Word in All Possible Layout", LogColor.Failure);
        return false;
    }

    public WordData[] GetAllValidWord(int letterCount, WordFindQuery[]? queries) =>
        ExcludeExistingWord(WordFinder.Instance.FindWordByQuery(letterCount, queries));

    public virtual WordData? GetRandomWord(WordData[] words) =>
        words.Length == 0 ? null : words[Rng.Range(0, words.Length)];

    public void Log(string text, LogColor color)
    {
        if (showLog)
            LevelEditorUtil.Log(text, color);
    }

    /// <summary>The order in which the places are tried.</summary>
    protected virtual IEnumerable<Layout> OrderLayouts(List<Layout> layouts) => DrawOneByOne(layouts);

    private WordData[] ExcludeExistingWord(WordData[] words) =>
        Array.FindAll(words, entry => !excludedWords.Contains(entry.Word) && !Generator.IsWordAlreadyAdded(entry.Word));

    private static IEnumerable<T> DrawOneByOne<T>(List<T> remaining)
    {
        while (remaining.Count > 0)
        {
            var index = Rng.Range(0, remaining.Count);
            yield return remaining[index];
            remaining.RemoveAt(index);
        }
    }
}
