/*
 * Shows the survey's current page and keeps the confirm button disabled until the questions on it
 * are answered. Invalidate redraws from the model: it binds the page's questions to pooled
 * question views, then sets the page count, captions and back button. The view doesn't change the
 * page itself; its buttons pass the model to the handlers given to SetUpEvent, which do. Each
 * question view reports a choice through OnValueChanged, which rechecks the confirm button.
 */
using Halvyn.Casual.KWX.Questionnare.Model;
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Questionnare.View;

/// <summary>The in-game survey, a page at a time. It closes only when its last page is confirmed.</summary>
[Template(TemplateName)]
public sealed class QuestionnareView : BaseUIView
{
    public const string TemplateName = "Prefab_Questionnare_Main";

    private const float PanelWidth = 1000;
    private const float PageFade = 0.25f;

    /// <summary>
    /// A pool that grows to the largest page seen so far and isn't trimmed.
    /// </summary>
    private readonly List<QuestionnareQuestionView> _createdQuestions = [];
    private readonly Column _questionContainer = new(28);
    private readonly Label _index = Kit.Text("", TextStyles.Strong with { Color = Palette.Slate });
    private readonly Button _backButton = Kit.Button("", Palette.Sea).Named("Back");
    private readonly Button _confirmButton = Kit.Button("").Named("Confirm");
    private readonly LocalizationObject _confirmText;
    /// <summary>
    /// The shown page's questions, kept so that RecheckAnswerValid can run on a click without
    /// filtering the model again.
    /// </summary>
    private List<QuestionnareQuestionModel> _activeQuestions = [];

    public QuestionnareView()
    {
        _confirmText = _confirmButton.Localized(TextTypes.PopUpButton);
        _backButton.Localized(TextTypes.PopUpButton, "survey_btn_prev");
        var frame = Kit.Popup("", _questionContainer, _index, new Row(36).With(_backButton, _confirmButton));
        frame.Widened(PanelWidth).Title.Localized(TextTypes.PopUpTitle, "survey");
        this.Stretched().Having(new HoldsBackPopUps()).Hidden().With(frame);
    }

    /// <summary>
    /// May be called before a model is bound, since Run looks the model up at each click.
    /// </summary>
    public void SetUpEvent(Action<QuestionnareModel> confirmAction, Action<QuestionnareModel> backAction)
    {
        _confirmButton.SetListener(() => Run(confirmAction));
        _backButton.SetListener(() => Run(backAction));
    }

    public override void Invalidate()
    {
        if (BaseModel is not QuestionnareModel model)
            return;

        ShowQuestions(model.GetQuestionFromIndex(model.ShownIndex));
        RecheckAnswerValid();
        // Pages count from 0 in the model and from 1 on screen: ShownIndex 1 with MaxIndex 2 reads
        // 2/3.
        _index.Text = $"{model.ShownIndex + 1}/{model.MaxIndex + 1}";
        _confirmText.SetStringID(model.ShownIndex < model.MaxIndex ? "survey_btn_next" : "survey_btn_finish");
        _backButton.SetActive(model.ShownIndex > 0);
        base.Invalidate();
    }

    private void ShowQuestions(List<QuestionnareQuestionModel> questions)
    {
        _activeQuestions = questions;
        while (_createdQuestions.Count < questions.Count)
            _createdQuestions.Add(CreateQuestion());

        // Hiding them all first lets Zip wake just as many as the page needs: with four views and
        // two questions, the last two stay hidden.
        _createdQuestions.ForEach(view => view.Deactivate());
        foreach (var (view, question) in _createdQuestions.Zip(questions))
        {
            view.BaseModel = question;
            view.Activate();
        }
        // Stops a fade still running from the last page change, so that two don't compete.
        _questionContainer.KillTweens();
        _questionContainer.FadeTo(1, PageFade).From(0).InRealTime();
    }

    private QuestionnareQuestionView CreateQuestion()
    {
        var view = PrefabFactory.GetRequiredClone<QuestionnareQuestionView>(
            PrefabFolders.Generic,
            QuestionnareQuestionView.TemplateName,
            _questionContainer
        );
        // Subscribed once, at creation, because the view is reused; doing it for each page would
        // stack up handlers.
        view.OnValueChanged += RecheckAnswerValid;
        return view;
    }

    /// <summary>
    /// A page with no questions can be confirmed, since TrueForAll holds for an empty list.
    /// </summary>
    private void RecheckAnswerValid() =>
        _confirmButton.IsInteractable = _activeQuestions.TrueForAll(question => question.Answer > 0);

    /// <summary>The last page's button closes the survey and opens its thanks, with nothing queued let in between.</summary>
    private void Run(Action<QuestionnareModel> action)
    {
        if (BaseModel is QuestionnareModel model)
            Global.TriggerQueue.HandOver(() => action(model));
        UIStaticFunction.PlayConfirmSFX();
    }
}
