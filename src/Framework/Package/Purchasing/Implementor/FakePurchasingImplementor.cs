using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing.Config;
using Halvyn.Framework.Purchasing.Item;

namespace Halvyn.Framework.Purchasing.Implementor;

/// <summary>A vendor that shows nothing and, after a pause, reports what the <see cref="SimulationMode"/> says.</summary>
public sealed class FakePurchasingImplementor : PurchasingImplementor
{
    /// <summary>The preference that holds the id of a simulated pending purchase.</summary>
    public const string FAKE_PENDING = "_Fake_Pending_Purchase_";

    private const float StartSeconds = 4;
    private const float PurchaseSeconds = 2;
    private const int PriceStep = 1000;

    protected override void Init(PurchasingItem[] purchaseItems)
    {
        var metadata = new Dictionary<string, PurchasingItemMetadata>();
        foreach (var (index, item) in purchaseItems.Index())
            metadata.TryAdd(item.Definition.IapID, MakeUpMetadata(index + 1));

        GeneralCoroutine.WaitForSeconds(
            StartSeconds,
            () =>
            {
                InitializeSuccess(metadata);
                DeliverPending();
            },
            isRealtime: true
        );
    }

    protected override void Purchase(string iapID) =>
        GeneralCoroutine.WaitForSeconds(PurchaseSeconds, () => Conclude(iapID), isRealtime: true);

    protected override void ConfirmPendingPurchase(string iapID) { }

    protected override void RestorePurchase() { }

    private static PurchasingItemMetadata MakeUpMetadata(int number) =>
        new($"Title {number}", $"Desc {number}", "IDR", $"Rp {number * PriceStep}", number * PriceStep);

    private void DeliverPending()
    {
        if (Prefs.GetString(FAKE_PENDING) is { Length: > 0 } iapID)
            PurchaseSuccess(iapID, new($"Transaction {iapID}", $"Receipt {iapID}"));
        Prefs.Delete(FAKE_PENDING);
        Prefs.Flush();
    }

    private void Conclude(string iapID)
    {
        var transaction = new PurchasingItemTransaction(
            $"Transaction {iapID}",
            $"Receipt {iapID} {Clock.Now.ToUnixTimeMilliseconds()}"
        );
        switch (Config.simulation.simulationMode)
        {
            case SimulationMode.AlwaysSuccess:
                PurchaseSuccess(iapID, transaction);
                break;
            case SimulationMode.AlwaysFail:
                PurchaseFailed(iapID, transaction, PurchasingFailureReason.Unknown);
                break;
            case SimulationMode.AlwaysPending:
                Prefs.SetString(FAKE_PENDING, iapID);
                Prefs.Flush();
                PurchaseFailed(iapID, transaction, PurchasingFailureReason.ExistingPurchasePending);
                break;
        }
    }
}
