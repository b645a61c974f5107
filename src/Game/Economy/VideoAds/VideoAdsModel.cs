using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;

namespace Halvyn.Casual.KWX.VideoAds;

/// <summary>The offer of gold for a rewarded video.</summary>
public class VideoAdsModel(VideoAdConfig config) : ChangeableBaseUIModel
{
    public ShopRewardModel Reward { get; } = new(CurrencyType.Gold, config.RewardCoin);

    /// <summary>A video is ready to be shown.</summary>
    public bool IsAvailable { get; private set; }

    /// <summary>The shop's daily limit. The gameplay button has none.</summary>
    public int MaxUse { get; } = config.MaxPerDay;
    public int RemainingUse { get; private set; }

    public void SetVideoAvailability(bool isAvailable)
    {
        IsAvailable = isAvailable;
        IsDirty = true;
    }

    public void SetRemainingUse(int remainingUse)
    {
        RemainingUse = remainingUse;
        IsDirty = true;
    }
}
