/*
 * Runs the advert cycle for one vendor: subclasses make the SDK calls, and this class decides when
 * to request, show and reload. Init stores the config, tracker and progress and then sets up each
 * allowed type; before it, the config is a default one and nothing is tracked or counted. A
 * full-screen show puts its callbacks in a new Showing and calls ShowAd. The vendor reports back
 * through ProcessAdEvent, which marks that Showing, runs one of its callbacks at the end and
 * starts the reload.
 */
using Halvyn.Framework.Advertisement.Config;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Advertisement.Implementor;

/// <summary>The life cycle that all vendors share: set-up, requests and reloads, and the callbacks of a show.</summary>
public abstract partial class AdvertisementImplementor
{
    private Action<AdType, bool>? _onAdsAvailable;
    private AdvertisementTracker? _tracker;
    private AdvertisementProgress? _progress;
    /// <summary>
    /// Starts without callbacks, so that an event arriving before the first show still finds an
    /// object to mark.
    /// </summary>
    private Showing _interstitial = new(null, null);
    private Showing _videoRewarded = new(null, null);

    protected AdvertisementConfig Config { get; private set; } = new();

    protected AdBannerPosition BannerPosition { get; private set; }

    /// <summary>The size that the game asked for; null leaves it to the vendor.</summary>
    protected AdBannerSize? BannerSize { get; private set; }

    public void Init(AdvertisementConfig config, AdvertisementTracker tracker, AdvertisementProgress progress)
    {
        (Config, _tracker, _progress) = (config, tracker, progress);
        // Runs after the fields are set, so an override can read Config, and before the loop, so
        // InitAd finds the SDK started.
        InitSDK();
        foreach (var type in Enum.GetValues<AdType>())
        {
            // Asked before the config, so a removed advert is neither set up nor requested even
            // where the config enables it.
            if (!progress.ShouldInitializeAd(type))
            {
                Log($"{type} is not Initialized because the ad is removed");
            }
            else if (config.general.IsEnable(type))
            {
                InitAd(type);
                AutoRequestAd(type);
                Log($"{type} has been Initialized");
            }
            else
            {
                Log($"{type} is not Initialized because it is not enabled in Advertisement Config");
            }
        }
    }

    /// <summary>
    /// Both sides must be positive: 320 by 50 is kept, while 320 by 0 gives null.
    /// </summary>
    public void SetUpBanner(int width, int height) =>
        BannerSize = width > 0 && height > 0 ? new AdBannerSize(width, height) : null;

    /// <summary>Only the active implementor has one.</summary>
    public void SetAdAvailabilityCallback(Action<AdType, bool>? action) => _onAdsAvailable = action;

    public void ShowBannerAd(AdBannerPosition position)
    {
        // Set before the show, because ShowAd receives just the type and a subclass has to read
        // the position here.
        BannerPosition = position;
        Present(AdType.Banner);
    }

    public void HideBannerAd() => HideAd(AdType.Banner);

    public void ShowInterstitialAd(OnAdSuccess? onFinished, OnAdFailed? onFailure)
    {
        // A new object clears both flags; otherwise a click in the previous show would make this
        // one count as finished.
        _interstitial = new Showing(onFinished, onFailure);
        Present(AdType.Interstitial);
    }

    public void ShowRewardedVideoAd(OnAdSuccess? onFinished, OnAdFailed? onFailure)
    {
        _videoRewarded = new Showing(onFinished, onFailure);
        Present(AdType.VideoRewarded);
    }

    public abstract void RequestAd(AdType type);

    public abstract bool IsAdAvailable(AdType type);

    protected abstract void InitSDK();

    protected abstract void InitAd(AdType type);

    protected abstract void ShowAd(AdType type);

    protected abstract void HideAd(AdType type);

    protected virtual void SetAdAvailability(AdType type, bool isAvailable) =>
        _onAdsAvailable?.Invoke(type, isAvailable);

    private static void Log(string message) => QDX.Log(PackageType.Advertisement, message);

    private void Present(AdType type)
    {
        // The type becomes unavailable as soon as the show is asked for, not when the advert
        // closes. It stays so until a load is reported.
        ShowAd(type);
        SetAdAvailability(type, false);
    }

    private void AutoRequestAd(AdType type)
    {
        if (Config.general.enableAutoRequestAd)
            RequestWhenConnected(type);
    }

    private void AutoReloadAd(AdType type, bool useDelay)
    {
        if (!Config.general.enableAutoReloadAd)
            return;

        // Offline, useDelay makes no difference: the request waits for the connection. Online, a
        // failed load waits reloadIntervalOnFailed, and a finished show requests the next advert
        // at once.
        if (!QDX.Connectivity.IsConnected)
            RequestWhenConnected(type);
        else if (useDelay)
            GeneralCoroutine.WaitForSeconds(
                Config.general.reloadIntervalOnFailed,
                () => RequestAd(type),
                isRealtime: true
            );
        else
            RequestAd(type);
    }

    private void RequestWhenConnected(AdType type) =>
        GeneralCoroutine.WaitUntilReady(() => QDX.Connectivity.IsConnected, () => RequestAd(type));

    /// <summary>One show of a full-screen advert: who is waiting for it, and what has happened so far.</summary>
    private sealed record Showing(OnAdSuccess? OnFinished, OnAdFailed? OnFailure)
    {
        public bool IsClicked { get; set; }

        public bool IsSuccess { get; set; }
    }
}
