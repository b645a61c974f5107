using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.VideoAds;

/// <summary>Pays for a video offered by the shop. The shop has no row for one at present.</summary>
public sealed class ShopVideoAdController : GlobalController<ShopVideoAdController>
{
    public event Action<ShopVideoAdModel>? OnShopVideoAdWatched;

    public void WatchVideoAd(ShopVideoAdModel model) => VideoReward.Watch(() => ClaimVideoAdReward(model));

    public void ClaimVideoAdReward(ShopVideoAdModel model)
    {
        ClaimVideoAdRewardInGameplay(model);
        OnShopVideoAdWatched?.Invoke(model);
    }

    /// <summary>The same reward, without counting as something got in the shop.</summary>
    public void ClaimVideoAdRewardInGameplay(VideoAdsModel model)
    {
        VideoReward.Pay(model.Reward);
        model.SetRemainingUse(Math.Max(0, model.MaxUse - Global.UserProgress.VideoAd.VideoWatchedToday));
        VideoReward.QueuePopup(model.Reward);
    }
}
