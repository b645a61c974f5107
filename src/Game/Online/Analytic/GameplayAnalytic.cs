/*
 * Maps the level activities to events named "game.level." or "game.daily." plus the action. For
 * map levels the handlers take the ids from the activity, and for a completed level the play
 * figures as well.
 */
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Framework.Analytic;

namespace Halvyn.Casual.KWX.Analytic;

/// <summary>Starting and finishing the levels of maps and the daily level.</summary>
public sealed class GameplayAnalytic(Action<string, EventPayload?> track) : SceneAnalytic(track)
{
    private const string FORMAT_LEVEL = "game.level.";
    private const string FORMAT_DAILY = "game.daily.";

    /// <summary>
    /// Used for completion alone: the three ids of the level followed by how long it took and which
    /// help was used.
    /// </summary>
    private static readonly AnalyticParameter[] Play =
    [
        .. AnalyticParameter.Level,
        new("playTimeSecond", Keys.PLAY_TIME_SECOND),
        new("usedHint", Keys.USED_HINT),
        new("usedRocket", Keys.USED_ROCKET),
        new("usedAskFriend", Keys.USED_ASKFRIEND),
    ];

    /// <summary>
    /// The daily entries name no parameters, so the daily record that comes with
    /// LEVEL_DAILY_COMPLETE does not reach the event's payload from here.
    /// </summary>
    protected override Dictionary<EventName, Action> DefineEventMapping() =>
        new()
        {
            [EventName.LEVEL_START_PLAY] = Send(FORMAT_LEVEL + "startPlayLevel", AnalyticParameter.Level),
            [EventName.LEVEL_CONTINUE] = Send(FORMAT_LEVEL + "continueLevel", AnalyticParameter.Level),
            [EventName.LEVEL_COMPLETE] = Send(FORMAT_LEVEL + "completeLevel", Play),
            [EventName.LEVEL_REPLAY] = Send(FORMAT_LEVEL + "replayLevel", AnalyticParameter.Level),
            [EventName.LEVEL_REVIEW] = Send(FORMAT_LEVEL + "reviewLevel", AnalyticParameter.Level),
            [EventName.LEVEL_DAILY_UNLOCK] = Send(FORMAT_DAILY + "unlockDaily"),
            [EventName.LEVEL_DAILY_FIRST_PLAY] = Send(FORMAT_DAILY + "firstPlayDaily"),
            [EventName.LEVEL_DAILY_START_PLAY] = Send(FORMAT_DAILY + "startPlayDaily"),
            [EventName.LEVEL_DAILY_CONTINUE] = Send(FORMAT_DAILY + "continuePlayDaily"),
            [EventName.LEVEL_DAILY_COMPLETE] = Send(FORMAT_DAILY + "completeDaily"),
        };
}
