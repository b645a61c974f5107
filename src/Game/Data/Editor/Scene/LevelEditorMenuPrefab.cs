/*
 * Turns clicks on the toolbar and the welcome sheet into calls on the editor. Both are built from
 * Tool buttons that carry a Mode, and ClickButton maps that mode to an action. Adding a word takes
 * a second step: the mode is remembered, the pop-up asks for the word, and ClickOK passes it on.
 * The editor reports an opened level through SetLoadedLevel, which swaps the welcome sheet for the
 * toolbar.
 */
using static Halvyn.Casual.KWX.LevelEditor.Prefab.EditorKit;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>The title, the toolbar, the choice that an empty editor opens with, and the pop-up for a new word.</summary>
public sealed class LevelEditorMenuPrefab : EditorPanel
{
    private const float TitleHeight = 150;
    private const float ToolWidth = 310;

    private readonly Label captionText = Kit.Text("", TextStyles.Title);
    private readonly Label levelNameText = Kit.Text("", TextStyles.LightNote with { Size = 38 });
    /// <summary>
    /// Has the same limit as the answer field of WordEditPrefab, so a word that can be added here
    /// also fits there.
    /// </summary>
    private readonly TextField inputField = Field("NewWord", 760, WordEditPrefab.LongestAnswer);
    private readonly Toggle bonusToggle;
    private readonly PopupFrame popupObject;
    private readonly Node menuObjects;
    private readonly Node levelObjects;
    private readonly Box bonusObject = Kit.Tag(Text("BonusModeOn"), Palette.Violet);
    /// <summary>
    /// The mode of the last button clicked, kept so that ClickOK knows what the pop-up was opened
    /// for.
    /// </summary>
    private Mode currentMode;
    /// <summary>
    /// Goes from false to true in SetLoadedLevel and is not set back, so the welcome sheet is gone
    /// once a first level is open.
    /// </summary>
    private bool isLevelLoaded;

    public LevelEditorMenuPrefab()
    {
        // The line contains the level's name, which is to be shown as it stands and not read as
        // tags.
        levelNameText.IsRich = false;
        inputField.Submitted += _ => ClickOK();
        bonusToggle = Kit.Checkbox(Kit.Text(Text("BonusMode"), TextStyles.LightBody).SingleLine(), width: ToolWidth)
            .Named("BonusMode");
        bonusToggle.Changed += _ => SetBonusMode();
        this.Stretched()
            .With(
                menuObjects = Welcome(),
                TitleBar(),
                levelObjects = Toolbar(),
                bonusObject.Docked(Anchor.Top, 0, -GridTop - Gap).PopsIn().Hidden(),
                popupObject = WordPopup().Hidden()
            );
        // Has to follow the layout above, which assigns the two nodes that are switched here.
        RefreshLevelButtons();
    }

    /// <summary>
    /// The names matter as well as the values: Tool uses them as caption ids and node names, so a
    /// renamed member loses its text unless the localization follows.
    /// </summary>
    public enum Mode
    {
        LoadLevel = 0,
        CreateNewLevel = 1,
        SaveLevel = 2,
        AddWord = 3,
        FindWord = 4,
        Rerandomize = 5,
        AddBlock = 6,
        AddBonus = 7,
    }

    public bool IsPopupOpen => popupObject.Node.IsActive;

    public static LevelEditorMenuPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<LevelEditorMenuPrefab>(PrefabType.LevelEditorMenu, parent);

    public void ClickButton(Mode mode)
    {
        currentMode = mode;
        // The switch only picks the action; it runs below. A mode without an entry throws before
        // anything is done.
        Action action = mode switch
        {
            Mode.LoadLevel => levelEditor.ShowLevelLoad,
            Mode.CreateNewLevel => levelEditor.ShowLevelCreate,
            Mode.SaveLevel => levelEditor.SaveCurrentLevel,
            Mode.AddWord => () => ShowPopup("Word to Add "),
            Mode.FindWord => levelEditor.ShowWordFinder,
            Mode.Rerandomize => levelEditor.RerandomizeLevel,
            Mode.AddBlock => () => levelEditor.CreateNewBlock(1, 1),
            Mode.AddBonus => levelEditor.CreateNewBonus,
            _ => throw new ArgumentOutOfRangeException(nameof(mode)),
        };
        action();
    }

    /// <summary>
    /// The field is emptied each time, so a word left behind by Cancel doesn't come back. Focus is
    /// asked for after the pop-up is active.
    /// </summary>
    public void ShowPopup(string caption)
    {
        (captionText.Text, inputField.Text) = (caption, "");
        popupObject.SetActive(true);
        inputField.Focus();
    }

    public void ClickOK()
    {
        // Blank input adds nothing and the pop-up still closes. The word goes on trimmed but in
        // the case it was typed.
        if (currentMode == Mode.AddWord && inputField.Text.Trim() is { Length: > 0 } text)
            levelEditor.CreateNewWord(text);
        popupObject.SetActive(false);
    }

    public void ClickCancel() => popupObject.SetActive(false);

    public void SetLoadedLevel(string levelName, int wordCount)
    {
        levelNameText.Text = $"Level Name: {levelName}  Word Count: {wordCount}";
        isLevelLoaded = true;
        RefreshLevelButtons();
    }

    /// <summary>
    /// Reads the toggle's present state, so a call without a change just applies the same state
    /// again.
    /// </summary>
    public void SetBonusMode()
    {
        bonusObject.SetActive(bonusToggle.IsOn);
        levelEditor.SetBonusMode(bonusToggle.IsOn);
    }

    /// <summary>
    /// Exactly one of the welcome sheet and the toolbar is active after this, and the level's name
    /// goes with the toolbar.
    /// </summary>
    public void RefreshLevelButtons()
    {
        menuObjects.SetActive(!isLevelLoaded);
        levelObjects.SetActive(isLevelLoaded);
        levelNameText.SetActive(isLevelLoaded);
    }

    private Button Tool(Mode mode, Color color, string icon, float width = ToolWidth) =>
        Button(mode.ToString(), color, () => ClickButton(mode), width, icon);

    private Box TitleBar() =>
        Kit.TopBar(TitleHeight)
            .Having(new Row(24) { Padding = new(Margin, 0), Alignment = Anchor.Left })
            .With(
                Kit.Icon("app_icon", 104),
                new Column { Alignment = Anchor.Left }.With(
                    Kit.Text(Text("Title"), TextStyles.LightHeading),
                    levelNameText
                )
            );

    /// <summary>
    /// The grid starts 150 + 20 = 170 below the top. Its eight tools make two rows of four, 96 + 20
    /// + 96 = 212 high, and so end at 382, just short of GridTop at 404. A ninth tool would start a
    /// third row and run over that line.
    /// </summary>
    private Node Toolbar() =>
        new Node("Toolbar")
            .Stretched()
            .FadesIn()
            .With(
                Tool(Mode.SaveLevel, Palette.Leaf, "confirm_icon").Docked(Anchor.TopRight, -Margin, -28),
                new Engine.Grid(4, Gap) { CellSize = new(ToolWidth, ControlHeight) }
                    .Docked(Anchor.Top, 0, -TitleHeight - Gap)
                    .With(
                        Tool(Mode.LoadLevel, Palette.Sea, "map_icon"),
                        Tool(Mode.CreateNewLevel, Palette.Sea, "star_icon"),
                        Tool(Mode.Rerandomize, Palette.Sea, "shuffle_icon"),
                        Tool(Mode.FindWord, Palette.Sea, "view_icon"),
                        Tool(Mode.AddWord, Palette.Violet, "plus_icon"),
                        Tool(Mode.AddBlock, Palette.Violet, "plus_icon"),
                        Tool(Mode.AddBonus, Palette.Violet, "plus_icon"),
                        bonusToggle
                    )
            );

    /// <summary>
    /// Its two buttons have the same modes, and so the same node names, as their twins in the
    /// toolbar. A search by name has to start from the right parent to tell them apart.
    /// </summary>
    private Node Welcome() =>
        new Node("Welcome")
            .Stretched()
            .With(
                new Box(Palette.Sea.Darker(0.25f)) { BottomColor = Palette.Navy }
                    .Stretched()
                    .Blocking(),
                Kit.Panel(1000)
                    .Having(new Column(40) { Padding = new(60, 60, 60, 76) })
                    .ZoomsIn()
                    .With(
                        Kit.Picture("survey_image", 400, 320),
                        Kit.Paragraph(Text("Welcome")),
                        Line(
                            Tool(Mode.LoadLevel, Palette.Sea, "map_icon", 400),
                            Tool(Mode.CreateNewLevel, Palette.Leaf, "star_icon", 400)
                        )
                    )
            );

    /// <summary>
    /// The two buttons and their gap, 370 + 20 + 370, match the input field's 760. That is also the
    /// sheet's 880 less the 120 that EditorKit takes off a dialog's width for its content, so these
    /// numbers should change together.
    /// </summary>
    private PopupFrame WordPopup() =>
        Dialog(
                captionText,
                ClickCancel,
                inputField,
                Line(Button("Cancel", Palette.Coral, ClickCancel, 370), Button("OK", Palette.Leaf, ClickOK, 370))
            )
            .Widened(880);
}
