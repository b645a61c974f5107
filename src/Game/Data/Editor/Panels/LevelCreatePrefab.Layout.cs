/*
 * Builds the controls of the level creation dialog, wires them up and lays them out, while the
 * other half of the class reads their values and acts on them. The field initialisers make the
 * plain controls, and the constructor then adds the ones that need a parent or a callback. The
 * panel starts hidden, and the level lists stay empty until a refresh fills them.
 */
using Halvyn.Casual.KWX.LevelEditor.Builder;
using Halvyn.Casual.KWX.LevelEditor.Util;
using static Halvyn.Casual.KWX.LevelEditor.Prefab.EditorKit;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

public sealed partial class LevelCreatePrefab
{
    /// <summary>
    /// Leaves 110 beside each field for the add button of size 90 that follows in the same line.
    /// </summary>
    private const float FolderFieldWidth = HalfWidth - 110;
    private const int LongestFolderName = 40;

    private readonly TextField mapInput = Field("NewMap", FolderFieldWidth, LongestFolderName, Text("NewMap"));
    private readonly TextField areaInput = Field("NewArea", FolderFieldWidth, LongestFolderName, Text("NewArea"));
    /// <summary>
    /// Gets its options from RefreshLevel, together with the list for the last level.
    /// </summary>
    private readonly Dropdown levelStart = Kit.Dropdown(width: HalfWidth).Named("LevelStart");
    private readonly Dropdown levelEnd = Kit.Dropdown(width: HalfWidth).Named("LevelEnd");
    private readonly Toggle toggleMultipleLevel = Checkbox("Multiple", DialogContentWidth);
    private readonly Toggle toggleForceCreate = Checkbox("Force", DialogContentWidth);
    private readonly Toggle toggleExcludeUsedUpWord = Checkbox("SkipUsedUp", DialogContentWidth);
    /// <summary>
    /// The chosen index is cast straight back to the enum, here and for the algorithm, so the
    /// values of both enums must count up from 0 without gaps.
    /// </summary>
    private readonly Dropdown excludeWordMode = Kit.Dropdown(Enum.GetNames<ExcludeWordMode>(), width: HalfWidth);
    private readonly Dropdown algorithmMode = Kit.Dropdown(Enum.GetNames<AlgorithmMode>(), width: HalfWidth);
    private readonly TextField frequencyInput = NumberField("Frequency", HalfWidth);
    private readonly Column letterContainer = new(8);
    private readonly WordCountPrefab _wordCount;
    private readonly LetterDistributionPrefab _minLetterDis;
    private readonly LetterDistributionPrefab _maxLetterDis;

    public LevelCreatePrefab()
    {
        // The container comes from a field initialiser, which runs before this body, so it is
        // there to be the parent.
        _wordCount = WordCountPrefab.Create(letterContainer);
        _minLetterDis = LetterDistributionPrefab.Create(letterContainer);
        _maxLetterDis = LetterDistributionPrefab.Create(letterContainer);
        _wordCount.Init(MostWords);
        // SetLetterCount turns to the opposite slider, so both are created before either gets the
        // callback.
        _minLetterDis.Init(isMax: false, SetLetterCount);
        _maxLetterDis.Init(isMax: true, SetLetterCount);

        // Submitting a name does the same as the add button beside the field.
        mapInput.Submitted += _ => AddMap();
        areaInput.Submitted += _ => AddArea();
        // The last level matters only for a range, so its list opens up only while the toggle is
        // on.
        levelEnd.Button.IsInteractable = false;
        toggleMultipleLevel.Changed += isOn => levelEnd.Button.IsInteractable = isOn;

        this.Stretched()
            .Hidden()
            .With(
                Dialog(
                    Title("CreateTitle"),
                    ClickCancel,
                    FolderChoice,
                    Line(mapInput, AddButton("AddMap", AddMap), areaInput, AddButton("AddArea", AddArea)),
                    Line(Captioned("LevelStart", levelStart), Captioned("LevelEnd", levelEnd)),
                    toggleMultipleLevel,
                    Kit.Divider(DialogContentWidth),
                    letterContainer,
                    Kit.Divider(DialogContentWidth),
                    Line(
                        Captioned("Frequency", frequencyInput),
                        Captioned("Exclude", excludeWordMode.Named("Exclude"))
                    ),
                    Line(Captioned("Algorithm", algorithmMode), Kit.Gap().Sized(HalfWidth, 0)),
                    new Column().With(toggleExcludeUsedUpWord, toggleForceCreate),
                    Line(
                        Button("Cancel", Palette.Coral, ClickCancel, HalfWidth),
                        Button("Create", Palette.Leaf, ClickCreate, HalfWidth)
                    )
                )
            );
    }

    /// <summary>
    /// Both add buttons carry the same icon, so the name is what tells them apart.
    /// </summary>
    private static Button AddButton(string name, Action onClick) =>
        Kit.RoundButton("plus_icon", Palette.Violet, onClick, size: 90).Named(name);
}
