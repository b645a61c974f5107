/*
 * Turns the gameplay controller's static events into published activities. Init connects each
 * event to a handler, which first asks for the level's mode and then picks the activity: map
 * levels go out with their content and progress records, the daily level has its own activities,
 * and event levels send just their id. First-play and first-use flags live in the player's saved
 * progress, so the choice between a "first" activity and a later one depends on what earlier calls
 * have marked there.
 */
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.ActivityLog.Controller;

/// <summary>
/// What happens in a level. It also marks the records' first-play and first-use flags, always before publishing, so
/// that the counters sent with an activity include it.
/// </summary>
public sealed class GameplayActivityLog(OnGameEvent onPublishEvent) : ActivityLogImplementor(onPublishEvent)
{
    /// <summary>
    /// Read through Global at each use rather than kept in a field, so the handlers work on
    /// whichever progress object is current when the event arrives.
    /// </summary>
    private static WorldProgress World => Global.UserProgress.World;
    private static PlayerProgress Player => Global.UserProgress.Player;

    /// <summary>
    /// Call this once per instance: the handlers are added without a check, so a second call would
    /// publish each activity twice.
    /// </summary>
    public override void Init()
    {
        GameplayController.OnLevelLoaded += ProcessPlayLevel;
        GameplayController.OnLevelCompleted += ProcessCompleteLevel;
        GameplayController.OnQuestEventLevelComplete += ProcessCompleteEventLevel;
        GameplayController.OnInputDataCorrectEvent += (id, answer) =>
            PublishAnswer(EventName.ANSWER_CORRECT, id, answer);
        GameplayController.OnInputDataWrongEvent += (id, answer) => PublishAnswer(EventName.ANSWER_WRONG, id, answer);
        GameplayController.OnRequestChangeWordByBoard += () => PublishEvent(EventName.UI_ANSWER_CHOOSE_WITH_BOARD);
        GameplayController.OnRequestChangeWordByButton += () => PublishEvent(EventName.UI_ANSWER_CHOOSE_WITH_BUTTON);
        // The last two arguments of the event are dropped; the level and the power-up type are
        // enough to pick the activity.
        GameplayController.OnLevelPowerupEventUsed += (id, type, _, _) => ProcessPowerup(id, type);
        GameplayController.OnLevelAskFriendEvent += ProcessAskFriend;
    }

    /// <summary>
    /// Null both for a level of another mode and for a map level that the database does not know,
    /// so callers need one check for the two cases.
    /// </summary>
    private static LevelModel? FindMapLevel(string levelID) =>
        LevelUtil.GetLevelMode(levelID) == LevelMode.Map ? Global.Database.LevelData.GetLevelModel(levelID) : null;

    /// <summary>
    /// The serialized level is copied into a new dictionary before the alias is set, which leaves
    /// the dictionary from Serialize as it was. Level "L1" with answer "CAT" gets the alias
    /// "L1_CAT".
    /// </summary>
    private static Dictionary<string, object?> GetAnswerData(LevelModel level, string answer) =>
        new(level.Serialize()) { [Keys.ANSWER_ALIAS] = $"{level.LevelID}_{answer}" };

    private void ProcessPlayLevel(string levelID)
    {
        switch (LevelUtil.GetLevelMode(levelID))
        {
            // A map level without content fails the guard, matches no other case and publishes
            // nothing.
            case LevelMode.Map when FindMapLevel(levelID) is { } level:
                ProcessPlayMapLevel(level);
                break;
            case LevelMode.Daily:
                ProcessPlayDailylevel(Global.UserProgress.DailyMission);
                break;
            case LevelMode.Event:
                ProcessPlayEventLevel(levelID);
                break;
        }
    }

    /// <summary>
    /// Opening a level can publish several activities. The first level played in a new map sends
    /// four, in this order: map played, area played, level started, level played. A second new
    /// level in the same area sends just the last two.
    /// </summary>
    private void ProcessPlayMapLevel(LevelModel content)
    {
        // The GetOrAdd calls go down from map to level, each on the record above it, so a missing
        // record is created before its flag is read.
        var map = World.GetOrAddMap(content.MapID);
        var area = map.GetOrAddArea(content.AreaID);
        var level = area.GetOrAddLevel(content.LevelID);
        ISerialize[] records = [map, area, level];

        if (map.IsFirstPlay)
        {
            map.MarkFirstTimePlay();
            PublishEvent(EventName.PROGRESS_MAP_PLAYED, map);
        }
        if (area.IsFirstPlay)
        {
            area.MarkFirstTimePlay();
            PublishEvent(EventName.PROGRESS_AREA_PLAYED, records);
        }

        // The branches exclude each other and their order matters: first play wins, then an
        // unfinished level is continued, then a completed level without completed words is a
        // replay, and what is left is a review.
        if (level.IsFirstPlay)
        {
            level.MarkFirstTimePlay();
            PublishEvent(EventName.LEVEL_START_PLAY, records);
            PublishEvent(EventName.PROGRESS_LEVEL_PLAYED);
        }
        else if (!level.IsCompleted)
            PublishEvent(EventName.LEVEL_CONTINUE, records);
        else if (level.GetCompletedWords() is [])
            PublishEvent(EventName.LEVEL_REPLAY, records);
        // A level that comes back only to show the result it owes is not opened to be looked over.
        else if (World.UnshownResultLevel != content.LevelID)
            PublishEvent(EventName.LEVEL_REVIEW);
    }

    /// <summary>
    /// One of three activities goes out per opening. The first play is tested ahead of the freshly
    /// generated level, so a level that is both is reported as the first play.
    /// </summary>
    private void ProcessPlayDailylevel(DailyLevelProgress daily)
    {
        if (daily.IsFirstPlay)
        {
            daily.MarkFirstTimePlay();
            PublishEvent(EventName.LEVEL_DAILY_FIRST_PLAY);
        }
        else if (daily.IsJustGenerated)
        {
            // Clearing the flag makes the next opening of this level count as continued.
            daily.SetIsJustGenerated(false);
            PublishEvent(EventName.LEVEL_DAILY_START_PLAY);
        }
        else
            PublishEvent(EventName.LEVEL_DAILY_CONTINUE);
    }

    private void ProcessPlayEventLevel(string levelID)
    {
        // The record is created when missing; a level that was played before leaves here, so its
        // start is published a single time.
        if (World.GetOrAddEventLevel(levelID) is not { IsFirstPlay: true } level)
            return;
        level.MarkFirstTimePlay();
        PublishEvent(EventName.EVENT_START_LEVEL, Keys.LEVEL_ID, levelID);
    }

    private void ProcessCompleteLevel(string levelID)
    {
        switch (LevelUtil.GetLevelMode(levelID))
        {
            // The content and the player's record are sent together because the analytics of this
            // activity want the ids as well as the play time and the help used.
            case LevelMode.Map when FindMapLevel(levelID) is { } level:
                PublishEvent(
                    EventName.LEVEL_COMPLETE,
                    [level, World.GetOrAddLevel(level.MapID, level.AreaID, levelID)]
                );
                PublishEvent(EventName.PROGRESS_LEVEL_COMPLETED);
                break;
            case LevelMode.Daily:
                PublishEvent(EventName.LEVEL_DAILY_COMPLETE, Global.UserProgress.DailyMission);
                break;
            case LevelMode.Event:
                ProcessCompleteEventLevel(levelID);
                break;
        }
    }

    private void ProcessCompleteEventLevel(string levelID) =>
        PublishEvent(EventName.EVENT_COMPLETE_LEVEL, Keys.LEVEL_ID, levelID);

    /// <summary>Only the levels of maps report their answers.</summary>
    private void PublishAnswer(EventName eventName, string levelID, string answer)
    {
        if (FindMapLevel(levelID) is { } level)
            PublishEvent(eventName, GetAnswerData(level, answer));
    }

    private void ProcessPowerup(string levelID, PowerUpType type)
    {
        // Unlike answers, power-ups are reported outside maps too; there the data starts empty and
        // holds the mode alone.
        var data = FindMapLevel(levelID)?.Serialize() ?? [];
        data[Keys.LEVEL_MODE] = LevelUtil.GetLevelMode(levelID);
        // Other types publish nothing, and their first-use flag stays untouched.
        if (type == PowerUpType.LUV)
            PublishUse(EventName.POWERUP_FIRST_HINT_USE, EventName.POWERUP_HINT_USE);
        else if (type == PowerUpType.FIREWORK)
            PublishUse(EventName.POWERUP_FIRST_ROCKET_USE, EventName.POWERUP_ROCKET_USE);

        void PublishUse(EventName firstUse, EventName laterUse)
        {
            // Kept in a local because marking changes the flag, and the activity is chosen after
            // that. The first hint sends POWERUP_FIRST_HINT_USE, the second POWERUP_HINT_USE, and
            // no use sends both.
            var isFirst = Player.IsFirstTimePowerUp(type);
            if (isFirst)
                Player.MarkFirstPowerUp(type);
            PublishEvent(isFirst ? firstUse : laterUse, data);
        }
    }

    private void ProcessAskFriend(string levelID, string answer)
    {
        // Read before marking for the same reason as with power-ups: the name chosen below needs
        // the old value.
        var isFirst = Player.IsFirstUseAskFriend;
        if (isFirst)
            Player.MarkFirstUseAskFriend();
        PublishAnswer(isFirst ? EventName.ASK_FRIEND_FIRST_TIME : EventName.ASK_FRIEND, levelID, answer);
    }
}
