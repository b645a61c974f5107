using Halvyn.Framework.Core;
using Halvyn.Framework.Integrator.Admob;
using Halvyn.Services.Ads;

namespace Halvyn.Framework.Advertisement.Implementor;

/// <summary>The vendor for the project's ad network. The network reports no clicks.</summary>
public sealed partial class AdmobAdImplementor : AdvertisementImplementor
{
    private BannerAd? _banner;
    private bool _bannerLoaded;
    private InterstitialAd? _interstitial;
    private RewardedAd? _videoRewarded;

    public override void RequestAd(AdType type)
    {
        SetUp(type)?.Load(new AdRequest(new Dictionary<string, string> { ["consent"] = "true" }));
        ProcessAdEvent(type, AdProcess.Requested);
    }

    public override bool IsAdAvailable(AdType type) =>
        type switch
        {
            AdType.Banner => _bannerLoaded,
            AdType.Interstitial => _interstitial is { IsLoaded: true },
            AdType.VideoRewarded => _videoRewarded is { IsLoaded: true },
            _ => false,
        };

    protected override void InitSDK() => AdmobIntegrator.Instance.Init();

    protected override void InitAd(AdType type) => SetUp(type);

    protected override void ShowAd(AdType type)
    {
        if (type == AdType.Banner)
            ShowBanner();
        else if (type == AdType.Interstitial)
            _interstitial?.Show();
        else if (type == AdType.VideoRewarded)
            _videoRewarded?.Show();
    }

    protected override void HideAd(AdType type)
    {
        if (type == AdType.Banner)
            _banner?.Hide();
    }

    protected override void ProcessAdEvent(AdType type, AdProcess process, string message = "") =>
        GeneralCoroutine.CallNextFrame(() => base.ProcessAdEvent(type, process, message));

    /// <summary>The type's advert, created if there is none.</summary>
    private AdSlot? SetUp(AdType type) =>
        type switch
        {
            AdType.Banner => _banner ??= CreateBanner(),
            AdType.Interstitial => _interstitial ??= CreateInterstitial(),
            AdType.VideoRewarded => _videoRewarded ??= CreateVideoRewarded(),
            _ => null,
        };

    private BannerAd CreateBanner()
    {
        var banner = new BannerAd(UnitId(AdType.Banner), BannerAd.FullWidthSize, BannerPlacement.Bottom);
        banner.Loaded += OnBannerLoaded;
        banner.FailedToLoad += OnBannerFailedToLoad;
        banner.Closed += OnBannerClosed;
        return banner;
    }

    private InterstitialAd CreateInterstitial()
    {
        var interstitial = new InterstitialAd(UnitId(AdType.Interstitial));
        interstitial.Loaded += OnInterstitialLoaded;
        interstitial.FailedToLoad += OnInterstitialFailedToLoad;
        interstitial.Opened += OnInterstitialShown;
        interstitial.Closed += OnInterstitialClosed;
        return interstitial;
    }

    private RewardedAd CreateVideoRewarded()
    {
        var video = new RewardedAd(UnitId(AdType.VideoRewarded));
        video.Loaded += OnVideoRewardedLoaded;
        video.FailedToLoad += OnVideoRewardedFailedToLoad;
        video.Opened += OnVideoRewardedShown;
        video.RewardEarned += OnVideoRewardedGiveReward;
        video.Closed += OnVideoRewardedClosed;
        return video;
    }

    private string UnitId(AdType type) => Config.admobConfig.GetAdPlacementID(type);

    private void ShowBanner()
    {
        if (_banner is null || !_bannerLoaded)
            return;

        _banner.Placement = BannerPosition switch
        {
            AdBannerPosition.Top => BannerPlacement.Top,
            AdBannerPosition.Center => BannerPlacement.Center,
            _ => BannerPlacement.Bottom,
        };
        _banner.Show();
        ProcessAdEvent(AdType.Banner, AdProcess.Shown);
    }
}
