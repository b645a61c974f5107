/*
 * Maps the activities about answers, asking a friend and power-ups to event names and parameter
 * lists. The base class builds the table at the first activity, and each handler looks its values
 * up when it runs.
 */
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Framework.Analytic;

namespace Halvyn.Casual.KWX.Analytic;

/// <summary>Answers, and the help that the player takes with them.</summary>
public sealed class AnswerAnalytic(Action<string, EventPayload?> track) : SceneAnalytic(track)
{
    private const string FORMAT_ANSWER = "game.answer.";
    private const string FORMAT_POWERUP = "game.powerup.";
    private const string FORMAT_ASKFRIEND = "game.answer.";
    /// <summary>
    /// A complete name, unlike the prefixes above, so it has no closing dot and is sent as it is.
    /// </summary>
    private const string FORMAT_REPORT = "game.answer.report";

    /// <summary>
    /// Static fields are initialized from top to bottom, so this one must stay above Answer, and
    /// Answer above PowerUp, because each list takes in the one before it.
    /// </summary>
    private static readonly AnalyticParameter Alias = new("answerAlias", Keys.ANSWER_ALIAS);
    private static readonly AnalyticParameter[] Answer = [.. AnalyticParameter.Level, Alias];
    private static readonly AnalyticParameter[] PowerUp = [.. Answer, new("levelMode", Keys.LEVEL_MODE)];

    protected override Dictionary<EventName, Action> DefineEventMapping() =>
        new()
        {
            [EventName.ANSWER_WRONG] = Send(FORMAT_ANSWER + "wrongAnswer", Answer),
            [EventName.ANSWER_CORRECT] = Send(FORMAT_ANSWER + "correctAnswer", Answer),
            [EventName.ASK_FRIEND_FIRST_TIME] = Send(FORMAT_ASKFRIEND + "firstAskFriend", Answer),
            [EventName.ASK_FRIEND] = Send(FORMAT_ASKFRIEND + "askFriend", Answer),
            [EventName.ANSWER_REPORT] = Send(FORMAT_REPORT, Alias),
            [EventName.POWERUP_FIRST_HINT_USE] = Send(FORMAT_POWERUP + "firstUseHint", PowerUp),
            [EventName.POWERUP_HINT_USE] = Send(FORMAT_POWERUP + "useHint", PowerUp),
            [EventName.POWERUP_FIRST_ROCKET_USE] = Send(FORMAT_POWERUP + "firstUseRocket", PowerUp),
            [EventName.POWERUP_ROCKET_USE] = Send(FORMAT_POWERUP + "useRocket", PowerUp),
        };
}
