/*
 * Gives the sources of activities one shared spelling for each payload key. The fields belong to
 * an instance, which ActivityLogImplementor offers its subclasses as Keys. Subscribers see the
 * strings and not the field names, so a field can be renamed freely, but a changed string changes
 * the payload.
 */
namespace Halvyn.Casual.KWX.ActivityLog;

/// <summary>The keys of activity payloads, reached as <see cref="Constants.Events"/>.</summary>
public sealed class EventPayloadName
{
    public readonly string MAP_ID = "map_id";
    public readonly string AREA_ID = "area_id";
    public readonly string LEVEL_ID = "level_id";
    public readonly string PLAY_TIME_SECOND = "play_time_second";
    public readonly string USED_HINT = "used_hint";
    public readonly string USED_ROCKET = "used_rocket";
    public readonly string USED_ASKFRIEND = "used_askfriend";
    /// <summary>
    /// The bonus tile strings don't follow their field names: BONUS_TILE_GOLD is sent as
    /// bonus_gold_obtained.
    /// </summary>
    public readonly string BONUS_TILE_GOLD = "bonus_gold_obtained";
    public readonly string BONUS_TILE_HINT = "bonus_hint_obtained";
    public readonly string BONUS_TILE_ROCKET = "bonus_rocket_obtained";
    public readonly string BONUS_TILE_GEM = "bonus_gem_obtained";
    public readonly string MAP_PLAYED = "map_played";
    public readonly string MAP_UNLOCKED = "map_unlocked";
    public readonly string MAP_COMPLETED = "map_completed";
    public readonly string AREA_PLAYED = "area_played";
    public readonly string AREA_UNLOCKED = "area_unlocked";
    public readonly string AREA_COMPLETED = "area_completed";
    public readonly string LEVEL_PLAYED = "level_played";
    public readonly string LEVEL_COMPLETED = "level_completed";
    public readonly string ANSWER_ALIAS = "answer_alias";
    public readonly string LEVEL_MODE = "level_mode";
    public readonly string STICKER_ID = "sticker_id";
    public readonly string EVENT_ID = "event_id";
    public readonly string GOLD_COUNT = "gold_count";
    public readonly string GEM_COUNT = "gem_count";
    /// <summary>
    /// The level's number within its area, counted from 1, or null if its area isn't found.
    /// </summary>
    public readonly string FTUE_LEVEL = "ftue_level";
    /// <summary>
    /// The number of the word just solved within its level, counted from 1.
    /// </summary>
    public readonly string FTUE_WORD = "ftue_word";
}
