using Halvyn.Casual.KWX.Questionnare.View;
using Halvyn.Casual.KWX.UserProgress.Controller;
using Halvyn.Services.Backend;

namespace Halvyn.Playtest;

/// <summary>The pop-ups that come unasked: the news, the rating and the surveys.</summary>
public static class PromptSteps
{
    /// <summary>Makes the save one that brings none of them, as <see cref="StartSteps.SkipTutorial"/> does.</summary>
    public static void Silence(UserProgressController progress)
    {
        progress.News.MarkFirstTimeNews();
        progress.RateUs.FilledSurvey();
        progress.Questionnare.MarkIngameDone();
        progress.Questionnare.MarkGoogleFormDone();
    }

    /// <summary>Undoes <see cref="Silence"/>.</summary>
    public static void AllowPrompts(
        this Playthrough playthrough,
        bool news = false,
        bool rating = false,
        bool surveys = false
    ) =>
        playthrough.PrepareSave(progress =>
        {
            progress.News.SetNewsActiveStatus(news);
            if (rating)
                progress.RateUs.Clear();
            progress.Questionnare.Q_IngameDone = progress.Questionnare.Q_GoogleFormDone = !surveys;
        });

    /// <summary>Leaves a push message with that data for the game to find.</summary>
    public static void Push(this Driver game, string json) =>
        AtomicFile.WriteText(Path.Combine(PushMessages.Folder, "message.json"), json);

    /// <summary>Gives every question on the page the answer of that number, from 1.</summary>
    public static void AnswerSurveyPage(this Driver game, int answer)
    {
        game.WaitFor<QuestionnareQuestionView>();
        foreach (var question in game.All<QuestionnareQuestionView>())
            game.Tap(question.Node.GetAllInChildren<Button>().First(button => button.Node.Name == $"Answer{answer}"));
    }
}
