using Halvyn.Framework.Core;
using Halvyn.Framework.Integrator;
using Halvyn.Framework.Integrator.Admob;

namespace Halvyn.Framework.Advertisement.Config;

public sealed class AdmobAdConfig : BaseAdVendorConfig
{
    // Copies for display only: the ids are always read from the start-up configuration.
    public EnvironmentConfig<AdmobAppConfig>? android;
    public EnvironmentConfig<AdmobAppConfig>? ios;

    private static AdmobAppConfig App => AdmobConfig.GetInstance().android.Get(AppConfig.ENVIRONMENT);

    public override void Refresh()
    {
        var source = AdmobConfig.GetInstance();
        (android, ios) = (source.android, source.ios);
    }

    public override string GetVendorAppID() => App.appID;

    public override string GetAdPlacementID(AdType type) =>
        type switch
        {
            AdType.Banner => App.bannerID,
            AdType.Interstitial => App.interstitialID,
            AdType.VideoRewarded => App.videoRewardedID,
            _ => "",
        };
}
