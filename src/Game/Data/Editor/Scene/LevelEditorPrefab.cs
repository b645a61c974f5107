/*
 * Keeps one LevelModel and the views of it in step. Each change to a word, block or bonus goes
 * into the model first, then to the grid, and then to a focus method that shows or hides the
 * matching edit panel. Panels reach this component through the reference that OnWake hands them,
 * and ask it for loads, edits and dialogs. LoadLevel alone replaces the model, so creating, saving
 * and rerandomizing all end there to rebuild the grid.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.LevelEditor.Builder;
using Halvyn.Casual.KWX.LevelEditor.Util;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>The editor's root: the level being edited, the panels, and every change to the level's lists.</summary>
public sealed class LevelEditorPrefab : Component
{
    private const int NewBonusAmount = 50;

    public readonly GridEditorPrefab grid;
    public readonly WordEditPrefab wordEdit;
    public readonly BlockEditPrefab blockEdit;
    public readonly LevelEditorMenuPrefab menu;
    public readonly WordFinderPrefab wordFinder;
    public readonly LevelSaveLoadPrefab saveload;
    public readonly LevelCreatePrefab create;
    public readonly TileBonusEditPrefab bonusEdit;

    /// <summary>
    /// Starts as an empty level, so it can be read before the first load. Later it is the very
    /// object given to LoadLevel, not a copy.
    /// </summary>
    private LevelModel levelData = new();

    public LevelEditorPrefab()
    {
        // Dividing by the zoom and then scaling by it makes the root cover the screen: at a zoom
        // of 2, a screen 1920 wide gives 960 units, drawn twice as large.
        this.Sized(Screen.Width / EditorKit.Zoom, Screen.Height / EditorKit.Zoom).Scaled(EditorKit.Zoom).With(Help());
        grid = GridEditorPrefab.Create(this);
        wordEdit = WordEditPrefab.Create(this);
        blockEdit = BlockEditPrefab.Create(this);
        bonusEdit = TileBonusEditPrefab.Create(this);
        menu = LevelEditorMenuPrefab.Create(this);
        wordFinder = WordFinderPrefab.Create(this);
        saveload = LevelSaveLoadPrefab.Create(this);
        create = LevelCreatePrefab.Create(this);
        Status = new EditorStatus().Under(this);
    }

    public LevelModel LoadedLevel => levelData;

    public EditorStatus Status { get; }

    /// <summary>
    /// The word, block and bonus panels don't count as dialogs.
    /// </summary>
    public bool IsDialogOpen => menu.IsPopupOpen || wordFinder.IsRunning || saveload.IsRunning || create.IsRunning;

    /// <summary>
    /// Null while no catalogue is in use, or when it has no template for the type.
    /// </summary>
    public T? GetPrefab<T>(PrefabType type)
        where T : Component => LevelEditorPrefabConfig.GetClonePrefab<T>(type, this);

    /// <summary>
    /// The field has to be set first, because RefreshLevelInfo reads the id and word count from it
    /// and not from the argument.
    /// </summary>
    public void LoadLevel(LevelModel level)
    {
        levelData = level;
        RefreshLevelInfo();
        FocusWord(null);
        grid.LoadLevel(level);
    }

    public void CreateNewLevel(string mapID, string areaID, string levelID) => LoadLevel(new(mapID, areaID, levelID));

    public void SaveCurrentLevel()
    {
        // Word and block ids are left as they are; numbering, capitals, size and position are
        // still brought up to date.
        LevelCalibrator.Calibrate(levelData, calibrateWordID: false, calibrateBlockID: false);
        saveload.SaveLevel(levelData);
        // Calibration changes the model in place and can move every item, so the grid is rebuilt
        // from it. This also drops the word focus.
        LoadLevel(levelData);
    }

    public void RerandomizeLevel()
    {
        // Read before the run, since the message sets the new word count against this one.
        var wanted = levelData.Words.Count;
        if (!Status.Attempt(() => AutoLevelCreator.RerandomizeLevel(levelData)))
            return;

        LoadLevel(levelData);
        Status.Inform(EditorKit.Text("Generated", levelData.Words.Count, wanted));
    }

    public void CreateNewWord(string text)
    {
        // The new id is one above the highest: ids 0, 1 and 3 give 4, and a level without words
        // gives 0.
        var word = new WordModel(NextID(levelData.Words.Select(other => other.WordID)), text.ToUpperInvariant());
        levelData.AddWord(word);
        grid.AddWord(word);
        FocusWord(word);
        RefreshLevelInfo();
    }

    public void CreateNewBlock(int width, int height)
    {
        // A new block starts at the origin. The menu isn't refreshed, as it shows only the level's
        // id and its word count.
        var block = new BlockModel(NextID(levelData.Blocks.Select(other => other.BlockID)), Point.ZERO, width, height);
        levelData.Blocks.Add(block);
        grid.AddBlock(block);
        FocusBlock(block);
    }

    public void CreateNewBonus()
    {
        var bonus = new TileBonusData(Point.ZERO, CurrencyType.Gold, NewBonusAmount);
        levelData.Bonus.Add(bonus);
        grid.AddBonus(bonus);
        FocusBonus(bonus);
    }

    /// <summary>
    /// Null clears the focus and hides the panel. The word and block panels are never both opened
    /// from here: focusing one kind hides the panel of the other.
    /// </summary>
    public void FocusWord(WordModel? word)
    {
        if (word == null)
        {
            grid.UnfocusWord();
            wordEdit.SetActive(false);
            return;
        }

        grid.FocusWord(word);
        wordEdit.Load(word);
        blockEdit.SetActive(false);
    }

    public void FocusBlock(BlockModel? block)
    {
        if (block == null)
        {
            grid.UnfocusBlock();
            blockEdit.SetActive(false);
            return;
        }

        grid.FocusBlock(block);
        blockEdit.Load(block);
        wordEdit.SetActive(false);
    }

    public void FocusBonus(TileBonusData? bonus)
    {
        if (bonus == null)
        {
            grid.UnfocusBonus();
            bonusEdit.SetActive(false);
            return;
        }

        grid.FocusBonus(bonus);
        bonusEdit.Load(bonus);
        wordEdit.SetActive(false);
    }

    /// <summary>
    /// Clearing the focus closes the panel, which could otherwise go on editing a word that the
    /// level no longer holds. The menu comes last, so that it counts the shortened list.
    /// </summary>
    public void DeleteWord(WordModel word)
    {
        levelData.RemoveWord(word);
        grid.RemoveWord(word);
        FocusWord(null);
        RefreshLevelInfo();
    }

    public void DeleteBlock(BlockModel block)
    {
        levelData.Blocks.Remove(block);
        grid.RemoveBlock(block);
        FocusBlock(null);
    }

    public void DeleteBonus(TileBonusData bonus)
    {
        levelData.Bonus.Remove(bonus);
        grid.RemoveBonus(bonus);
        FocusBonus(null);
    }

    /// <summary>
    /// Redraws only: the model's lists aren't touched, so the word must already belong to the level
    /// and carry its new values. Focusing it again reloads the panel from them.
    /// </summary>
    public void ApplyWordChanges(WordModel word)
    {
        grid.ChangeWord(word);
        FocusWord(word);
    }

    public void ApplyBlockChanges(BlockModel block)
    {
        grid.ChangeBlock(block);
        FocusBlock(block);
    }

    public void ApplyBonusChanges(TileBonusData bonus)
    {
        grid.ChangeBonus(bonus);
        FocusBonus(bonus);
    }

    public void ShowLevelLoad() => saveload.Show();

    public void ShowLevelCreate() => create.Show();

    public void ShowWordFinder() => wordFinder.Show();

    /// <summary>
    /// Has to follow whatever changes the number of words or swaps the level.
    /// </summary>
    public void RefreshLevelInfo() => menu.SetLoadedLevel(levelData.LevelID, levelData.Words.Count);

    public void SetBonusMode(bool isOn) => grid.SetBonusMode(isOn);

    /// <summary>
    /// Runs after the constructor has built the panels. Inactive ones are included, or a panel that
    /// starts hidden would be shown later without a reference to the editor.
    /// </summary>
    protected override void OnWake()
    {
        Status.Inform(EditorKit.Text("WorkingIn", Path.GetFullPath(LevelEditorPath.LEVEL_ROOT)));
        foreach (var panel in Node.GetAllInChildren<EditorPanel>(includeInactive: true))
            panel.Init(this);
    }

    // Not the count, which after a deletion is an id still in use.
    private static int NextID(IEnumerable<int> ids) => ids.DefaultIfEmpty(-1).Max() + 1;

    /// <summary>What shows where no item's panel covers it.</summary>
    private static Node Help() =>
        new Node("Help")
            .Stretched()
            .With(
                Note("Help").DockedUnderGrid(Anchor.BottomLeft, EditorKit.InspectorWidth),
                Note("BonusHelp").DockedUnderGrid(Anchor.BottomRight, TileBonusEditPrefab.Width)
            );

    private static Box Note(string id) =>
        new Box(Palette.Navy.WithAlpha(0.6f), 56).With(
            Kit.Text(EditorKit.Text(id), TextStyles.LightNote with { Size = 40 }).Aligned(Anchor.Left).Stretched(44)
        );
}
