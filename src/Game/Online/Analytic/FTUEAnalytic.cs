/*
 * Sends the tutorial's steps under names that start with "ftue.". Fixed steps use Send, while
 * completed words and levels build their name from numbers in the activity.
 */
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Framework.Analytic;

namespace Halvyn.Casual.KWX.Analytic;

/// <summary>The funnel of a new player's first levels.</summary>
public sealed class FTUEAnalytic(Action<string, EventPayload?> track) : SceneAnalytic(track)
{
    private const string FORMAT_FTUE = "ftue.";

    protected override Dictionary<EventName, Action> DefineEventMapping() =>
        new()
        {
            [EventName.FTUE_OPEN_APP] = Send(FORMAT_FTUE + "openApp"),
            [EventName.FTUE_OPEN_TUTORIAL] = Send(FORMAT_FTUE + "openTutorial"),
            [EventName.FTUE_TUTORIAL_START_ANSWER] = Send(FORMAT_FTUE + "tutorial.startAnswer"),
            [EventName.FTUE_TUTORIAL_COMPLETE_WORD] = () => TrackStep("completeWord", Keys.FTUE_WORD),
            [EventName.FTUE_TUTORIAL_COMPLETE_LEVEL] = () => TrackStep("completeLevel", Keys.FTUE_LEVEL),
            [EventName.FTUE_TUTORIAL_COMPLETE] = Send(FORMAT_FTUE + "completeTutorial"),
        };

    /// <summary>
    /// The level number always goes in the middle and the number under numberKey at the end: level
    /// 1, word 2 gives "ftue.tutorial1.completeWord2", and finishing that level gives
    /// "ftue.tutorial1.completeLevel1".
    /// </summary>
    private void TrackStep(string step, string numberKey) =>
        TrackAnalytic($"{FORMAT_FTUE}tutorial{GetData(Keys.FTUE_LEVEL)}.{step}{GetData(numberKey)}");
}
