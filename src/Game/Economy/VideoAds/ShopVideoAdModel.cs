using Halvyn.Casual.KWX.Config.Model;

namespace Halvyn.Casual.KWX.VideoAds;

/// <summary>The shop's own video offer, which counts down a daily limit.</summary>
public sealed class ShopVideoAdModel(VideoAdConfig config) : VideoAdsModel(config);
