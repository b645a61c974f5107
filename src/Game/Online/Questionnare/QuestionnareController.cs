/*
 * Decides when each of two surveys is offered, runs them and hands out their rewards. Open forks:
 * the web form is finished as soon as its link is opened, while the in-game survey builds its
 * model on first use and then moves page by page through ActionAnswer and BackAnswer, which the
 * view calls. Both paths mark their survey done and then show a thanks pop-up, whose callback
 * credits the gift. The static checks read progress and config afresh, whereas _activeSurvey is a
 * list filled by Init.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Database;
using Halvyn.Casual.KWX.Questionnare.Model;
using Halvyn.Casual.KWX.Questionnare.View;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Questionnare.Controller;

/// <summary>Asks for feedback, in the game or through a web form, and rewards each kind once.</summary>
public sealed class QuestionnareController : BaseController
{
    public const string SURVEY_1_KEY = "in_game_survey";
    public const string SURVEY_2_KEY = "google_survey";

    /// <summary>For how many levels the results offer the in-game survey.</summary>
    private const int Survey1Levels = 4;

    private readonly QuestionnareView _view;
    /// <summary>
    /// Filled from the level count at the time of Init, so it doesn't follow later progress until
    /// Init runs again. RemoveSurvey can shorten it in between.
    /// </summary>
    private readonly List<string> _activeSurvey = [];
    /// <summary>
    /// Null until the in-game survey is first opened; after that the same model is reset and
    /// reused, without another database load.
    /// </summary>
    private QuestionnareModel? _model;

    public QuestionnareController(IElement parent)
    {
        _view = PrefabFactory.GetRequiredClone<QuestionnareView>(
            PrefabFolders.Generic,
            QuestionnareView.TemplateName,
            parent
        );
        _view.SetUpEvent(ActionAnswer, BackAnswer);
        Init();
    }

    public delegate void OnQuestionnareEvent();

    public static event OnQuestionnareEvent? OnQuestionnareOpen;

    private static QuestionnareConfig Config => Global.Config.Questionnare;

    private static QuestionnareProgress Record => Global.UserProgress.Questionnare;

    private static int CompletedLevels => Global.UserProgress.World.LevelCompletedCount;

    /// <summary>
    /// With a requirement of 10, completing 11 to 14 levels qualifies; 10 is too early and 15 too
    /// late. Once the survey is marked done, the count no longer matters.
    /// </summary>
    public static bool MustShowSurvey1() =>
        CompletedLevels - Config.QuestionarePopLevelRequirement is > 0 and <= Survey1Levels && !Record.Q_IngameDone;

    /// <summary>
    /// This one has no upper limit: it holds from one level past its requirement until the form is
    /// marked done.
    /// </summary>
    public static bool MustShowSurvey2() =>
        CompletedLevels > Config.QuestionarePopLevelRequirement2 && !Record.Q_GoogleFormDone;

    public static bool ShowSurveyButton() => MustShowSurvey1() || MustShowSurvey2();

    public void Init()
    {
        _activeSurvey.Clear();
        // The in-game survey is listed only below the web form's requirement, the web form at any
        // level. The done marks play no part here; MustShowSurvey1 and MustShowSurvey2 check
        // those.
        if (CompletedLevels < Config.QuestionarePopLevelRequirement2)
            _activeSurvey.Add(SURVEY_1_KEY);
        _activeSurvey.Add(SURVEY_2_KEY);
    }

    public bool IsSurveyAvailable(QuestionnaireEnum kind) => _activeSurvey.Contains(KeyOf(kind));

    public void RemoveSurvey(QuestionnaireEnum kind) => _activeSurvey.Remove(KeyOf(kind));

    public void Open(bool isGoogleForm)
    {
        OnQuestionnareOpen?.Invoke();
        if (isGoogleForm)
        {
            FinishQuestionnaire2();
            return;
        }

        if (_model == null)
        {
            var content = Global.Database.LoadObject<DatabaseQuestionnare>(DatabaseQuestionnare.ResourcePath);
            // A missing database object gives an empty survey with one blank page instead of a
            // null model.
            _view.BaseModel = _model = new QuestionnareModel(content?.QuestionnareModels ?? []);
            _view.Initiated();
        }
        else
            _model.ResetAll();
        _view.Activate();
    }

    private static string KeyOf(QuestionnaireEnum kind) =>
        kind == QuestionnaireEnum.INGAME ? SURVEY_1_KEY : SURVEY_2_KEY;

    private static void BackAnswer(QuestionnareModel model)
    {
        if (model.ShownIndex > 0)
            model.ShownIndex--;
    }

    /// <summary>We can't tell whether the form gets filled in, so opening it counts.</summary>
    private static void FinishQuestionnaire2()
    {
        Stage.Current.OpenLink(Config.Form_URL);
        Record.MarkGoogleFormDone();
        Thank(Config.CoinReward2, Config.RocketReward2);
    }

    private static void Thank(int gold, int rockets) =>
        Header.Instance.ShowQuestionnareRewardPopup(
            gold,
            rockets,
            () => GiveQuestionnaireReward(new() { [CurrencyType.Gold] = gold, [CurrencyType.Rocket] = rockets })
        );

    private static void GiveQuestionnaireReward(Dictionary<CurrencyType, int> rewards) =>
        Gift.Give(rewards, CurrencySource.Questionnare, "Questionnare reward ");

    private void ActionAnswer(QuestionnareModel model)
    {
        // With MaxIndex 2, confirming pages 0 and 1 moves forward and confirming page 2 finishes.
        if (model.ShownIndex >= model.MaxIndex)
            FinishQuestionnaire1(model);
        else
            model.ShownIndex++;
    }

    private void FinishQuestionnaire1(QuestionnareModel model)
    {
        foreach (var (questionID, answer) in model.GetAnswers())
            Global.Analytic.TrackQuestionaire(questionID, answer);
        _view.Deactivate();
        Record.MarkIngameDone();
        Thank(Config.CoinReward1, Config.RocketReward1);
    }
}
