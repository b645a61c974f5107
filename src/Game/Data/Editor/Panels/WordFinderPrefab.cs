/*
 * Searches the word list by pattern and prints the hits as one text. FindWord sets up the finder,
 * rebuilds the excluded words and passes the hits through ProcessResult to ShowResult. The level
 * index and the definitions are called upon when there are hits to print. All of this runs inside
 * Status.Attempt, so a file that can't be read ends as a refusal on the status line.
 */
using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.LevelEditor.Words;
using static Halvyn.Casual.KWX.LevelEditor.Prefab.EditorKit;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>Lists the words that fit a pattern, each with the levels that use it already.</summary>
public sealed class WordFinderPrefab : EditorPanel
{
    private const float ResultHeight = 1240;
    private const int HighestFrequency = 1_000_000;

    private readonly TextField patternInput = Field("Pattern", 780, maxLength: 20, Text("PatternHelp"));
    private readonly TextField minFrequency = NumberField("Frequency", HalfWidth);
    private readonly Label resultText = Kit.Paragraph("", DialogContentWidth - 80).Aligned(Anchor.TopLeft);
    private readonly ScrollView _results = Kit.List(DialogContentWidth, ResultHeight - 2 * Gap);
    private readonly Dropdown excludeWordMode;
    private readonly WordFinder finder = WordFinder.Instance;
    private readonly WordIndexing indexing = new();
    /// <summary>
    /// Depends on the mode and on the loaded level's map and area, so it goes stale when another
    /// level is opened. Show, FindWord and a change of mode each rebuild it.
    /// </summary>
    private HashSet<string> excluded = [];

    public WordFinderPrefab()
    {
        excludeWordMode = Kit.Dropdown(Enum.GetNames<ExcludeWordMode>(), SetExcludeWordMode, HalfWidth)
            .Named("Exclude");
        patternInput.Submitted += _ => FindWord();
        minFrequency.Submitted += _ => FindWord();
        this.Stretched()
            .Hidden()
            .With(
                Dialog(
                    Title("FinderTitle"),
                    Close,
                    Line(Captioned("Pattern", patternInput), Button("Search", Palette.Leaf, FindWord, 280)),
                    Line(Captioned("Frequency", minFrequency), Captioned("Exclude", excludeWordMode)),
                    Kit.Well(DialogContentWidth, ResultHeight).With(_results.Holding(resultText.Named("Result"))),
                    Kit.Text(Text("ResultHelp"), TextStyles.Note)
                )
            );
    }

    public static WordFinderPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<WordFinderPrefab>(PrefabType.WordFinder, parent);

    public void Show()
    {
        Status.Attempt(RefreshExcludedWord);
        this.SetActive(true);
        patternInput.Focus();
    }

    public void Close() => this.SetActive(false);

    public void SetExcludeWordMode(int index)
    {
        // This method is the dropdown's own handler too, so the value is set silently to keep it
        // from calling itself again.
        excludeWordMode.SetSilently(index);
        // The results on show keep their old filter until the next search.
        Status.Attempt(RefreshExcludedWord);
    }

    public void RefreshExcludedWord()
    {
        var (mode, level) = ((ExcludeWordMode)excludeWordMode.Value, levelEditor.LoadedLevel);
        excluded = [.. LevelEditorUtil.GetExistingWord(mode, level.MapID, level.AreaID)];
    }

    public void FindWord()
    {
        // An empty pattern is passed over without a message, and the frequency isn't read then. A
        // frequency out of range is refused with one.
        if (patternInput.Text == "" || !Status.TryRead(minFrequency, "Frequency", 0, HighestFrequency, out var least))
            return;

        Status.ClearRefusal();
        Status.Attempt(() =>
        {
            // The finder is a shared instance, so each search sets its own lowest frequency before
            // it asks for matches.
            finder.Init(least);
            RefreshExcludedWord();
            // The grid shows capitals, but the word list is in lower case.
            ShowResult(ProcessResult(finder.FindWordByPattern(patternInput.Text.ToLowerInvariant())));
        });
    }

    /// <summary>
    /// The set compares by case, so the excluded words have to come in the word list's lower case
    /// to match.
    /// </summary>
    private WordData[] ProcessResult(WordData[] found) => Array.FindAll(found, entry => !excluded.Contains(entry.Word));

    private void ShowResult(WordData[] words)
    {
        // Back to the top, or a short result could lie out of view after a long one was scrolled.
        _results.Offset = 0;
        if (words is [])
        {
            resultText.Text = "\nResult : \nNONE";
            return;
        }

        indexing.IndexWord();
        WordDefinition.Init();
        resultText.Text = $"\nResult ({words.Length}): \n{string.Join("\n\n", words.Select(GetWordResult))}";
    }

    private string GetWordResult(WordData entry)
    {
        // Levels hold their answers in capitals, unlike the word list. A null from the index
        // counts as no levels.
        var levels = indexing.GetWordIndex(entry.Word.ToUpperInvariant()) ?? [];
        // A word used by 2 levels, with 3 definitions and a frequency of 150, gets (2/3) [150] and
        // two lines of level ids. The tags need the label to stay rich text.
        return $"<b>{entry.Word}</b> ({levels.Length}/{WordDefinition.GetDefinitionCount(entry.Word)}) [{entry.Freq}]"
            + string.Concat(levels.Select(levelID => $"\n   <i>{levelID}</i>"));
    }
}
