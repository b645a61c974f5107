using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Advertisement.Example;

public sealed class AdvertisementExample() : PackageExample("Example/Advertisement")
{
    private const int VideoReward = 100;
    private const float BannerShare = 0.05f;

    private AdBannerPosition _position;
    private int _reward;

    protected override void OnStart()
    {
        var ads = QDX.Advertisement;
        Panel.AddButton("Init", TabName, ads.Init);
        Panel.AddButton(
            "Init Custom Banner Size",
            TabName,
            () => ads.Init((int)Screen.Width, (int)(Screen.Height * BannerShare))
        );
        Panel.AddEnumDropdown("Banner Position", TabName, () => _position, position => _position = position);
        Panel.AddButton("Show Banner", TabName, () => ads.ShowBannerAds(_position));
        Panel.AddButton("Hide Banner", TabName, ads.HideBanner);
        Panel.AddButton("Show Interstitial", TabName, () => ads.ShowInterstitialAds(null, null));
        Panel.AddButton(
            "Show Video Rewarded",
            TabName,
            () => ads.ShowRewardedVideoAds(_ => _reward += VideoReward, null)
        );
        Panel.AddInspector("Reward", TabName, () => _reward);
        Panel.AddButton("Request ATT Permission", TabName, ads.RequestIOSATTPermission);
        foreach (var type in Enum.GetValues<AdType>())
            Panel.AddInspector($"{type} Available", TabName, () => ads.IsAdAvailable(type));
    }
}
