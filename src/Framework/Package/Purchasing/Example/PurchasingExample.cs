using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Framework.Debug;
using Halvyn.Framework.Purchasing.Config;
using Halvyn.Framework.Purchasing.Item;

namespace Halvyn.Framework.Purchasing.Example;

/// <summary>The two phases of a purchase: it stays pending until a verdict, here the developer's, settles it.</summary>
public sealed class PurchasingExample() : PackageExample("Example/Purchasing"), IPurchasingHandler
{
    private static readonly Dictionary<string, int> GoldByProduct = new()
    {
        ["test_consumable_1"] = 100,
        ["test_consumable_2"] = 120,
        ["test_consumable_3"] = 130,
    };

    private readonly Queue<PurchasingItem> _awaitingVerdict = [];
    private bool _hasEntries;
    private int _gold;

    public void OnInitializeSuccess(PurchasingItem[] items)
    {
        if (_hasEntries)
            return;

        _hasEntries = true;
        Panel.AddInspector("Gold", TabName, () => _gold);
        var chosen = Panel.AddChoice("Choose Item", TabName, [.. items.Select(item => item.Definition.IapID)]);
        Panel.AddButton("Purchase", TabName, () => QDX.Purchasing.Purchase(chosen()));
        Panel.AddButton("Force Valid", TabName, Accept);
        Panel.AddButton("Force Invalid", TabName, Refuse);
    }

    public void OnInitializeFailed(string failureReason) => QDX.Log($"The store did not start: {failureReason}");

    public void OnPurchaseSuccess(PurchasingItem purchaseItem)
    {
        _awaitingVerdict.Enqueue(purchaseItem);
        QDX.Log($"{purchaseItem.Definition.IapID} is paid for, and waits for Force Valid or Force Invalid");
    }

    public void OnPurchaseFailed(PurchasingItem purchaseItem, PurchasingFailureReason failureReason) =>
        QDX.Log($"{purchaseItem.Definition.IapID} was not bought: {failureReason}");

    protected override void OnStart()
    {
        Panel.AddButton("Init IAP", TabName, Init);
        Panel.AddInspector("Purchasing State", TabName, () => QDX.Purchasing.State);
    }

    private void Init()
    {
        // The game names its products at start-up, so its record has none.
        PurchasingConfig.Instance.data.android.items ??=
        [
            .. GoldByProduct.Keys.Select(id => new PurchasingConfigItem
            {
                iapID = id,
                type = PurchasingItemType.Consumable,
            }),
        ];
        QDX.Purchasing.Init(this);
    }

    private void Accept()
    {
        if (!_awaitingVerdict.TryDequeue(out var item))
            return;

        _gold += GoldByProduct.GetValueOrDefault(item.Definition.IapID);
        QDX.Purchasing.ConfirmPendingPurchase(item);
    }

    private void Refuse()
    {
        if (_awaitingVerdict.TryDequeue(out var item))
            QDX.Purchasing.RejectPendingPurchase(item);
    }
}
