using Halvyn.Framework.Advertisement.Config;
using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Advertisement;

internal static class AdvertisementDebug
{
    private const string Tab = "QDX/Package/Advertisement/";

    private static AdType _type;

    public static void Init(AdvertisementManager ads, AdvertisementConfig config, AdvertisementProgress progress)
    {
        AddState(Tab + "State", ads, config);
        AddMode(Tab + "Mode", ads, config.simulation);
        AddConfig(Tab + "Config", config);
        AddProgress(Tab + "Progress", progress);
    }

    private static void AddState(string tab, AdvertisementManager ads, AdvertisementConfig config)
    {
        QDX.Debug.AddToggle("Is Ad Removed", tab, ads.IsAdRemoved, ads.RemoveAd);
        AddTypeChoice(tab);
        QDX.Debug.AddInspector("Is Enabled", tab, () => config.general.IsEnable(_type));
        QDX.Debug.AddInspector("Is Available", tab, () => ads.IsAdAvailable(_type));
        QDX.Debug.AddButton("Request Ad", tab, () => ads.RequestAd(_type));
        QDX.Debug.AddButton("Show Ad", tab, () => Show(ads));
        QDX.Debug.AddButton("Hide Ad", tab, () => Hide(ads));
    }

    private static void AddMode(string tab, AdvertisementManager ads, SimulationConfig simulation)
    {
        QDX.Debug.AddSimulationSwitch(
            "Advertisement Mode",
            tab,
            "Ad Vendor",
            () => simulation.enableSimulation,
            ads.EnableSimulationMode
        );
        QDX.Debug.AddEnumDropdown(
            "Simulation Mode",
            tab,
            () => simulation.simulationMode,
            value => simulation.simulationMode = value
        );
    }

    private static void AddConfig(string tab, AdvertisementConfig config)
    {
        var general = config.general;
        QDX.Debug.AddInspector("Vendor Name", tab, () => config.vendorUsed);
        AddTypeChoice(tab);
        QDX.Debug.AddToggle(
            "Auto Request",
            tab,
            () => general.enableAutoRequestAd,
            on => general.enableAutoRequestAd = on
        );
        QDX.Debug.AddToggle(
            "Auto Reload",
            tab,
            () => general.enableAutoReloadAd,
            on => general.enableAutoReloadAd = on
        );
    }

    private static void AddProgress(string tab, AdvertisementProgress progress)
    {
        QDX.Debug.AddInspector("Banner Ad Shown", tab, () => progress.BannerAdShown);
        QDX.Debug.AddInspector("Interstitial Ad Shown", tab, () => progress.InterstitialAdShown);
        QDX.Debug.AddInspector("Video Ad Watched", tab, () => progress.VideoAdWatched);
    }

    private static void AddTypeChoice(string tab) =>
        QDX.Debug.AddEnumDropdown("Set Ad Type", tab, () => _type, value => _type = value);

    private static void Show(AdvertisementManager ads)
    {
        if (_type == AdType.Banner)
            ads.ShowBannerAds(AdBannerPosition.Bottom);
        else if (_type == AdType.Interstitial)
            ads.ShowInterstitialAds(null, null);
        else
            ads.ShowRewardedVideoAds(null, null);
    }

    private static void Hide(AdvertisementManager ads)
    {
        if (_type == AdType.Banner)
            ads.HideBanner();
    }
}
