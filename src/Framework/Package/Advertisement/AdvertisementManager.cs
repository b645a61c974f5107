using Halvyn.Framework.Advertisement.Config;
using Halvyn.Framework.Advertisement.Implementor;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Advertisement;

/// <summary>
/// Banners, interstitials and rewarded videos, whichever network serves them. It shows what it is asked to: whether
/// adverts are removed is for the caller to check.
/// </summary>
public sealed class AdvertisementManager : BaseManager<AdvertisementManager>
{
    private readonly AdvertisementTracker _tracker = new();
    private AdvertisementImplementor? _simulated;
    private AdvertisementImplementor? _vendor;
    private AdvertisementImplementor? _implementor;
    private AdvertisementProgress? _progress;

    public delegate void OnAdAvailable(AdType type, bool isAvailable);

    public event OnAdAvailable? OnAdAvailabilityChanged;

    public bool IsInitialized { get; private set; }

    public void Init() => Init(0, 0);

    public void Init(int bannerWidth, int bannerHeight)
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        QDX.Connectivity.Init();
        var config = AdvertisementConfig.Instance;
        var progress = _progress = new AdvertisementProgress(config);
        progress.Init();
        _tracker.Init(config, progress);

        _simulated = Start(AdvertisementVendor.GetSimulatedIntegrator());
        _vendor = Start(AdvertisementVendor.GetVendorImplementor(config.vendorUsed));
        EnableSimulationMode(config.simulation.enableSimulation);

        AdvertisementDebug.Init(this, config, progress);
        _ = AdvertisementBehaviour.Instance;
        Log(PackageType.Advertisement, $"Banner size: {bannerWidth} x {bannerHeight}");

        AdvertisementImplementor Start(AdvertisementImplementor implementor)
        {
            implementor.SetUpBanner(bannerWidth, bannerHeight);
            implementor.Init(config, _tracker, progress);
            return implementor;
        }
    }

    public bool IsAdAvailable(AdType type) => _implementor?.IsAdAvailable(type) ?? false;

    public void RequestAd(AdType type)
    {
        if (!IsAdAvailable(type))
            _implementor?.RequestAd(type);
    }

    public void ShowBannerAds(AdBannerPosition position)
    {
        if (IsAdAvailable(AdType.Banner))
            _implementor?.ShowBannerAd(position);
        else
            Refuse("Banner", null);
    }

    public void HideBanner() => _implementor?.HideBannerAd();

    /// <summary>When none is loaded, <paramref name="onFailure"/> runs inside the call.</summary>
    public void ShowInterstitialAds(OnAdSuccess? onSuccess, OnAdFailed? onFailure)
    {
        if (IsAdAvailable(AdType.Interstitial))
            _implementor?.ShowInterstitialAd(onSuccess, onFailure);
        else
            Refuse("Interstitial", onFailure);
    }

    /// <inheritdoc cref="ShowInterstitialAds"/>
    public void ShowRewardedVideoAds(OnAdSuccess? onSuccess, OnAdFailed? onFailure)
    {
        if (IsAdAvailable(AdType.VideoRewarded))
            _implementor?.ShowRewardedVideoAd(onSuccess, onFailure);
        else
            Refuse("Video Rewarded", onFailure);
    }

    public bool IsAdRemoved() => _progress?.IsAdRemoved ?? false;

    public void RemoveAd(bool value)
    {
        if (_progress is null)
            return;

        _progress.RemoveAd(value);
        if (value)
            _tracker.TrackRemoveAd();
        HideBanner();
    }

    /// <summary>Switches between the simulated and the configured vendor, and reports what the new one has loaded.</summary>
    public void EnableSimulationMode(bool isEnable)
    {
        AdvertisementConfig.Instance.simulation.enableSimulation = isEnable;
        var (active, idle) = isEnable ? (_simulated, _vendor) : (_vendor, _simulated);
        if (active is null)
            return;

        active.SetAdAvailabilityCallback(SetAdAvailable);
        idle?.SetAdAvailabilityCallback(null);
        _implementor = active;
        foreach (var type in Enum.GetValues<AdType>())
            SetAdAvailable(type, active.IsAdAvailable(type));
    }

    public void SetAdAvailable(AdType type, bool val)
    {
        Log(PackageType.Advertisement, $"{type} available: {val}");
        OnAdAvailabilityChanged?.Invoke(type, val);
    }

    /// <summary>This platform has no tracking permission to ask for.</summary>
    public void RequestIOSATTPermission() { }

    private void Refuse(string kind, OnAdFailed? onFailure)
    {
        Log(PackageType.Advertisement, $"Failed to show {kind} Ad, because it is not available");
        onFailure?.Invoke();
    }
}
