using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing.Config;
using Halvyn.Framework.Purchasing.Item;

namespace Halvyn.Framework.Purchasing.Implementor;

/// <summary>What all store vendors share: the state, the items, and the way from a store's answer to the handler.</summary>
public abstract class PurchasingImplementor
{
    private readonly List<PurchasingItem> _items = [];
    private IPurchasingHandler? _handler;
    private PurchasingTracker? _tracker;
    private PurchasingProgress? _progress;
    private PurchasingItem? _lastRequested;
    private PurchasingMode _mode;
    private bool _isInitialized;

    public PurchasingState State { get; set; }

    protected PurchasingConfig Config { get; private set; } = new();

    public void Init(
        IPurchasingHandler handler,
        PurchasingTracker tracker,
        PurchasingConfig config,
        PurchasingProgress progress
    )
    {
        (_handler, _tracker, Config, _progress) = (handler, tracker, config, progress);
        (State, _mode) = (PurchasingState.Initializing, PurchasingMode.Pending);
    }

    /// <summary>Starts the store with these items, however long it takes for a connection to come.</summary>
    public void Initialize(PurchasingItem[] items)
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        _items.AddRange(items);
        WhenConnected(StartInitialize);
    }

    public void PurchaseItem(PurchasingItem purchaseItem)
    {
        (State, _mode, _lastRequested) = (PurchasingState.Purchasing, PurchasingMode.Pending, purchaseItem);
        Purchase(purchaseItem.Definition.IapID);
        _tracker?.TrackPurchase(PurchasingProcess.Purchase, purchaseItem, "");
    }

    public virtual void ProcessConfirmPendingPurchase(PurchasingItem item) =>
        WhenConnected(() => ConfirmPendingPurchase(item));

    public virtual void RejectPendingPurchase(PurchasingItem item) => State = PurchasingState.ReadyToPurchase;

    public void RestoreAllPurchasedItem()
    {
        (State, _mode) = (PurchasingState.RestoringPurchase, PurchasingMode.Restore);
        RestorePurchase();
    }

    /// <summary>Starts the store with these products.</summary>
    protected abstract void Init(PurchasingItem[] purchaseItems);

    protected abstract void Purchase(string iapID);

    protected abstract void ConfirmPendingPurchase(string iapID);

    protected abstract void RestorePurchase();

    protected virtual void StartInitialize() => Init([.. _items]);

    protected virtual void InitializeSuccess(IReadOnlyDictionary<string, PurchasingItemMetadata> metadata)
    {
        State = PurchasingState.ReadyToPurchase;
        foreach (var (iapID, values) in metadata)
            GetItem(iapID)?.SetMetadata(values);
        _tracker?.TrackInitialize(PurchasingProcess.InitializeSuccess, _items, "");
        _handler?.OnInitializeSuccess([.. _items]);
    }

    protected virtual void InitializeFailed(string failureReason)
    {
        State = PurchasingState.InitializeFailed;
        _tracker?.TrackInitialize(PurchasingProcess.InitializeFailed, [], failureReason);
        _handler?.OnInitializeFailed(failureReason);
    }

    protected virtual void PurchaseSuccess(string iapID, PurchasingItemTransaction transaction)
    {
        State = PurchasingState.PendingPurchase;
        if (GetItem(iapID) is not { } item)
            return;

        item.SetTransaction(transaction);
        _progress?.AddCount();
        _tracker?.TrackPurchase(PurchasingProcess.PurchasePending, item, $"{_mode}");
        _handler?.OnPurchaseSuccess(item);
    }

    protected virtual void PurchaseFailed(
        string iapID,
        PurchasingItemTransaction transaction,
        PurchasingFailureReason failureReason
    )
    {
        State = PurchasingState.ReadyToPurchase;

        // Whoever asked for an item that was never registered is still waiting for an answer.
        var item = GetItem(iapID) ?? _lastRequested;
        if (item?.Definition.IapID != iapID)
            return;

        item.SetTransaction(transaction);
        _tracker?.TrackPurchase(PurchasingProcess.PurchaseFailed, item, $"{failureReason}");
        _handler?.OnPurchaseFailed(item, failureReason);
    }

    protected virtual void ConfirmPendingPurchase(PurchasingItem item)
    {
        ConfirmPendingPurchase(item.Definition.IapID);
        State = PurchasingState.ReadyToPurchase;
    }

    protected virtual void RestorePurchaseComplete(bool success) => State = PurchasingState.ReadyToPurchase;

    protected virtual PurchasingItem? GetItem(string iapID) => _items.Find(item => item.Definition.IapID == iapID);

    private static void WhenConnected(Action action) =>
        GeneralCoroutine.WaitUntilReady(() => QDX.Connectivity.IsConnected, action);
}
