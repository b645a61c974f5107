using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.CloudSave.Controller;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.Splash;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Framework.Core;
using Halvyn.Framework.Purchasing;
using Halvyn.Framework.Purchasing.Item;

namespace Halvyn.Casual.KWX.Shop.Controller;

/// <summary>Builds the catalogue, starts purchases at the store and grants what has been paid for.</summary>
public sealed class ShopController : GlobalController<ShopController>, IPurchasingHandler
{
    private ShopModel? _shopModel;

    public delegate void ShopItemPurchased(ShopItemModel item);

    /// <summary>Raised at the end of every grant, the first top-up bonus included.</summary>
    public event ShopItemPurchased? OnShopItemPurchased;

    private static ShopProgress Record => Global.UserProgress.Shop;

    private static ShopPackController Packs => ShopPackController.Instance;

    public void Init() => GetShopModel();

    public ShopModel GetShopModel() => _shopModel ?? SetUp();

    public void CheckOffer(bool isImmediateShow) => ShopLimitedOfferController.Instance.CheckOffer(isImmediateShow);

    public void Purchase(ShopItemModel model)
    {
        // The store would never answer, and the screen would stay covered.
        if (!model.IsReady)
            return;

        // A simulated store gives a new payment the proof of the last one.
        Record.ForgetGranted(model.IapID);
        Global.TriggerQueue.Lock(TriggerLock.OnIAP);
        QDX.Purchasing.Purchase(model.IapID);
    }

    public void OnInitializeSuccess(PurchasingItem[] items) => GetShopModel().UpdateShopItemData(items);

    /// <summary>The entries stay without prices, which keeps their buttons disabled.</summary>
    public void OnInitializeFailed(string failureReason) { }

    public void OnPurchaseSuccess(PurchasingItem purchaseItem)
    {
        Global.TriggerQueue.Unlock(TriggerLock.OnIAP);
        var proof = $"{purchaseItem.Transaction.TransactionID} {purchaseItem.Transaction.Receipt}";
        WhenPlayerIsIn(() => Deliver(purchaseItem, proof));
    }

    public void OnPurchaseFailed(PurchasingItem purchaseItem, PurchasingFailureReason failureReason) =>
        Global.TriggerQueue.Unlock(TriggerLock.OnIAP);

    /// <summary>Puts the whole grant in the save. Showing it is left to the listeners.</summary>
    public void ClaimPurchasedItem(ShopItemModel item, CurrencySource source)
    {
        Record.AddPurchaseCount(item.ItemID);
        if (IsBuffOrNonConsumableItem(item))
            Global.Buff.ActivateEarlyRocket();
        else
            item.Reward.Credit(source);

        if (item.IsRemoveAds)
            Global.Buff.ActivateRemoveAd();

        Header.Instance.CloudSave();
        OnShopItemPurchased?.Invoke(item);
    }

    /// <summary>Queues the bonus behind the result of the purchase that earned it.</summary>
    public void CheckFirstTopupBonus()
    {
        if (!Record.IsFirstTopupBonusClaimed)
            Global.TriggerQueue.Add(
                "First Recharge",
                AutoClaimFirstTopupBonus,
                TriggerPriority.High,
                TriggerLock.OnPopup
            );
    }

    public void AutoClaimFirstTopupBonus()
    {
        if (GetShopModel().GetAvailableFirstRechargeItem() is not { } bonus)
            return;

        Record.ClaimFirstTopupBonus();
        Packs.CheckAvailability();
        ClaimPurchasedItem(bonus, CurrencySource.FirstRecharge);
    }

    public bool IsBuffOrNonConsumableItem(ShopItemModel? item) =>
        item != null && (!item.IsConsumable || item.ItemID.Contains("buff", StringComparison.Ordinal));

    /// <summary>
    /// Runs at once, except for what an earlier run left over: during start-up a buff can't be granted yet, and there
    /// is no screen to show a bag on. Nor is it paid into a progress that a cloud copy may be about to replace.
    /// </summary>
    private static void WhenPlayerIsIn(Action action) =>
        QDX.Scheduler.WaitUntilReady(
            () =>
                !Global.TriggerQueue.IsLocked(TriggerLock.OnInitialize)
                && !QDX.CloudSave.IsLoadPending
                && Global.State is { IsMoving: false, CurrentController: not SplashScreenController }
                && !Header.Instance.IsCloudSaveLoadActive()
                && Input.IsEnabled,
            action
        );

    private ShopModel SetUp()
    {
        var table = Global.Config.Shop;
        var model = _shopModel = new ShopModel(table.GetAllShopConfigs());
        Packs.Init(model);
        ShopLimitedOfferController.Instance.SetLimitedOfferData(model.GetAvailableLimitedItems());
        QDX.Purchasing.Init(
            this,
            [
                .. table
                    .GetAllPurchasingIDs()
                    .Select(id => new PurchasingItemDefinition(id, PurchasingItemType.Consumable)),
            ]
        );
        CloudSaveController.OnCloudSaveDataApply += KeepBoughtBuff;
        CloudSaveController.OnCloudSaveChecked += Packs.CheckAvailability;
        ShopBuffController.Instance.Init();

        // The game may have been closed between the first purchase and its bonus.
        if (Record.TotalPurchaseCount > 0)
            WhenPlayerIsIn(CheckFirstTopupBonus);
        return model;
    }

    /// <summary>A purchase that the cloud copy lacks stays in the log, so its buff could not be bought again.</summary>
    private void KeepBoughtBuff(bool takeServer)
    {
        var buffs = GetShopModel().GetAllShopItems().Where(IsBuffOrNonConsumableItem);
        if (takeServer && buffs.Any(item => Record.GetPurchaseCount(item.ItemID) > 0))
            Global.Buff.ActivateEarlyRocket();
    }

    private void Deliver(PurchasingItem purchase, string proof)
    {
        var iapID = purchase.Definition.IapID;
        if (GetShopModel().GetShopItemByPurchasingID(iapID) is not { } item)
        {
            Logger.Warning($"The shop has no entry for the purchase \"{iapID}\", which stays pending at the store.");
            QDX.Purchasing.RejectPendingPurchase(purchase);
            return;
        }

        // The store hands a payment over again if the game died between saving its goods and confirming it.
        if (Record.TryMarkGranted(iapID, proof))
            ClaimPurchasedItem(item, CurrencySource.InAppPurchase);
        Packs.CheckAvailability();
        CheckFirstTopupBonus();
        QDX.Purchasing.ConfirmPendingPurchase(purchase);
    }
}
