/*
 * Drives the pop-up: it wires the buttons, writes the demonstration word on the wheel, and turns
 * the pages. SetupEvent comes before the first Activate, since it connects the hand's movement to
 * the answer row and stores the word that the row is cut from. Each activation goes back to the
 * first page and sets the hand up anew.
 */
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Tutorial;

namespace Halvyn.Casual.KWX.TutorialSetting.View;

/// <summary>The rules on a few pages. On the first, a hand swipes a word while the answer row fills.</summary>
[Template(TemplateName)]
public sealed partial class TutorialSettingView : BaseUIView
{
    public const string TemplateName = "Prefab_GameplayTutorial_View";

    private const string TextType = "UI_Popup_Tutorial";
    private const float PageFade = 0.25f;

    private string _answer = "";
    private int _currenctPageIndex;

    private static string DemoAnswer => Global.Localization.GetLocalizedString(TextType, "answer");

    public void SetupEvent(Action closeAction, Action confirmAction)
    {
        _frame.Closable(closeAction + UIStaticFunction.PlayConfirmSFX);
        // The handlers are added, not replaced, so a second call would make one tap turn two
        // pages.
        Confirm.Clicked += confirmAction + UIStaticFunction.PlayConfirmSFX;

        _answer = DemoAnswer;
        // The hand reports a letter's index: 2 shows the first three letters, and an index past
        // the end shows the whole word.
        _tutorialView.OnMovePointCursor += UpdateAnswerLength;
        _highlightView.BaseModel = new InputModel(0, -1, _answer, "", null, hideInput: false);
        _highlightView.Activate();
    }

    public void SetTutorialString()
    {
        // Zip stops at the shorter side: with four labels, a fifth letter would get no place on
        // the wheel.
        foreach (var (label, letter) in InputTargetsLetter.Zip(DemoAnswer))
            label.Text = $"{letter}";
    }

    public override void Activate()
    {
        ShowPage(0);
        base.Activate();
        _tutorialView.Init(new PointTutorialModel(InputTargets, show: true));
        RegisterBackButtonAction(ViewType.POPUP, "tutorialSettingView", Deactivate);
    }

    public void NextPage() => ShowPage((_currenctPageIndex + 1) % _pages.Length);

    /// <summary>
    /// Adding the page count keeps the remainder from going negative: with three pages, page 0
    /// gives (0 + 3 - 1) % 3 = 2, the last.
    /// </summary>
    public void PreviousPage() => ShowPage((_currenctPageIndex + _pages.Length - 1) % _pages.Length);

    /// <summary>Fills the answer row up to the letter of that index, which is the one under the hand.</summary>
    public void UpdateAnswerLength(int length) =>
        _highlightView.SetWord(_answer[..Math.Min(length + 1, _answer.Length)]);

    private void ShowPage(int shown)
    {
        _currenctPageIndex = shown;
        foreach (var (index, page) in _pages.Index())
        {
            page.IsEnabled = index == shown;
            _dots[index]
                .Tinted(index == shown ? Palette.Coral : Palette.Tan)
                .Sized(index == shown ? 56 : DotSize, DotSize);
        }
        _pages[shown].FadeTo(1, PageFade).From(0).InRealTime();
    }
}
