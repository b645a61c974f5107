/*
 * Sends events, user properties, purchases and item flows to the analytics vendors that are
 * switched on. Init fills the vendor map, then creates the progress record that adds its values to
 * event payloads, and last the session clock and the debug tabs. Tracking methods come in two
 * forms, for all senders or for one vendor, and get their targets from Senders or Sender, which
 * run Init first if needed. Named events draw on the shared _payload, while purchases and virtual
 * items supply their own.
 */
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Analytic.Integrator;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Analytic;

/// <summary>
/// The hub that passes everything tracked to each sending vendor, in <see cref="Vendor"/> order. It initialises
/// itself if something is tracked before <see cref="Init"/>.
/// </summary>
public sealed class AnalyticManager : BaseManager<AnalyticManager>
{
    /// <summary>
    /// Holds just the vendors that may send. One that is initialised with sending off is missing
    /// here, and so gets nothing from the tracking methods.
    /// </summary>
    private readonly OrderedDictionary<Vendor, AnalyticIntegrator> vendorMap = [];
    private readonly AnalyticPayload _payload = new();

    public bool IsInitialized { get; private set; }

    public void Init()
    {
        if (IsInitialized)
        {
            Log("Analytic has been initialized");
            return;
        }

        // Set before the work below, so that something tracked during the set-up does not start a
        // second Init through EnsureInitialized.
        IsInitialized = true;
        var config = AnalyticConfig.Instance;
        foreach (var vendor in Enum.GetValues<Vendor>())
            InitVendor(vendor, config);

        var progress = new AnalyticProgress(config);
        progress.Init();
        _payload.AddPayloadProvider(progress);

        var session = new AnalyticSession(progress, new AnalyticTracker(config));
        session.Init(AnalyticUpdater.Instance);
        // The wait lets code that runs later in this frame add payload providers before the first
        // session's events go out. Until then the session ignores pauses and resumes.
        GeneralCoroutine.CallNextFrame(session.InitSession);
        new AnalyticDebug(progress).Init();
    }

    /// <summary>
    /// Reads the config directly, so asking does not trigger Init.
    /// </summary>
    public bool IsDefaultEvent() => AnalyticConfig.Instance.activeEventFormat == AnalyticEventFormat.Default;

    public void AddEventPayloadProvider(IPayloadProvider provider)
    {
        // The progress record has to be the first provider.
        EnsureInitialized();
        _payload.AddPayloadProvider(provider);
    }

    public void RemoveEventPayloadProvider(IPayloadProvider provider) => _payload.RemovePayloadProvider(provider);

    public void TrackEvent(string eventName, EventPayload? eventPayload = null)
    {
        Log($"Track Event : {eventName}");
        // Senders is evaluated before Send begins, so on a first call Init has already registered
        // the progress record when the payload is filled.
        Send(Senders(), eventName, eventPayload);
    }

    public void TrackEvent(string eventName, EventPayload? eventPayload, Vendor vendor)
    {
        Log($"Track Event to {vendor} : {eventName}");
        // The pattern matches an array of exactly one, so no payload is built for a vendor that is
        // not sending.
        if (Sender(vendor) is [_] sender)
            Send(sender, eventName, eventPayload);
    }

    public void TrackEvent(string eventName, float eventValue)
    {
        Log($"Track Event : {eventName} Value : {eventValue}");
        // An event with a value goes out as it is, without the shared payload.
        foreach (var integrator in Senders())
            integrator.TrackEvent(eventName, eventValue);
    }

    public void TrackEvent(string eventName, float eventValue, Vendor vendor)
    {
        Log($"Track Event to {vendor} : {eventName}");
        foreach (var integrator in Sender(vendor))
            integrator.TrackEvent(eventName, eventValue);
    }

    public void TrackUserProperties(UserProperties userProperty)
    {
        foreach (var (key, value) in userProperty.GetData())
            Log($"Track User Property {key} : {value}");
        foreach (var integrator in Senders())
            integrator.TrackUserProperties(userProperty);
    }

    public void TrackUserProperties(UserProperties userProperty, Vendor vendor)
    {
        Log($"Track User Property to {vendor}");
        foreach (var integrator in Sender(vendor))
            integrator.TrackUserProperties(userProperty);
    }

    public void TrackInAppPurchase(InAppPurchaseItem iapItem)
    {
        Log($"Track In App Purchase {iapItem.Id}");
        Send(Senders(), iapItem);
    }

    public void TrackInAppPurchase(InAppPurchaseItem iapItem, Vendor vendor)
    {
        Log($"Track In App Purchase to {vendor}");
        Send(Sender(vendor), iapItem);
    }

    public void TrackVirtualItem(VirtualItem virtualItem)
    {
        // Virtual items belong to the Default format. In BigQuery the call ends here, before it
        // can log or initialise anything.
        if (!IsDefaultEvent())
            return;

        Log($"Track Virtual Item {virtualItem.Id}");
        Send(Senders(), virtualItem);
    }

    public void TrackVirtualItem(VirtualItem virtualItem, Vendor vendor)
    {
        if (!IsDefaultEvent())
            return;

        Log($"Track Virtual Item to {vendor}");
        Send(Sender(vendor), virtualItem);
    }

    public void TrackCurrencyFlow(CurrencyFlowItem currencyFlowItem)
    {
        // Unlike virtual items, currency flows are passed on in both event formats.
        foreach (var integrator in Senders())
            integrator.TrackCurrencyFlow(currencyFlowItem);
    }

    public void TrackCurrencyFlow(CurrencyFlowItem currencyFlowItem, Vendor vendor)
    {
        foreach (var integrator in Sender(vendor))
            integrator.TrackCurrencyFlow(currencyFlowItem);
    }

    private void InitVendor(Vendor vendor, AnalyticConfig config)
    {
        // A vendor is skipped if it has no config, is not enabled or has no integrator. The config
        // is checked first, so no integrator is created for a disabled vendor.
        if (
            AnalyticVendor.GetVendorConfig(vendor) is not { enableInitialize: true } settings
            || AnalyticVendor.GetVendorIntegrator(vendor) is not { } integrator
        )
            return;

        Log($"Initialize Analytic Vendor {vendor}");
        integrator.Init(config);
        // Initialising and sending are separate switches: with just the first on, the vendor is
        // started but stays out of the map.
        if (!settings.enableSendEvent)
            return;

        Log($"Add Analytic Vendor {vendor}");
        vendorMap.Add(vendor, integrator);
    }

    private void EnsureInitialized()
    {
        if (!IsInitialized)
            Init();
    }

    private IEnumerable<AnalyticIntegrator> Senders()
    {
        EnsureInitialized();
        return vendorMap.Values;
    }

    /// <summary>That vendor if it is sending, else nothing.</summary>
    private AnalyticIntegrator[] Sender(Vendor vendor)
    {
        EnsureInitialized();
        // An array of one or none lets callers use the same loop as for all vendors, with no null
        // check.
        return vendorMap.TryGetValue(vendor, out var integrator) ? [integrator] : [];
    }

    private void Send(IEnumerable<AnalyticIntegrator> integrators, string eventName, EventPayload? eventPayload)
    {
        // Filled once before the loop, so the vendors report the same figures for one event even
        // while play time goes on.
        var payload = _payload.Populate(eventPayload);
        foreach (var integrator in integrators)
            integrator.TrackEvent(eventName, payload);
    }

    private static void Send(IEnumerable<AnalyticIntegrator> integrators, InAppPurchaseItem item)
    {
        var payload = item.GetPayload();
        foreach (var integrator in integrators)
            integrator.TrackInAppPurchase(item, payload);
    }

    private static void Send(IEnumerable<AnalyticIntegrator> integrators, VirtualItem item)
    {
        var payload = item.GetPayload();
        foreach (var integrator in integrators)
            integrator.TrackVirtualItem(item, payload);
    }

    private void Log(string message) => Log(PackageType.Analytic, message);
}
