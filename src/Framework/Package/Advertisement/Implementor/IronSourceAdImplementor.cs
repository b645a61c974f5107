/*
 * Translates a network's callbacks into the shared advert events and handles each one a frame
 * later. Requests, shows and set-up do nothing here, so events start only from calls to the public
 * On methods.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Advertisement.Implementor;

/// <summary>The outline of a second network, with no SDK behind it. <see cref="AdvertisementVendor"/> never creates it.</summary>
public sealed class IronSourceAdImplementor : AdvertisementImplementor
{
    public void OnAdRequested(AdType type) => ProcessAdEvent(type, AdProcess.Requested);

    public void OnAdLoaded(AdType type) => ProcessAdEvent(type, AdProcess.Loaded);

    public void OnAdFailedToLoad(AdType type, string message) => ProcessAdEvent(type, AdProcess.FailedToLoad, message);

    public void OnAdShown(AdType type) => ProcessAdEvent(type, AdProcess.Shown);

    public void OnAdClicked(AdType type) => ProcessAdEvent(type, AdProcess.Clicked);

    public void OnAdClosed(AdType type) => ProcessAdEvent(type, AdProcess.Closed);

    public override void RequestAd(AdType type) { }

    public override bool IsAdAvailable(AdType type) => false;

    protected override void InitSDK() { }

    protected override void InitAd(AdType type) { }

    protected override void ShowAd(AdType type) { }

    protected override void HideAd(AdType type) { }

    /// <summary>
    /// Events raised by the base class are put off too. Finish is therefore handled two frames
    /// after Closed, and Success is counted a frame after the game's own callback has run.
    /// </summary>
    protected override void ProcessAdEvent(AdType type, AdProcess process, string message = "") =>
        GeneralCoroutine.CallNextFrame(() => base.ProcessAdEvent(type, process, message));
}
