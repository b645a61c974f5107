using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.Advertisement;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.GlobalManager;

/// <summary>
/// The game's rules for adverts: videos on request, interstitials after enough play, and no banner. The trigger queue
/// is held while an advert is on screen.
/// </summary>
public sealed partial class AdController : GlobalController<AdController>
{
    /// <summary>The banner's share of the screen's height.</summary>
    public const float BANNER_AREA = 0.035f;

    private readonly AdvertisementManager _ad = QDX.Advertisement;
    private bool _isInitialized;

    public event Action<bool>? OnInterstitialAvailable;

    public event Action<bool>? OnVideoAdAvailable;

    public event Action<bool>? OnBannerAvailable;

    /// <summary>True when a rewarded video is asked for, false when it has ended or failed.</summary>
    public event Action<bool>? OnVideoAdShowing;

    public bool IsVideoAdsReady => _ad.IsAdAvailable(AdType.VideoRewarded);

    public bool IsInterstitialAdsReady => _ad.IsAdAvailable(AdType.Interstitial);

    public bool IsBannerReady => _ad.IsAdAvailable(AdType.Banner);

    public bool IsAdRemoved => _ad.IsAdRemoved();

    public bool ShouldShowbanner { get; private set; }

    public void Init()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        _ad.OnAdAvailabilityChanged += RelayAvailability;
        _ad.Init((int)Screen.Width, GetHeightForBanner());
        OnBannerAvailable += AutoShowBanner;
    }

    public void RemoveAd()
    {
        if (_isInitialized)
            _ad.RemoveAd(true);
    }

    /// <summary>When no video is ready, <paramref name="onFailed"/> runs inside the call.</summary>
    public void ShowRewardedVideoAd(Action? onSuccess, Action? onFailed)
    {
        OnVideoAdShowing?.Invoke(true);
        if (!IsVideoAdsReady)
        {
            OnVideoAdShowing?.Invoke(false);
            onFailed?.Invoke();
            return;
        }

        // Held as the adverts' own, so that the video's end leaves up the spinner of a check still under way.
        Global.TriggerQueue.Lock(TriggerLock.OnSDK, this);
        _ad.ShowRewardedVideoAds(_ => End(onSuccess), () => End(onFailed));

        void End(Action? outcome)
        {
            Global.TriggerQueue.Unlock(TriggerLock.OnSDK, this);
            OnVideoAdShowing?.Invoke(false);
            outcome?.Invoke();
        }
    }

    /// <summary>Marks where a screen could take a banner. The game shows none.</summary>
    public void ShowBannerAd() { }

    public void HideBannerAd()
    {
        ShouldShowbanner = false;
        _ad.HideBanner();
    }

    public int GetHeightForBanner() => (int)(Screen.Height * BANNER_AREA);

    private void AutoShowBanner(bool available)
    {
        if (available && !ShouldShowbanner)
            HideBannerAd();
    }

    private void RelayAvailability(AdType type, bool isAvailable)
    {
        var listeners = type switch
        {
            AdType.Banner => OnBannerAvailable,
            AdType.Interstitial => OnInterstitialAvailable,
            AdType.VideoRewarded => OnVideoAdAvailable,
            _ => null,
        };
        listeners?.Invoke(isAvailable);
    }
}
