/*
 * Defines what a vendor class offers and supplies the shared parts. Init and the two abstract
 * TrackEvent overloads must be written by each vendor, while the more specific hooks do nothing
 * until overridden, apart from TrackError, which sends a bare event. The overloads that take an
 * item and a payload send the event first and then pass the item to the vendor's hook.
 */
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Analytic.Integrator;

/// <summary>One analytics vendor. All vendors get the same payload object, so none may change it.</summary>
public abstract class AnalyticIntegrator
{
    public const string VIRTUAL_ITEM_EVENT = "qdx.virtualItem";
    public const string IAP_EVENT = "qdx.iap";
    public const string ERROR_EVENT = "qdx.error";

    public abstract void Init(AnalyticConfig config);

    public abstract void TrackEvent(string eventName, EventPayload? eventPayload);

    public abstract void TrackEvent(string eventName, float eventValue);

    public virtual void TrackUserProperties(UserProperties userProperty) { }

    public virtual void TrackVirtualItem(VirtualItem virtualItem) { }

    public virtual void TrackInAppPurchase(InAppPurchaseItem iapItem) { }

    public virtual void TrackCurrencyFlow(CurrencyFlowItem currencyFlowItem) { }

    /// <summary>
    /// The stack trace is dropped here; a vendor that can take it overrides this.
    /// </summary>
    public virtual void TrackError(string errorStackTrace) => TrackEvent(ERROR_EVENT, null);

    public void TrackVirtualItem(VirtualItem item, EventPayload payload)
    {
        TrackEvent(VIRTUAL_ITEM_EVENT, payload);
        TrackVirtualItem(item);
    }

    public void TrackInAppPurchase(InAppPurchaseItem item, EventPayload payload)
    {
        TrackEvent(IAP_EVENT, payload);
        TrackInAppPurchase(item);
    }

    /// <summary>Sends at once if the SDK is ready; otherwise starts it and sends when it is.</summary>
    protected static void SendEventWhenReady<TSdk>(TSdk sdk, Func<TSdk, bool> isReady, Action send)
        where TSdk : BaseIntegrator<TSdk>, new()
    {
        if (isReady(sdk))
        {
            send();
            return;
        }

        // Each send made too early calls Init again and waits on its own. Its action runs later,
        // so it should capture values that still hold by then.
        sdk.Init();
        GeneralCoroutine.WaitUntilReady(() => isReady(sdk), send);
    }
}
