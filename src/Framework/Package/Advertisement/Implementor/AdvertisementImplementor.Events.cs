using Halvyn.Framework.Core;

namespace Halvyn.Framework.Advertisement.Implementor;

public abstract partial class AdvertisementImplementor
{
    /// <summary>Every event goes through here, also those raised here, so an override can change the timing of all.</summary>
    protected virtual void ProcessAdEvent(AdType type, AdProcess process, string message = "")
    {
        TrackAdProcess(type, process, message);
        switch (type, process)
        {
            case (_, AdProcess.Loaded):
                SetAdAvailability(type, true);
                break;
            case (_, AdProcess.FailedToLoad):
                AutoReloadAd(type, useDelay: true);
                break;
            case (AdType.Banner, AdProcess.Shown):
                Count(type);
                break;
            case (AdType.Interstitial, _):
                Advance(_interstitial, type, process, succeedsOn: AdProcess.Shown);
                break;
            case (AdType.VideoRewarded, _):
                Advance(_videoRewarded, type, process, succeedsOn: AdProcess.Rewarded);
                break;
        }
    }

    protected virtual void TrackAdProcess(AdType type, AdProcess process, string message) =>
        _tracker?.TrackAdProcess(type, process, message);

    private void Advance(Showing showing, AdType type, AdProcess process, AdProcess succeedsOn)
    {
        showing.IsSuccess |= process == succeedsOn;
        switch (process)
        {
            case AdProcess.Clicked:
                showing.IsClicked = true;
                break;
            case AdProcess.Closed:
                // A frame's grace, for a network that reports the reward just after the close.
                GeneralCoroutine.CallNextFrame(() => ProcessAdEvent(type, AdProcess.Finish));
                break;
            case AdProcess.Finish:
                Finish(showing, type);
                break;
            case AdProcess.Success:
                Count(type);
                break;
        }
    }

    private void Finish(Showing showing, AdType type)
    {
        // A click takes the player away from the advert, so it counts as having watched it.
        if (showing.IsClicked || showing.IsSuccess)
        {
            ProcessAdEvent(type, AdProcess.Success);
            showing.OnFinished?.Invoke(showing.IsClicked);
        }
        else
        {
            ProcessAdEvent(type, AdProcess.Failure);
            showing.OnFailure?.Invoke();
        }
        AutoReloadAd(type, useDelay: false);
    }

    private void Count(AdType type)
    {
        _progress?.AddCount(type);
        _tracker?.TrackAdCount(type);
    }
}
