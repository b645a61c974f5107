/*
 * Sets up a stage with the store running and acts as the game's purchase handler. Every answer
 * from the store goes into `Calls` as short text, which tests compare as a whole. Grants are kept
 * in the saved preferences, so a later shop on the same folder can count them.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing;
using Halvyn.Framework.Purchasing.Item;

namespace Halvyn.Framework.Tests;

/// <summary>A handler that notes what it is told and, like the game, saves a grant at the end of the frame.</summary>
internal sealed class TestShop : IPurchasingHandler, IDisposable
{
    private const string GrantsKey = "grants";

    public TestShop(string? folder = null, params string[] ids)
    {
        Stage = new TestStage(folder);
        QDX.Purchasing.Init(
            this,
            [
                .. ids.DefaultIfEmpty("pack1")
                    .Select(id => new PurchasingItemDefinition(id, PurchasingItemType.Consumable)),
            ]
        );
    }

    /// <summary>
    /// One "+" is stored per grant, so the length of the text is the count.
    /// </summary>
    public static int Grants => Prefs.GetString(GrantsKey).Length;

    public TestStage Stage { get; }

    public List<string> Calls { get; } = [];

    public bool IsGranting { get; set; } = true;

    /// <summary>Presses a button of the store's sheet, and stops on the frame of the answer.</summary>
    public void Buy(string button = "ConfirmPurchase")
    {
        Stage.Run(1);
        // Drops the "ready" entries of the start, so that the wait below ends on the answer to
        // this purchase.
        Calls.Clear();
        QDX.Purchasing.Purchase("pack1");
        Stage.Run(1);
        Stage.Tap(Stage.Stage.Root.GetAllInChildren<Button>().Single(found => found.Node.Name == button));
        Stage.RunUntil(() => Calls.Count > 0);
    }

    public void OnInitializeSuccess(PurchasingItem[] items) => Calls.Add("ready");

    public void OnInitializeFailed(string failureReason) => Calls.Add(failureReason);

    public void OnPurchaseSuccess(PurchasingItem purchaseItem)
    {
        Calls.Add($"paid {purchaseItem.Definition.IapID}");
        if (!IsGranting)
            return;

        // The grant is saved after the confirmation below has been requested. The store must
        // therefore not forget the purchase before the end of the frame.
        GeneralCoroutine.StartCoroutine(
            Deferred.After(Wait.EndOfFrame, () => Prefs.SetString(GrantsKey, new('+', Grants + 1)))
        );
        QDX.Purchasing.ConfirmPendingPurchase(purchaseItem);
    }

    public void OnPurchaseFailed(PurchasingItem purchaseItem, PurchasingFailureReason failureReason) =>
        Calls.Add($"{failureReason}");

    public void Dispose() => Stage.Dispose();
}
