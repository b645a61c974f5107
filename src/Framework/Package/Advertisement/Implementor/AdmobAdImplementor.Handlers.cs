namespace Halvyn.Framework.Advertisement.Implementor;

// A network may call these on any thread, so each hands all of its work to the frame thread.
public sealed partial class AdmobAdImplementor
{
    private void OnBannerLoaded() =>
        PostToFrame(
            AdType.Banner,
            AdProcess.Loaded,
            first: () =>
            {
                _bannerLoaded = true;
                _banner?.Hide();
            }
        );

    private void OnBannerFailedToLoad(string message) =>
        PostToFrame(AdType.Banner, AdProcess.FailedToLoad, message, first: () => _bannerLoaded = false);

    private void OnBannerClosed() => PostToFrame(AdType.Banner, AdProcess.Closed);

    private void OnInterstitialLoaded() => PostToFrame(AdType.Interstitial, AdProcess.Loaded);

    private void OnInterstitialFailedToLoad(string message) =>
        PostToFrame(AdType.Interstitial, AdProcess.FailedToLoad, message);

    private void OnInterstitialShown() => PostToFrame(AdType.Interstitial, AdProcess.Shown);

    private void OnInterstitialClosed() =>
        PostToFrame(
            AdType.Interstitial,
            AdProcess.Closed,
            first: () =>
            {
                _interstitial?.Destroy();
                _interstitial = null;
            }
        );

    private void OnVideoRewardedLoaded() => PostToFrame(AdType.VideoRewarded, AdProcess.Loaded);

    private void OnVideoRewardedFailedToLoad(string message) =>
        PostToFrame(AdType.VideoRewarded, AdProcess.FailedToLoad, message);

    private void OnVideoRewardedShown() => PostToFrame(AdType.VideoRewarded, AdProcess.Shown);

    private void OnVideoRewardedGiveReward() => PostToFrame(AdType.VideoRewarded, AdProcess.Rewarded);

    private void OnVideoRewardedClosed() => PostToFrame(AdType.VideoRewarded, AdProcess.Closed);

    // For a network that reports clicks. This one has no such event to subscribe them to.
    internal void OnBannnerClicked() => PostToFrame(AdType.Banner, AdProcess.Clicked);

    internal void OnInterstitialClicked() => PostToFrame(AdType.Interstitial, AdProcess.Clicked);

    internal void OnVideoRewardedClicked() => PostToFrame(AdType.VideoRewarded, AdProcess.Clicked);

    private void PostToFrame(AdType type, AdProcess process, string message = "", Action? first = null) =>
        Stage.Current.Post(() =>
        {
            first?.Invoke();
            ProcessAdEvent(type, process, message);
        });
}
