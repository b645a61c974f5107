/*
 * Holds the survey questions, empty until Newtonsoft.Json fills them through the private setter,
 * which the JsonProperty attribute lets it use.
 */
using Halvyn.Casual.KWX.Questionnare.Model;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Database;

/// <summary>The shipped questions of the in-game survey.</summary>
public sealed class DatabaseQuestionnare
{
    public const string ResourcePath = "DataScriptObject/Questionnare Database";

    [JsonProperty("_questionnareModels")]
    public QuestionnareQuestionModel[] QuestionnareModels { get; private set; } = [];
}
