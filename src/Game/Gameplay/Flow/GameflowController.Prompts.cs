using Halvyn.Casual.KWX.Questionnare.Model;

namespace Halvyn.Casual.KWX.Gameflow.Controller;

public sealed partial class GameflowController
{
    /// <summary>Asks for a rating if it is time to. The prompt holds queued pop-ups back until it closes.</summary>
    public void PopUpRateUs()
    {
        var answers = Global.UserProgress.RateUs;
        var thresholds = Global.Config.RateUs.PopLevelRequirement;
        var isDue =
            !answers.Surveyed
            && answers.LaterTimes < thresholds.Length
            && World.LevelCompletedCount >= thresholds[answers.LaterTimes];

        if (isDue)
            Header.Instance.ShowRateUsPopup();
    }

    /// <summary>Offers the survey that is due. During a level it respects the player's wish to skip it.</summary>
    public void PopUpQuestionare(bool inGameShow)
    {
        var answers = Global.UserProgress.Questionnare;
        var config = Global.Config.Questionnare;
        var isPastInGameForm = World.LevelCompletedCount >= config.QuestionarePopLevelRequirement2;
        var isExternalFormDue = isPastInGameForm && !answers.Q_GoogleFormDone;
        var isInGameFormDue =
            !isPastInGameForm
            && !answers.Q_IngameDone
            && World.LevelCompletedCount >= config.QuestionarePopLevelRequirement;

        // Skipping the first survey is no answer to the second.
        var surveys = Header.Instance.GetSurveyController();
        if (isExternalFormDue && surveys.IsSurveyAvailable(QuestionnaireEnum.INGAME))
        {
            surveys.RemoveSurvey(QuestionnaireEnum.INGAME);
            answers.ResetSkipPopup();
        }

        if ((isInGameFormDue || isExternalFormDue) && !(inGameShow && answers.SkipPopupForm))
            Header.Instance.ShowQuestionnarePopup(isIngameForm: !isExternalFormDue);
    }
}
