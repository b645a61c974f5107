/*
 * Counts watched videos in two independent sets of a total, a daily count and a last time. Nothing
 * here notices a new day, so the daily counts grow until a caller resets them.
 */
namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>Rewarded videos watched for the shop and for the firework. Times are device milliseconds.</summary>
public sealed class VideoAdProgress : BaseProgress
{
    public int VideoWatchedTotal { get; private set; }
    public int VideoWatchedToday { get; private set; }
    public long LastTimeVideoWatched { get; private set; }

    public int FireworkVideoWatchedTotal { get; private set; }
    public int FireworkVideoWatchedToday { get; private set; }
    public long FireworkVideoWatchedLastTime { get; private set; }

    /// <summary>
    /// The time is stored as given, without comparison to the previous one.
    /// </summary>
    public void FinishWatchVideo(long currentTimestamp)
    {
        VideoWatchedTotal++;
        VideoWatchedToday++;
        LastTimeVideoWatched = currentTimestamp;
        Save();
    }

    /// <summary>
    /// The total and the last watch time survive the reset.
    /// </summary>
    public void ResetVideoWatchedToday()
    {
        VideoWatchedToday = 0;
        Save();
    }

    public void FinishFireworkWatchVideo(long currentTimeStamp)
    {
        FireworkVideoWatchedTotal++;
        FireworkVideoWatchedToday++;
        FireworkVideoWatchedLastTime = currentTimeStamp;
        Save();
    }

    /// <summary>
    /// Leaves the shop's daily count alone.
    /// </summary>
    public void ResetFireworkVideoWatchedToday()
    {
        FireworkVideoWatchedToday = 0;
        Save();
    }
}
