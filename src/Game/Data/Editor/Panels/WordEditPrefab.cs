/*
 * Binds a docked inspector to the word given to Load, which the handlers then change in place.
 * RefreshVisual copies the word into the controls, and the controls' events carry edits back.
 * ApplyChanges and SetOrientation also hand the word to the editor, while edits to the clue, the
 * decoys and the revealed mark stay between this panel and the word. Init makes the word list
 * ready for GetNextHint.
 */
using Halvyn.Casual.KWX.LevelEditor.Batch;
using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.LevelEditor.Words;
using static Halvyn.Casual.KWX.LevelEditor.Prefab.EditorKit;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>Edits the word in focus. The answer waits for Apply; everything else is written at once.</summary>
public sealed class WordEditPrefab : EditorPanel
{
    public const int LongestAnswer = AutoSetInput.MaxWheelLetters;

    private const float ContentWidth = InspectorWidth - 72;

    private readonly TextField answerInput = Field("Answer", 270, LongestAnswer);
    private readonly TextField hintInput = Kit.TextField(Text("NoClueYet"), ContentWidth, lines: 2).Named("Clue");
    private readonly TextField extrainputInput = Field("Decoys", 220, LongestAnswer);
    private readonly Label inputText = Kit.Text("", TextStyles.Strong);
    private readonly Dropdown orientationDropdown;
    private readonly Button applyButton;
    private readonly Toggle isReveal;
    private WordModel? data;
    /// <summary>
    /// Place of the clue last taken from the word list, or -1 when none was taken since Load, so
    /// that the next one is number 0.
    /// </summary>
    private int descIndex = -1;

    public WordEditPrefab()
    {
        // The captions must stand in the order of the Orientation values, because index and enum
        // are cast straight into each other.
        orientationDropdown = Kit.Dropdown([Text("Across"), Text("Down")], SetOrientation, 300).Named("Orientation");
        applyButton = Button("Apply", Palette.Leaf, ApplyChanges, 200);
        isReveal = Checkbox("Revealed", 270, _ => UpdateRevealStatus());
        inputText.IsRich = false;
        answerInput.Changed += _ => RefreshAnswer();
        answerInput.Submitted += _ => ApplyChanges();
        hintInput.Changed += _ => data?.Hint = TypedHint;
        // With no word loaded, the null-conditional assignment is skipped and the typing changes
        // nothing.
        extrainputInput.Changed += text => data?.Input = text;

        this.DockedUnderGrid(Anchor.BottomLeft, InspectorWidth)
            .Hidden()
            .With(
                Inspector(
                    InspectorWidth,
                    Line(
                            Captioned("Answer", answerInput),
                            applyButton,
                            Kit.Gap().Flexible(),
                            Captioned("Orientation", orientationDropdown)
                        )
                        .Sized(ContentWidth, 0),
                    Captioned("Clue", hintInput),
                    Line(
                        Button("NextClue", Palette.Sea, GetNextHint, 300),
                        Button("ClearClue", Palette.Sea, ClearHint, 220),
                        isReveal
                    ),
                    Line(
                            Captioned("Decoys", extrainputInput),
                            inputText.Sized(0, ControlHeight).SingleLine().Aligned(Anchor.Left).Flexible(),
                            Button("Delete", Palette.Coral, Delete, 220)
                        )
                        .Sized(ContentWidth, 0)
                )
            );
    }

    /// <summary>The field has two lines only so that a long clue is all in view.</summary>
    private string TypedHint => hintInput.Text.ReplaceLineEndings(" ").Trim();

    public static WordEditPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<WordEditPrefab>(PrefabType.WordEdit, parent);

    public override void Init(LevelEditorPrefab root)
    {
        // Status is reached through the root, so the base has to store it before the next line can
        // run.
        base.Init(root);
        Status.Attempt(() => WordDefinition.Init());
    }

    public void Load(WordModel word)
    {
        this.SetActive(true);
        (data, descIndex) = (word, -1);
        RefreshVisual();
    }

    public void RefreshVisual()
    {
        if (data == null)
            return;

        // The controls are set silently because their handlers write to the word; a loud set would
        // send half-loaded values back.
        answerInput.SetSilently(data.Answer);
        hintInput.SetSilently(data.Hint);
        extrainputInput.SetSilently(data.Input);
        isReveal.SetSilently(data.IsReveal);
        orientationDropdown.SetSilently((int)data.Orientation);
        RefreshAnswer();
    }

    public void RefreshAnswer()
    {
        // This is the word's stored answer, so it stands still during typing, while the button
        // below follows the field.
        inputText.Text = "+ " + data?.Answer;
        applyButton.SetActive(answerInput.Text != "");
    }

    public void ApplyChanges()
    {
        if (data == null)
            return;
        // Blanks alone leave the Apply button on show, and Enter works without it, so the trimmed
        // text is checked again here.
        if (answerInput.Text.Trim() is not { Length: > 0 } answer)
        {
            Status.Refuse(Text("EmptyAnswer"));
            return;
        }

        (data.Answer, data.Hint, data.Input) = (answer.ToUpperInvariant(), TypedHint, extrainputInput.Text);
        data.Orientation = (Orientation)orientationDropdown.Value;
        // Cleared before the editor applies the word, as clearing afterwards would wipe out a
        // refusal raised by that step.
        Status.ClearRefusal();
        levelEditor.ApplyWordChanges(data);
    }

    public void Delete()
    {
        if (data != null)
            levelEditor.DeleteWord(data);
    }

    /// <summary>Takes the word list's next clue for the answer, starting over after the last.</summary>
    public void GetNextHint()
    {
        if (data == null)
            return;
        // The stored answer is looked up, in the word list's lower case; one still being typed
        // counts after Apply. An unlisted word and a word without clues end in the same refusal.
        if (WordDefinition.GetWordData(data.Answer.ToLowerInvariant())?.Desc is not { Count: > 0 } clues)
        {
            Status.Refuse(Text("NoClueListed", data.Answer));
            return;
        }

        // With 3 clues the index goes -1, 0, 1, 2, 0. The remainder also keeps it in range when
        // Apply has brought in an answer with fewer clues: after 4 comes 5 % 3 = 2.
        descIndex = (descIndex + 1) % clues.Count;
        data.Hint = clues[descIndex];
        // Passing Hint by ref needs it to be a field; a plain property would not compile here.
        AutoFormatDescription.FormatDescription(ref data.Hint);
        hintInput.SetSilently(data.Hint);
        Status.ClearRefusal();
    }

    /// <summary>
    /// Relies on the Changed handler to empty the word's clue as well, so a silent set would not
    /// do.
    /// </summary>
    public void ClearHint() => hintInput.Text = "";

    public void UpdateRevealStatus() => data?.IsReveal = isReveal.IsOn;

    private void SetOrientation(int index)
    {
        if (data == null)
            return;
        // The typed answer is left out here and still waits for Apply.
        data.Orientation = (Orientation)index;
        levelEditor.ApplyWordChanges(data);
    }
}
