namespace Halvyn.Framework.Advertisement.Implementor;

// A network may call these on any thread, so each hands all of its work to the frame thread.
public sealed partial class AdmobAdImplementor
{
    private void OnBannerLoaded() =>
        HandOver(
            AdType.Banner,
            AdProcess.Loaded,
            first: () =>
            {
                _bannerLoaded = true;
                _banner?.Hide();
            }
        );

    private void OnBannerFailedToLoad(string message) =>
        HandOver(AdType.Banner, AdProcess.FailedToLoad, message, first: () => _bannerLoaded = false);

    private void OnBannerClosed() => HandOver(AdType.Banner, AdProcess.Closed);

    private void OnInterstitialLoaded() => HandOver(AdType.Interstitial, AdProcess.Loaded);

    private void OnInterstitialFailedToLoad(string message) =>
        HandOver(AdType.Interstitial, AdProcess.FailedToLoad, message);

    private void OnInterstitialShown() => HandOver(AdType.Interstitial, AdProcess.Shown);

    private void OnInterstitialClosed() =>
        HandOver(
            AdType.Interstitial,
            AdProcess.Closed,
            first: () =>
            {
                _interstitial?.Destroy();
                _interstitial = null;
            }
        );

    private void OnVideoRewardedLoaded() => HandOver(AdType.VideoRewarded, AdProcess.Loaded);

    private void OnVideoRewardedFailedToLoad(string message) =>
        HandOver(AdType.VideoRewarded, AdProcess.FailedToLoad, message);

    private void OnVideoRewardedShown() => HandOver(AdType.VideoRewarded, AdProcess.Shown);

    private void OnVideoRewardedGiveReward() => HandOver(AdType.VideoRewarded, AdProcess.Rewarded);

    private void OnVideoRewardedClosed() => HandOver(AdType.VideoRewarded, AdProcess.Closed);

    // For a network that reports clicks. This one has no such event to subscribe them to.
    internal void OnBannnerClicked() => HandOver(AdType.Banner, AdProcess.Clicked);

    internal void OnInterstitialClicked() => HandOver(AdType.Interstitial, AdProcess.Clicked);

    internal void OnVideoRewardedClicked() => HandOver(AdType.VideoRewarded, AdProcess.Clicked);

    private void HandOver(AdType type, AdProcess process, string message = "", Action? first = null) =>
        Stage.Current.Post(() =>
        {
            first?.Invoke();
            ProcessAdEvent(type, process, message);
        });
}
