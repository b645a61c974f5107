using Halvyn.Framework.Analytic;
using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing.Config;
using Halvyn.Framework.Purchasing.Item;

namespace Halvyn.Framework.Purchasing;

/// <summary>Sends the package's own analytics events. Messages reach the log only.</summary>
public sealed class PurchasingTracker
{
    public const string TRACK_EVENT = "qdx.iap.";

    private PurchasingConfig? _purchasingConfig;
    private PurchasingProgress? _progress;

    private bool IsEnabled => _purchasingConfig is { enableDefaultAnalyticEvent: true };

    public static void Track(PurchasingProcess process, string detail = "") =>
        QDX.Log(PackageType.Purchasing, $"{process} {detail}");

    public static EventPayload GetPurchasingProcessPayload(PurchasingProcess process) => Payload("iapProcess", process);

    public void Init(PurchasingConfig config, PurchasingProgress progress)
    {
        (_purchasingConfig, _progress) = (config, progress);
        QDX.Analytic.Init();
    }

    public void TrackInitialize(PurchasingProcess process, IReadOnlyCollection<PurchasingItem> items, string message)
    {
        Track(process, $"({items.Count} items) {message}");
        if (IsEnabled && QDX.Analytic.IsDefaultEvent())
            QDX.Analytic.TrackEvent(TRACK_EVENT + process);
    }

    public void TrackPurchase(PurchasingProcess process, PurchasingItem item, string message)
    {
        Track(process, $"{item.Definition.IapID} {message}");
        if (!IsEnabled)
            return;

        if (QDX.Analytic.IsDefaultEvent())
        {
            QDX.Analytic.TrackEvent(TRACK_EVENT + process);
        }
        else
        {
            TrackPurchaseCount(item);
            QDX.Analytic.TrackEvent(TRACK_EVENT + "process", GetPurchasingProcessPayload(process));
        }

        if (process == PurchasingProcess.PurchaseSuccess)
            TrackPurchaseSuccess(item);
    }

    public void TrackPurchaseCount(PurchasingItem item)
    {
        if (IsEnabled)
            QDX.Analytic.TrackEvent(TRACK_EVENT + "purchase", Payload("iapID", item.Definition.IapID));
    }

    /// <summary>Reports revenue. The purchase flow doesn't: it tracks a payment as pending and a confirmation not at all.</summary>
    public void TrackPurchaseSuccess(PurchasingItem item)
    {
        if (!IsEnabled)
            return;

        var (id, currency, price) = (item.Definition.IapID, item.Metadata.Currency, (float)item.Metadata.PriceValue);
        QDX.Analytic.TrackInAppPurchase(new InAppPurchaseItem(id, currency, price));
        QDX.Analytic.TrackVirtualItem(new VirtualItem(id, "iap", currency, price));

        var payload = Payload("iapID", id);
        if (QDX.Analytic.IsDefaultEvent())
            payload.Add("iapPurchased", _progress?.PurchaseCount);
        QDX.Analytic.TrackEvent(TRACK_EVENT + "purchased", payload);
    }

    private static EventPayload Payload(string key, object value)
    {
        var payload = new EventPayload();
        payload.Add(key, value);
        return payload;
    }
}
