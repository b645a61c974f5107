/*
 * Fills a board with one word for each requested length. AutoGenerateContent repeats
 * GenerateUntilValid, which clears the board and feeds the lengths in random order to
 * GenerateContent. The chosen algorithm describes a lazy sequence of word and place pairs, and
 * PlaceFirst puts the first pair on the board. Each placed word changes the places open to the
 * next, so the attempt ends at the first length that fits nowhere. The excluded words and the log
 * switch set by AutoGenerateContent stay in force for later direct calls to the other methods.
 */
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

    public AlgorithmMode Algorithm { get; init; }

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
            // This is a new array, so the best result survives when the next attempt clears the
            // board.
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
        // With force the result is true although lengths may be missing, so true alone does not
        // mean a full layout.
        return isForceCreate;
    }

    /// <summary>One attempt on a cleared board.</summary>
    public bool GenerateUntilValid(int[] letterDistribution)
    {
        Generator.ClearBoard();
        Log($"Trying to Find word for {string.Concat(letterDistribution)}", LogColor.Normal);
        // All stops at the first length that cannot be placed and leaves the earlier words on the
        // board, where the caller collects them. The lengths are copied to a list because
        // DrawOneByOne removes what it draws.
        return DrawOneByOne([.. letterDistribution]).All(GenerateContent);
    }

    public bool GenerateContent(int letterCount) =>
        Algorithm == AlgorithmMode.LayoutFromWord
            ? GenerateLayoutFromWord(letterCount)
            : GenerateWordFromLayout(letterCount);

    /// <summary>
    /// Draws one word among those that agree with the letters already on a place; a place without
    /// such a word is passed over for the next.
    /// </summary>
    public bool GenerateWordFromLayout(int letterCount) =>
        PlaceFirst(
            letterCount,
            layouts =>
                from layout in OrderLayouts(layouts)
                let entry = GetRandomWord(GetAllValidWord(letterCount, Generator.GetWordQueries(layout)))
                where entry != null
                select (entry.Word, layout)
        );

    public bool GenerateLayoutFromWord(int letterCount) =>
        PlaceFirst(
            letterCount,
            layouts =>
            {
                // An empty board has no anchors, so the letters are empty and words of the right
                // length are not narrowed further. Otherwise a word needs at least one letter that
                // can still be crossed, which shortens the list before the exact test against each
                // place.
                var letters = string.Concat(Generator.GetAllPossibleAnchor().Select(Generator.GetLetterAt));
                var entries = GetAllValidWord(
                    letterCount,
                    letters == "" ? null : [WordFindQuery.ContainAnyLetter(letters)]
                );
                Log($"Valid Word Count : {entries.Length}", LogColor.Normal);

                // The demands of each place are worked out once, since every drawn word is tested
                // against them.
                var places = layouts.ConvertAll(layout => (Layout: layout, Queries: Generator.GetWordQueries(layout)));
                // A word that fits no place yields no pair, so the next word is drawn.
                return from entry in DrawOneByOne([.. entries])
                    from place in DrawOneByOne(
                        places.FindAll(each => WordFindQuery.IsWordValid(entry.Word, each.Queries))
                    )
                    select (entry.Word, place.Layout);
            }
        );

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

    /// <summary>Places the first word that is drawn for the possible layouts; the draw stops there.</summary>
    private bool PlaceFirst(int letterCount, Func<List<Layout>, IEnumerable<(string Word, Layout Layout)>> draw)
    {
        Log($"Trying to Find word for {letterCount}", LogColor.Normal);
        var layouts = Generator.GetAllPossibleLayout(letterCount);
        if (layouts.Count == 0)
        {
            Log("No Possible layout", LogColor.Failure);
            return false;
        }

        // An empty draw gives a default tuple whose members are null, which this pattern turns
        // into a failure.
        if (draw(layouts).FirstOrDefault() is not ({ } word, { } layout))
        {
            Log("No Valid Word in All Possible Layout", LogColor.Failure);
            return false;
        }

        Generator.AddWord(new WordModel(word, "", layout.Start, layout.Orientation));
        Log($"New Word Added : {word}", LogColor.Success);
        return true;
    }

    /// <summary>
    /// Words are compared exactly, letter case included, with both the exclusions and the words on
    /// the board.
    /// </summary>
    private WordData[] ExcludeExistingWord(WordData[] words) =>
        Array.FindAll(words, entry => !excludedWords.Contains(entry.Word) && !Generator.IsWordAlreadyAdded(entry.Word));

    /// <summary>
    /// Yields the items in random order and uses up the list it is given, so callers must pass one
    /// they can spare. An item is removed only when the next is asked for.
    /// </summary>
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
