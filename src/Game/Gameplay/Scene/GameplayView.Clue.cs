/*
 * Shows the clue of the focused word and turns taps on the clue row into requests for another
 * word. The view doesn't choose that word: ChangeWord passes the mode and two sounds, for success
 * and failure, to the _onChangeWord callback. The new clue comes back separately through
 * SetCurrentWord.
 */
using Halvyn.Casual.KWX.Gameplay.Controllers;

namespace Halvyn.Casual.KWX.Gameplay.View;

public sealed partial class GameplayView
{
    private const float FlashDuration = 0.2f;

    private Action<ChangeWordMode, Action, Action>? _onChangeWord;
    /// <summary>
    /// The word that a report is about. A daily clue never sets it, so an earlier level's word can
    /// remain here until ClearClue runs.
    /// </summary>
    private WordModel? _currentWord;

    /// <summary>Shows a word's clue. The daily level gives away neither its number nor its direction.</summary>
    public void SetCurrentWord(WordModel? word)
    {
        if (word == null)
        {
            ClearClue();
            return;
        }

        Mid.QuestionText.Text = word.Hint;
        Mid.QuestionText.FadeTo(1, FlashDuration).From(0);
        if (IsDailyLevel)
            return;

        _currentWord = word;
        Mid.OrientationText.SetStringID(word.Orientation == Orientation.Vertical ? "vertical" : "horizontal");
        Mid.NumberText.Text = $"{word.WordNumber}";
        Mid.NumberText.SetActive(true);
    }

    public void SetDailyLevelTexts()
    {
        Mid.NumberText.SetActive(false);
        Mid.OrientationText.SetStringID("question");
    }

    /// <summary>
    /// The orientation toggle is not covered by this.
    /// </summary>
    public void UpdateChangeWordBehaviour(bool canChange) =>
        Mid.NextQuestionButton.IsInteractable = Mid.PreviousQuestionButton.IsInteractable = canChange;

    public void NextQuestion() => ChangeWord(ChangeWordMode.NextWord);

    public void PrevQuestion() => ChangeWord(ChangeWordMode.PrevWord);

    public void ToggleQuestion() => ChangeWord(ChangeWordMode.ToggleOrientation);

    public void HideEffect() => Mid.LeftTouchEffect.Node.Alpha = Mid.RightTouchEffect.Node.Alpha = 0;

    private void WireClueButtons()
    {
        Wire(Mid.NextQuestionButton, NextQuestion, () => Flash(Mid.RightTouchEffect));
        Wire(Mid.PreviousQuestionButton, PrevQuestion, () => Flash(Mid.LeftTouchEffect));
        Wire(Mid.ReportButton, OpenReportPopup, UIStaticFunction.PlayConfirmSFX);

        static void Wire(Button button, Action action, Action feedback)
        {
            // Clearing first lets the buttons be wired again without one tap acting twice.
            button.ClearListeners();
            // The combined delegate runs the action before its feedback.
            button.Clicked += action + feedback;
        }
    }

    /// <summary>
    /// Until a callback is set, a tap changes nothing and plays no sound.
    /// </summary>
    private void ChangeWord(ChangeWordMode mode) =>
        _onChangeWord?.Invoke(mode, UIStaticFunction.PlayConfirmSFX, UIStaticFunction.PlayFailSFX);

    /// <summary>
    /// Fades in over 0.2 s, then HideEffect clears both sides at once, not just this one.
    /// </summary>
    private void Flash(Image effect) => effect.FadeTo(1, FlashDuration).OnComplete(HideEffect);

    private void ClearClue()
    {
        _currentWord = null;
        Mid.OrientationText.SetStringID("");
        Mid.QuestionText.Text = Mid.OrientationLabel.Text = Mid.NumberText.Text = "";
        Mid.NumberText.SetActive(false);
    }
}
