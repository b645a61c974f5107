namespace Halvyn.Framework.Advertisement.Config;

public sealed class EnableConfig
{
    public bool enableBanner = true;
    public bool enableInterstitial = true;
    public bool enableVideoRewarded = true;

    /// <summary>Request each enabled type at start-up.</summary>
    public bool enableAutoRequestAd = true;

    /// <summary>Request a type again after a failed load or a finished show.</summary>
    public bool enableAutoReloadAd = true;

    /// <summary>In seconds of real time.</summary>
    public float reloadIntervalOnFailed = 30;

    public bool useDefaultBannerSize = true;

    public bool IsEnable(AdType type) =>
        type switch
        {
            AdType.Banner => enableBanner,
            AdType.Interstitial => enableInterstitial,
            AdType.VideoRewarded => enableVideoRewarded,
            _ => false,
        };
}
