using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing.Config;
using Halvyn.Framework.Purchasing.Implementor;
using Halvyn.Framework.Purchasing.Item;

namespace Halvyn.Framework.Purchasing;

/// <summary>
/// Sells store products in two phases: a payment is reported to the <see cref="IPurchasingHandler"/>, which delivers
/// and then confirms. Until then the store keeps it pending.
/// </summary>
public sealed class PurchasingManager : BaseManager<PurchasingManager>
{
    private readonly List<PurchasingItem> _purchasingItems = [];
    private PurchasingImplementor? _simulated;
    private PurchasingImplementor? _vendor;
    private PurchasingImplementor? _implementor;

    public bool IsInitialized { get; private set; }

    public PurchasingState State => _implementor?.State ?? PurchasingState.NotInitialized;

    /// <summary>Starts the store once there is a connection. Without definitions it sells the configured items.</summary>
    public void Init(IPurchasingHandler purchaseHandler, PurchasingItemDefinition[]? itemDefinitions = null)
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        QDX.Connectivity.Init();
        var config = PurchasingConfig.Instance;
        var progress = new PurchasingProgress(config);
        progress.Init();
        var tracker = new PurchasingTracker();
        tracker.Init(config, progress);

        _purchasingItems.AddRange(
            itemDefinitions?.Select(definition => new PurchasingItem(definition)) ?? ConfiguredItems(config)
        );
        tracker.TrackInitialize(PurchasingProcess.Initialize, _purchasingItems, "");

        _simulated = PurchasingVendor.GetSimulatedIntegrator();
        _simulated.Init(purchaseHandler, tracker, config, progress);
        _vendor = PurchasingVendor.GetVendorIntegrator(config.vendorUsed);
        _vendor.Init(purchaseHandler, tracker, config, progress);
        EnableSimulationMode(config.simulation.enableSimulation);
        _implementor?.Initialize(GetPurchasingItems());

        PurchasingDebug.Init(this, config, progress);
    }

    public PurchasingItem[] GetPurchasingItems() => [.. _purchasingItems];

    public PurchasingItem? GetPurchasingItem(string iapID) =>
        _purchasingItems.Find(item => item.Definition.IapID == iapID);

    /// <summary>The handler gets no answer for an id that isn't registered, nor before the store is ready.</summary>
    public void Purchase(string iapID)
    {
        if (GetPurchasingItem(iapID) is { } item)
            Purchase(item);
        else
            Log(PackageType.Purchasing, "IAP ID is not registered, Purchase Failed");
    }

    public void Purchase(PurchasingItem item) => _implementor?.PurchaseItem(item);

    /// <summary>Tells the store, once there is a connection, that the goods have been granted.</summary>
    public void ConfirmPendingPurchase(PurchasingItem item) => _implementor?.ProcessConfirmPendingPurchase(item);

    /// <summary>Leaves the purchase pending at the store, which delivers it again at the next start.</summary>
    public void RejectPendingPurchase(PurchasingItem item) => _implementor?.RejectPendingPurchase(item);

    public void RestorePurchase() => _implementor?.RestoreAllPurchasedItem();

    /// <summary>Switches between the simulated and the configured vendor. It doesn't start the new one's store.</summary>
    public void EnableSimulationMode(bool isEnable)
    {
        PurchasingConfig.Instance.simulation.enableSimulation = isEnable;
        _implementor = isEnable ? _simulated : _vendor;
    }

    private IEnumerable<PurchasingItem> ConfiguredItems(PurchasingConfig config)
    {
        if (config.data.GetData() is { } items)
            return items.Select(item => new PurchasingItem(item.iapID, item.type));

        Log(PackageType.Purchasing, "No IAP data found. Initialization Error");
        return [];
    }
}
