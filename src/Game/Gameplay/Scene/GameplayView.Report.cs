/*
 * Lets the player report the focused word by mail: the popup's second button runs ReportWord,
 * which collects the word, its level and whether it is solved. The other methods scale the report
 * button in and out.
 */
using Halvyn.Casual.KWX.PopUp.Model;

namespace Halvyn.Casual.KWX.Gameplay.View;

public sealed partial class GameplayView
{
    private const float ReportGrowDelay = 1;
    private const float ReportGrow = 0.2f;
    private const float ReportShrink = 0.1f;

    /// <summary>
    /// Also false while there is no model, since the pattern fails on null.
    /// </summary>
    private bool CanReport => Model is { IsDailyLevel: false };

    public void OpenReportPopup() =>
        Header.Instance.ShowChoicePopup("report", "report", [ButtonData.Plain(), ButtonData.Plain(ReportWord)]);

    /// <summary>Drafts a mail about the focused word.</summary>
    public void ReportWord()
    {
        // The daily level is ruled out here too, because _currentWord may still hold an earlier
        // level's word.
        if (Model is not { IsDailyLevel: false } model || _currentWord is not { } word)
            return;

        var levelID = model.Level.LevelID;
        var isSolved = model.Progress.IsWordComplete(word.WordID);
        var place = Global.Localization.GetLocalizedString(model.PlaceNameTable, model.AreaId);
        Global.Email.SendWordReportEmail(place, levelID, word.Hint, word.Answer, isSolved);
    }

    private void ResetReportButton()
    {
        // A delayed grow still pending would otherwise bring the button back.
        Mid.ReportButton.KillTweens();
        Mid.ReportButton.Scaled(0).SetActive(CanReport);
    }

    /// <summary>
    /// An entrance of 0.5 s starts the growth at 1.5 s and ends it at 1.7 s.
    /// </summary>
    private void GrowReportButton(float entrance) =>
        Mid.ReportButton.ScaleTo(1, ReportGrow).Eased(Ease.OutBack).Delayed(entrance + ReportGrowDelay);

    private void ShrinkReportButton() => Mid.ReportButton.ScaleTo(0, ReportShrink);
}
