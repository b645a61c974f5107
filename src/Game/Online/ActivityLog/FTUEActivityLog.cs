/*
 * Reports a player's progress through the tutorial levels that are marked for tracking. Init
 * publishes the first opening of the game and then subscribes to correct words and completed
 * levels. Both handlers drop levels that aren't tracked, so normal play publishes nothing from
 * here.
 */
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.LevelCompletion.Controller;

namespace Halvyn.Casual.KWX.ActivityLog.Controller;

/// <summary>A new player's way through the tutorial's levels, word by word.</summary>
public sealed class FTUEActivityLog(OnGameEvent onPublishEvent) : ActivityLogImplementor(onPublishEvent)
{
    public override void Init()
    {
        if (Global.UserProgress.Player.IsFirstPlay)
            PublishEvent(EventName.FTUE_OPEN_APP);
        GameplayController.OnInputDataCorrectEvent += (levelID, _) => ProcessCompleteWord(levelID);
        LevelCompletionController.OnLevelCompleted += ProcessCompleteLevel;
    }

    private static bool IsTracked(string levelID) => Global.Tutorial.IsFTUELevelToTrack(levelID);

    private static bool IsLastTracked(string levelID) => Global.Tutorial.IsLastFTUELevelToTrack(levelID);

    /// <summary>
    /// Turns an index into a number that starts at 1, so index 0 gives 1. A level without an area
    /// gives null, which passes through the addition.
    /// </summary>
    private static int? NumberOf(string levelID) =>
        Global.Database.LevelData.GetAreaModelFromLevel(levelID)?.GetIndexLevel(levelID) + 1;

    private void ProcessCompleteWord(string levelID)
    {
        if (!IsTracked(levelID) || Global.Database.LevelData.GetLevelModel(levelID) is not { } level)
            return;
        // Counts the words stored so far. The + 1 below stands for the word just solved and relies
        // on it not being stored yet: with two words stored, this is word 3.
        var solved = Global.UserProgress.World.GetOrAddLevel(level.MapID, level.AreaID, levelID).GetCompletedWords();
        PublishEvent(
            EventName.FTUE_TUTORIAL_COMPLETE_WORD,
            new Dictionary<string, object?>
            {
                [Keys.FTUE_LEVEL] = NumberOf(levelID),
                [Keys.FTUE_WORD] = solved.Length + 1,
            }
        );
    }

    private void ProcessCompleteLevel(string levelID)
    {
        if (!IsTracked(levelID))
            return;
        PublishEvent(EventName.FTUE_TUTORIAL_COMPLETE_LEVEL, Keys.FTUE_LEVEL, NumberOf(levelID));
        // The last tracked level publishes twice, first its own completion and then that of the
        // whole tutorial.
        if (IsLastTracked(levelID))
            PublishEvent(EventName.FTUE_TUTORIAL_COMPLETE);
    }
}
