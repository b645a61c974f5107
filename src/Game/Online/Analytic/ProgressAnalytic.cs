/*
 * Sends one event for each kind of progress step, and each carries the same eight counters. The
 * activities bring no data of their own: TrackProgress reads the counters from the world's
 * progress when the handler runs, so the record has to be updated before the activity is
 * published.
 */
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Framework.Analytic;

namespace Halvyn.Casual.KWX.Analytic;

/// <summary>Each step of the journey, with all of the world's counters.</summary>
public sealed class ProgressAnalytic(Action<string, EventPayload?> track) : SceneAnalytic(track)
{
    private const string FORMAT_PROGRESS = "game.progress.";

    protected override Dictionary<EventName, Action> DefineEventMapping() =>
        new()
        {
            [EventName.PROGRESS_LEVEL_PLAYED] = () => TrackProgress("levelPlayed"),
            [EventName.PROGRESS_LEVEL_COMPLETED] = () => TrackProgress("levelCompleted"),
            [EventName.PROGRESS_AREA_UNLOCKED] = () => TrackProgress("areaUnlocked"),
            [EventName.PROGRESS_AREA_PLAYED] = () => TrackProgress("areaPlayed"),
            [EventName.PROGRESS_AREA_COMPLETED] = () => TrackProgress("areaCompleted"),
            [EventName.PROGRESS_MAP_UNLOCKED] = () => TrackProgress("mapUnlocked"),
            [EventName.PROGRESS_MAP_PLAYED] = () => TrackProgress("mapPlayed"),
            [EventName.PROGRESS_MAP_COMPLETED] = () => TrackProgress("mapCompleted"),
        };

    /// <summary>
    /// Builds the payload by hand because Send can fill parameters only from the activity's data.
    /// The step is just the end of the name: "areaPlayed" sends "game.progress.areaPlayed", with
    /// the level and map counters beside the area ones.
    /// </summary>
    private void TrackProgress(string step)
    {
        var world = Global.UserProgress.World;
        var payload = new EventPayload();
        payload.Add("levelPlayed", world.LevelPlayedCount);
        payload.Add("levelCompleted", world.LevelCompletedCount);
        payload.Add("areaUnlocked", world.AreaUnlockedCount);
        payload.Add("areaPlayed", world.AreaPlayedCount);
        payload.Add("areaCompleted", world.AreaCompletedCount);
        payload.Add("mapUnlocked", world.MapUnlockedCount);
        payload.Add("mapPlayed", world.MapPlayedCount);
        payload.Add("mapCompleted", world.MapCompletedCount);
        TrackAnalytic(FORMAT_PROGRESS + step, payload);
    }
}
