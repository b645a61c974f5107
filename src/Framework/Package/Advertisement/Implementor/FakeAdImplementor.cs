/*
 * Imitates an advert network with timers, so that the shared show and reload flow can run without
 * an SDK. A request makes the type available after two seconds, and a show raises the events in
 * Outcome after three. With AlwaysSuccess, a rewarded video gets Shown, Rewarded and Closed, and a
 * frame later the base class adds Finish and Success.
 */
using Halvyn.Framework.Advertisement.Config;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Advertisement.Implementor;

/// <summary>A vendor that shows nothing and, after a pause, reports what the <see cref="SimulationMode"/> says.</summary>
public sealed class FakeAdImplementor : AdvertisementImplementor
{
    private const float LoadSeconds = 2;
    private const float ShowSeconds = 3;

    private readonly Dictionary<AdType, bool> _adAvailability = [];

    /// <summary>
    /// Evaluated when the show timer ends, so the mode at that moment counts. Closed comes last
    /// because it leads to Finish, which reads the flags set by the earlier events. NoInternet
    /// falls to the empty list, so neither callback runs.
    /// </summary>
    private AdProcess[] Outcome =>
        Config.simulation.simulationMode switch
        {
            SimulationMode.AlwaysSuccess => [AdProcess.Shown, AdProcess.Rewarded, AdProcess.Closed],
            SimulationMode.AlwaysClicked => [AdProcess.Shown, AdProcess.Clicked, AdProcess.Rewarded, AdProcess.Closed],
            SimulationMode.AlwaysFail => [AdProcess.Closed],
            _ => [],
        };

    public override void RequestAd(AdType type)
    {
        ProcessAdEvent(type, AdProcess.Requested);
        if (Config.simulation.simulationMode != SimulationMode.NoInternet)
            GeneralCoroutine.WaitForSeconds(LoadSeconds, () => SetAdAvailability(type, true), isRealtime: true);
    }

    public override bool IsAdAvailable(AdType type) => _adAvailability.GetValueOrDefault(type);

    protected override void InitSDK() { }

    protected override void InitAd(AdType type) { }

    protected override void ShowAd(AdType type) =>
        GeneralCoroutine.WaitForSeconds(
            ShowSeconds,
            () => Array.ForEach(Outcome, process => ProcessAdEvent(type, process)),
            isRealtime: true
        );

    protected override void HideAd(AdType type) { }

    /// <summary>
    /// Keeps simulated steps out of the process tracking; completed shows are still counted, since
    /// that takes another path.
    /// </summary>
    protected override void TrackAdProcess(AdType type, AdProcess process, string message) { }

    protected override void SetAdAvailability(AdType type, bool isAvailable)
    {
        // Stored first, so that a listener who asks gets the answer it was just told.
        _adAvailability[type] = isAvailable;
        base.SetAdAvailability(type, isAvailable);
    }
}
