using Halvyn.Framework.Advertisement.Config;
using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Framework.Advertisement;

/// <summary>How many adverts this player has seen, and whether they have paid to be rid of them.</summary>
public sealed class AdvertisementProgress(AdvertisementConfig config) : BaseProgress
{
    public const string HEADER = "qdx.";

    private readonly AdvertisementConfig _config = config;

    [JsonProperty]
    private int _videoAdWatched;

    [JsonProperty]
    private int _interstitialAdShown;

    [JsonProperty]
    private int _bannerAdShown;

    [JsonProperty]
    private bool isAdRemoved;

    public override string KEYWORD => "_AdProgress_";

    public override bool SyncWithCloudSave => true;

    public bool IsAdRemoved => isAdRemoved;

    public int VideoAdWatched => _videoAdWatched;

    public int InterstitialAdShown => _interstitialAdShown;

    public int BannerAdShown => _bannerAdShown;

    public override void Init()
    {
        base.Init();
        UpdateUserProperties();
    }

    public void AddCount(AdType type)
    {
        switch (type)
        {
            case AdType.Banner:
                _bannerAdShown++;
                break;
            case AdType.Interstitial:
                _interstitialAdShown++;
                break;
            case AdType.VideoRewarded:
                _videoAdWatched++;
                break;
        }
        Save();
        UpdateUserProperties();
    }

    public void RemoveAd(bool value)
    {
        isAdRemoved = value;
        Save();
        UpdateUserProperties();
    }

    /// <summary>Rewarded videos are the player's own choice, so they outlast the removal of adverts.</summary>
    public bool ShouldInitializeAd(AdType type) => type == AdType.VideoRewarded || !isAdRemoved;

    public void UpdateUserProperties()
    {
        if (!_config.enableDefaultAnalyticEvent)
            return;

        var properties = new UserProperties();
        properties.Add(HEADER + "bannerAdShown", _bannerAdShown);
        properties.Add(HEADER + "interstitialAdShown", _interstitialAdShown);
        properties.Add(HEADER + "videoAdWatched", _videoAdWatched);
        properties.Add(HEADER + "adRemoved", isAdRemoved ? 1 : 0);
        QDX.Analytic.Init();
        QDX.Analytic.TrackUserProperties(properties);
    }
}
