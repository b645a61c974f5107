/*
 * Holds the survey's questions and current page, numbering the questions and finding the last page
 * at construction. Moving the page marks the model dirty, while answers are set on the questions
 * directly and raise no flag.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Questionnare.Model;

/// <summary>The in-game survey, and the page of it that is shown.</summary>
public sealed class QuestionnareModel : ChangeableBaseUIModel
{
    public QuestionnareModel(QuestionnareQuestionModel[] questions)
    {
        Questions = questions;
        foreach (var (index, question) in questions.Index())
        {
            question.SetQuestionNumber(index + 1);
            // Pages come from the data: questions on pages 0, 0 and 1 give MaxIndex 1, and an
            // empty array leaves it at 0.
            MaxIndex = Math.Max(MaxIndex, question.IndexPage);
        }
        ResetAll();
    }

    public QuestionnareQuestionModel[] Questions { get; }

    /// <summary>The last page, counted from 0.</summary>
    public int MaxIndex { get; }

    public int ShownIndex
    {
        get;
        set
        {
            field = value;
            IsDirty = true;
        }
    }

    public List<QuestionnareQuestionModel> GetQuestionFromIndex(int page) =>
        [.. Questions.Where(question => question.IndexPage == page)];

    public IEnumerable<QuestionAnswerPair> GetAnswers() =>
        Questions.Select(question => new QuestionAnswerPair(question.QuestionID, question.Answer));

    /// <summary>
    /// Setting the page marks the model dirty even if it was already 0, which covers the cleared
    /// answers too.
    /// </summary>
    public void ResetAll()
    {
        foreach (var question in Questions)
            question.Answer = 0;
        ShownIndex = 0;
    }

    public readonly record struct QuestionAnswerPair(string QuestionID, int Anwer);
}
