namespace Halvyn.Casual.KWX;

// Asking what the player thinks: the rating and the questionnaire.
public sealed partial class Header
{
    public void ShowRateUsPopup()
    {
        // PENDING: RateUsController (Open)
    }

    // PENDING: QuestionnareController (GetSurveyController() returns it)

    /// <summary>Opens the in-game survey if asked for and unanswered, or else the web form if that is unanswered.</summary>
    public void ShowQuestionnare(bool isIngameForm = true)
    {
        // PENDING: QuestionnareController (Open(false) when isIngameForm and not Q_IngameDone; else Open(true) when not Q_GoogleFormDone)
    }

    public void ShowQuestionnarePopup(bool isIngameForm = true)
    {
        // PENDING: PopUpQuestionnareInfo (Show _popupQuestionnareInfo: "survey", "survey_content" or, for the web form, "survey_content_2"; buttons captioned "survey_skip" for QuestionnareProgress.SkipPopup and "survey_open" for ShowQuestionnare(isIngameForm))
    }

    public void ShowQuestionnareRewardPopup(int coinReward, int rocketReward, Action? onConfirm)
    {
        // PENDING: PopUpQuestionnareInfo (_popupQuestionnareReward: Init with "survey_thanks", "survey_thanks_content" and one button for onConfirm; SetQuestionnaireReward; Activate)
        onConfirm?.Invoke();
    }
}
