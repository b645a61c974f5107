/*
 * Gathers the choices of the creation dialog and hands them to the automatic level builder.
 * Choosing a folder refreshes the level numbers on offer, and ClickCreate checks the input before
 * it takes one of two paths. CreateOne fills a new level and opens it in the editor; CreateRange
 * has the builder write several and then opens the first. New map and area folders are made
 * through AddFolder, which refreshes the lists afterwards.
 */
using System.Globalization;
using Halvyn.Casual.KWX.LevelEditor.Builder;
using Halvyn.Casual.KWX.LevelEditor.Util;
using static Halvyn.Casual.KWX.LevelEditor.Prefab.EditorKit;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>Has the builder make one level to edit, or write a numbered range of them; also makes new folders.</summary>
public sealed partial class LevelCreatePrefab : FolderPanel
{
    private const int LastLevelNumber = 50;
    private const int MostWords = 10;
    /// <summary>
    /// Must not parse as a number: that is how ClickCreate sees that the area is full.
    /// </summary>
    private const string NoNumber = "--";

    /// <summary>
    /// Both lengths start at 3 and change only when a slider reports, so untouched sliders give
    /// words of three letters.
    /// </summary>
    private int _minLetterDisVal = LetterDistributionPrefab.Shortest;
    private int _maxLetterDisVal = LetterDistributionPrefab.Shortest;

    /// <summary>
    /// An empty or unreadable field counts as 0.
    /// </summary>
    private int MinFrequency => ToNumber(frequencyInput.Text) ?? 0;

    private ExcludeWordMode Exclusion => (ExcludeWordMode)excludeWordMode.Value;

    private AlgorithmMode Algorithm => (AlgorithmMode)algorithmMode.Value;

    public static LevelCreatePrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<LevelCreatePrefab>(PrefabType.LevelCreate, parent);

    public void SelectLevelStart(int index) => levelStart.Value = index;

    public void SelectLevelEnd(int index) => levelEnd.Value = index;

    public void AddMap() => AddFolder(mapInput, LevelEditorUtil.GetMapFolderPath);

    public void AddArea()
    {
        if (selectedMap == "")
            Status.Refuse(Text("NoFolder"));
        else
            AddFolder(areaInput, name => LevelEditorUtil.GetAreaFolderPath(selectedMap, name));
    }

    public void ClickCancel() => this.SetActive(false);

    /// <summary>
    /// The checks run from the folder to the numbers to the range, and the first that fails is the
    /// one reported. A range without words is refused, while a single level may start empty, as it
    /// is opened for editing. The dialog closes only when the attempt succeeds; a missing layout is
    /// reported by CreateOne or CreateRange and does not keep it open.
    /// </summary>
    public void ClickCreate()
    {
        if (selectedArea == "")
            Status.Refuse(Text("NoFolder"));
        else if (
            ToNumber(levelStart.SelectedOption) is not { } first
            || ToNumber(levelEnd.SelectedOption) is not { } last
        )
            Status.Refuse(Text("AreaFull", selectedArea, LastLevelNumber));
        else if (toggleMultipleLevel.IsOn && last < first)
            Status.Refuse(Text("RangeReversed"));
        else if (toggleMultipleLevel.IsOn && _wordCount.Value == 0)
            Status.Refuse(Text("NotSaved", Text(LevelFaults.NoWords)));
        else if (Status.Attempt(toggleMultipleLevel.IsOn ? () => CreateRange(first, last) : () => CreateOne(first)))
            this.SetActive(false);
    }

    /// <summary>
    /// Reads the number after the last underscore of each id and skips ids where that is no number.
    /// With levels 1 and 4 present, it offers 5 to 50; with none, 1 to 50.
    /// </summary>
    protected override void RefreshLevel()
    {
        // After the highest rather than after the count, which with a gap would name a file that exists.
        var highest = GetLevelIDs().Select(id => ToNumber(id[(id.LastIndexOf('_') + 1)..])).Max() ?? 0;
        // An id ending in a negative number must not pull the list below 1.
        highest = Math.Max(highest, 0);
        string[] levelList =
            highest < LastLevelNumber
                ? [.. Enumerable.Range(highest + 1, LastLevelNumber - highest).Select(number => $"{number}")]
                : [NoNumber];
        Offer(levelStart, levelList);
        Offer(levelEnd, levelList);
    }

    private static int? ToNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// RefreshLevel reads this number back from behind the last underscore, so the area name may
    /// hold underscores of its own.
    /// </summary>
    private string LevelID(int number) => $"{selectedArea}_{number}";

    /// <summary>
    /// The + 1 lets the longest length be drawn too: for 3 to 5, the bounds passed are 3 and 6.
    /// </summary>
    private int[] DrawLengths() =>
        [.. Enumerable.Range(0, _wordCount.Value).Select(_ => Rng.Range(_minLetterDisVal, _maxLetterDisVal + 1))];

    private void CreateOne(int number)
    {
        var level = new LevelModel(selectedMap, selectedArea, LevelID(number));
        var isFilled = AutoLevelCreator.AutoFillLevel(
            level,
            MinFrequency,
            DrawLengths(),
            Exclusion,
            toggleForceCreate.IsOn,
            toggleExcludeUsedUpWord.IsOn,
            Algorithm
        );
        // Loaded whether or not the fill worked, so a failed one still leaves a level to work on
        // by hand.
        levelEditor.LoadLevel(level);
        if (isFilled)
            Status.Inform(Text("Generated", level.Words.Count, _wordCount.Value));
        else
            Status.Refuse(Text("NoLayout"));
    }

    private void CreateRange(int first, int last)
    {
        // From 5 to 8 makes 8 - 5 + 1 = 4 ids. ClickCreate has ruled out a reversed range, so
        // there is at least one, and ids[0] exists.
        string[] ids = [.. Enumerable.Range(first, last - first + 1).Select(LevelID)];
        // The lengths are drawn once, so the whole range is built from the same set.
        var written = AutoLevelCreator.GenerateMultipleLevel(
            selectedMap,
            selectedArea,
            ids,
            MinFrequency,
            DrawLengths(),
            Exclusion,
            toggleForceCreate.IsOn,
            toggleExcludeUsedUpWord.IsOn,
            Algorithm
        );

        if (LevelSaveLoadPrefab.LoadLevel(selectedMap, selectedArea, ids[0]) is { } level)
            levelEditor.LoadLevel(level);
        else
            LevelEditorUtil.Log("Cannot Load Level " + ids[0], LogColor.Failure);

        var outcome = Text("RangeWritten", written, ids.Length);
        if (written == ids.Length)
            Status.Confirm(outcome);
        else
            Status.Refuse($"{outcome} {Text("NoLayout")}");
    }

    private void AddFolder(TextField input, Func<string, string> toPath)
    {
        var name = input.Text.Trim();
        if (name == "")
            return;

        // Checked before toPath runs, so that only an accepted name becomes part of a path.
        // Building the path happens inside the attempt, together with making the folder.
        if (!SafePath.IsName(name))
            Status.Refuse(Text("BadFolderName", name));
        else if (Status.Attempt(() => Directory.CreateDirectory(toPath(name))))
        {
            // Cleared only on success, so a refused name stays there to be corrected.
            input.Text = "";
            Status.Confirm(Text("FolderMade", name));
            // The lists keep their current choice, so the new folder is offered but not selected,
            // unless there was none before.
            Refresh();
        }
    }

    /// <summary>
    /// The value is stored before the other slider is told to give way; the other field then
    /// changes only when that slider reports in its turn.
    /// </summary>
    private void SetLetterCount(bool isMax, int value)
    {
        if (isMax)
            _maxLetterDisVal = value;
        else
            _minLetterDisVal = value;
        (isMax ? _minLetterDis : _maxLetterDis).CheckSlider(value);
    }
}
