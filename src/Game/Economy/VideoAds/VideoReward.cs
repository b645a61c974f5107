/*
 * Carries a video offer from press to reward. Callers pass Watch a callback that runs Pay and then
 * QueuePopup. The day's count and the time of the last video are kept in the player's progress,
 * reached through Record.
 */
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.VideoAds;

/// <summary>The steps that the gameplay button and the shop's video offer share.</summary>
internal static class VideoReward
{
    private static VideoAdProgress Record => Global.UserProgress.VideoAd;

    /// <summary>A video that isn't ready or isn't finished pays nothing, and says nothing.</summary>
    public static void Watch(Action onFinished)
    {
        Global.ActivityLog.PublishEvent(EventName.UI_VIDEO_AD_FROM_STORE);
        Global.Ad.ShowRewardedVideoAd(onFinished, onFailed: null);
    }

    public static void Pay(ShopRewardModel reward)
    {
        reward.Credit(CurrencySource.WatchVideo);
        // Has to precede FinishWatchVideo, which takes the current time: the day check needs the
        // time of the previous video.
        ResetCountOnNewDay();
        Record.FinishWatchVideo(GeneralUtility.GetCurrentDeviceTime());
    }

    public static void ResetCountOnNewDay()
    {
        if (!GeneralUtility.IsSameDay(GeneralUtility.GetCurrentDeviceTime(), Record.LastTimeVideoWatched))
            Record.ResetVideoWatchedToday();
    }

    /// <summary>
    /// Adding a null onShown leaves just the pop-up step. Otherwise it runs straight after
    /// ShowShopResultPopup, within the same trigger.
    /// </summary>
    public static void QueuePopup(ShopRewardModel reward, Action? onShown = null) =>
        Global.TriggerQueue.Add(
            "VideoAd Reward",
            (() => Header.Instance.ShowShopResultPopup(reward)) + onShown,
            TriggerPriority.VeryHigh,
            TriggerLock.OnPopup
        );
}
