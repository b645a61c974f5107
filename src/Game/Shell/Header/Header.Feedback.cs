/*
 * Opens the rating and the survey through their controllers, and fills the two pop-ups that stand
 * before and after the survey. The invitation's second button leads into ShowQuestionnare, which
 * reads the saved answers to pick a form. The thank-you pop-up is separate: its caller passes in
 * the amounts and the action for its button.
 */
using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Casual.KWX.Questionnare.Controller;
using Halvyn.Casual.KWX.Questionnare.View;
using Halvyn.Casual.KWX.RateUs.Controller;

namespace Halvyn.Casual.KWX;

// Asking what the player thinks: the rating and the questionnaire.
public sealed partial class Header
{
    private readonly RateUsController _rateUsController;
    private readonly QuestionnareController _questionnareController;
    private readonly PopUpQuestionnareInfo _popupQuestionnareInfo;
    private readonly PopUpQuestionnareInfo _popupQuestionnareReward;

    public void ShowRateUsPopup() => _rateUsController.Open();

    public QuestionnareController GetSurveyController() => _questionnareController;

    /// <summary>Opens the in-game survey if asked for and unanswered, or else the web form if that is unanswered.</summary>
    public void ShowQuestionnare(bool isIngameForm = true)
    {
        // If both forms are answered, neither branch runs and nothing opens. If only the in-game
        // one is answered, a request for it falls through to the web form.
        var answers = Global.UserProgress.Questionnare;
        if (isIngameForm && !answers.Q_IngameDone)
            _questionnareController.Open(isGoogleForm: false);
        else if (!answers.Q_GoogleFormDone)
            _questionnareController.Open(isGoogleForm: true);
    }

    public void ShowQuestionnarePopup(bool isIngameForm = true)
    {
        // The form is picked on the click, so answers saved since the invitation appeared still
        // count.
        ButtonData[] buttons =
        [
            new("", "survey_skip", () => Global.UserProgress.Questionnare.SkipPopup()),
            new("", "survey_open", () => ShowQuestionnare(isIngameForm)),
        ];
        Show(_popupQuestionnareInfo, new("survey", isIngameForm ? "survey_content" : "survey_content_2", buttons));
    }

    public void ShowQuestionnareRewardPopup(int coinReward, int rocketReward, Action? onConfirm)
    {
        // The amounts go in first, because Show activates the view.
        _popupQuestionnareReward.SetQuestionnaireReward(coinReward, rocketReward);
        Show(_popupQuestionnareReward, new("survey_thanks", "survey_thanks_content", [ButtonData.Plain(onConfirm)]));
    }
}
