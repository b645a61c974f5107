/*
 * Sets up the gameplay video button and turns a finished video into gold. Init builds the model,
 * follows the ad service's availability and gives the view the model and WatchVideoAd. A press
 * then goes through VideoReward.Watch to ClaimVideoAdReward.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.VideoAds;

/// <summary>The gameplay screen's video button, which is there whenever a video is ready.</summary>
public sealed class VideoAdsController : BaseController
{
    private VideoAdsModel? _videoAdsModel;

    public void Init(IElement parent)
    {
        _videoAdsModel = new VideoAdsModel(Global.Config.VideoAd);
        SetVideoAdRemainingUse();
        Global.Ad.OnVideoAdAvailable += SetVideoAdAvailable;
        // A video that was ready before the subscription raises no event here, so the current
        // state is read once.
        SetVideoAdAvailable(Global.Ad.IsVideoAdsReady);
        PrefabFactory
            .GetRequiredClone<VideoAdsView>(PrefabFolders.Gameplay, VideoAdsView.TemplateName, parent)
            .Init(_videoAdsModel, WatchVideoAd);
    }

    public void SetVideoAdAvailable(bool val) => _videoAdsModel?.SetVideoAvailability(val);

    public void WatchVideoAd()
    {
        if (_videoAdsModel is { } model)
            VideoReward.Watch(() => ClaimVideoAdReward(model));
    }

    public void ClaimVideoAdReward(VideoAdsModel model)
    {
        // Paid before the pop-up is queued, so the gold doesn't depend on when the queue gets
        // round to showing it.
        VideoReward.Pay(model.Reward);
        ShowVideoAdRewardPopup(model, null);
    }

    public void ShowVideoAdRewardPopup(VideoAdsModel model, Action? onRewardSuccess) =>
        VideoReward.QueuePopup(model.Reward, onRewardSuccess);

    /// <summary>Starts the day's count afresh when the last video was on another day.</summary>
    public void SetVideoAdRemainingUse() => VideoReward.ResetCountOnNewDay();

    public long GetDeviceTime() => GeneralUtility.GetCurrentDeviceTime();
}
