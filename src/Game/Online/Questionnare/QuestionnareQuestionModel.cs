using Halvyn.Casual.KWX.Base;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Questionnare.Model;

/// <summary>One question of the in-game survey, with the answer chosen so far.</summary>
public sealed class QuestionnareQuestionModel : BaseUIModel
{
    private static readonly string[] _defaultAnswerText = ["Jelek Sekali", "Jelek", "Cukup", "Bagus", "Bagus Sekali"];

    [JsonProperty]
    private string[] _answersText = [];

    [JsonProperty("_indexPage")]
    public int IndexPage { get; private set; }

    /// <summary>The question's name in analytics.</summary>
    [JsonProperty("_questionID")]
    public string QuestionID { get; private set; } = "";

    [JsonProperty("_questionText")]
    public string QuestionText { get; private set; } = "";

    /// <summary>The 1-based number of the chosen label; 0 while unanswered.</summary>
    [JsonProperty("_answer")]
    public int Answer { get; set; }

    [JsonIgnore]
    public string QuestionTextWithNumber { get; private set; } = "";

    /// <summary>The labels to choose from, worst first.</summary>
    public string[] GetAnswer() => _answersText.Length > 0 ? _answersText : _defaultAnswerText;

    public void SetQuestionNumber(int number) => QuestionTextWithNumber = $"{number}. {QuestionText}";
}
