using Halvyn.Framework.Advertisement.Config;
using Halvyn.Framework.Analytic;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Advertisement;

/// <summary>Sends the package's own analytics events.</summary>
public sealed class AdvertisementTracker
{
    public const string TRACK_EVENT = "qdx.ads.";

    private readonly AdProcess[] _shouldTrack =
    [
        AdProcess.Requested,
        AdProcess.Loaded,
        AdProcess.FailedToLoad,
        AdProcess.Shown,
        AdProcess.Clicked,
        AdProcess.Failure,
        AdProcess.Success,
    ];

    private AdvertisementConfig? _adsConfig;
    private AdvertisementProgress? _progress;

    private bool IsEnabled => _adsConfig is { enableDefaultAnalyticEvent: true };

    public static string CreateEventName(AdType type, string additionalName) => $"{TRACK_EVENT}{type}.{additionalName}";

    public static EventPayload GetPayloadAdProcess(AdProcess process)
    {
        var payload = new EventPayload();
        payload.Add("adProcess", process);
        return payload;
    }

    public void Init(AdvertisementConfig adsConfig, AdvertisementProgress progress)
    {
        (_adsConfig, _progress) = (adsConfig, progress);
        if (IsEnabled)
            QDX.Analytic.Init();
    }

    public void TrackAdProcess(AdType type, AdProcess process, string message)
    {
        QDX.Log(PackageType.Advertisement, $"{type} {process} {message}");
        if (!IsEnabled || !_shouldTrack.Contains(process))
            return;

        if (QDX.Analytic.IsDefaultEvent())
        {
            QDX.Analytic.TrackEvent(CreateEventName(type, $"{process}"));
            return;
        }

        if (process == AdProcess.Shown)
            QDX.Analytic.TrackEvent(CreateEventName(type, "shown"));
        QDX.Analytic.TrackEvent(CreateEventName(type, "process"), GetPayloadAdProcess(process));
    }

    public void TrackAdCount(AdType type) => TrackCounters(CreateEventName(type, "count"));

    public void TrackRemoveAd() => TrackCounters(TRACK_EVENT + "removeAd");

    public EventPayload GetPayloadAds()
    {
        var payload = new EventPayload();
        payload.Add("videoAdWatched", _progress?.VideoAdWatched);
        payload.Add("interstitialAdWatched", _progress?.InterstitialAdShown);
        payload.Add("bannerAdShown", _progress?.BannerAdShown);
        return payload;
    }

    private void TrackCounters(string eventName)
    {
        if (IsEnabled && QDX.Analytic.IsDefaultEvent())
            QDX.Analytic.TrackEvent(eventName, GetPayloadAds());
    }
}
