/*
 * Handles a buff's pop-ups on both sides of its purchase. Beforehand, PurchaseBuff keeps the
 * caller's callback and opens a choice whose second button runs it. Afterwards, the events that
 * Init subscribes to put an explanation into the trigger queue, which calls OpenPopup when its
 * turn comes.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Buff.Controller;
using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Casual.KWX.TriggerQueue.Model;

namespace Halvyn.Casual.KWX.Shop.Controller;

/// <summary>Asks before a buff is bought, and explains each buff once its bag has closed.</summary>
public sealed class ShopBuffController : GlobalController<ShopBuffController>
{
    private const float RocketPictureScale = 0.75f;

    private Action? _onPurchaseAction;
    private bool _isInitialized;

    public void Init()
    {
        // A second subscription would queue each explanation twice.
        if (_isInitialized)
            return;

        _isInitialized = true;
        ShopPurchaseResultView.OnShopRewarded += OpenPurchaseClaimedInfo;
        BuffController.OnPendingRemoveAds += OpenPendingRemoveAds;
    }

    /// <summary>Does nothing for a consumable entry or one that the player owns.</summary>
    public void PurchaseBuff(ShopItemModel item, Action onPurchase)
    {
        if (item.IsConsumable || Global.UserProgress.Shop.GetPurchaseCount(item.ItemID) > 0)
            return;

        // Must be stored before the confirmation opens, since the button takes the field's value
        // at that moment.
        _onPurchaseAction = onPurchase;
        OpenPurchaseConfirmation(item);
    }

    public void OpenPurchaseConfirmation(ShopItemModel item)
    {
        // One id names the title, the picture and, with "_confirm" added, the message.
        var id = item.GetAssetVal();
        Header.Instance.ShowChoiceMediumPopup(
            id,
            $"{id}_confirm",
            [ButtonData.Plain(), ButtonData.Plain(_onPurchaseAction)],
            [new(id, PictureScale(item.GetBuffTypeById()))]
        );
    }

    public void OpenPurchaseClaimedInfo(ShopRewardModel reward)
    {
        if (reward.IsBuffPurchase)
            QueueInfo("Buff Info ", reward.GetBuffType());
        // Not an else: a buff pack that also removes ads queues two explanations.
        if (reward.IsRemoveAds)
            OpenPendingRemoveAds();
    }

    public void OpenPendingRemoveAds() => QueueInfo("Remove Ad Info ", BuffEnum.REMOVE_AD);

    public void OpenPopup(string assetVal, float size) =>
        Header.Instance.ShowConfirmMediumPopup(
            assetVal,
            $"{assetVal}_info",
            [ButtonData.Plain()],
            [new(assetVal, size)]
        );

    private static float PictureScale(BuffEnum buff) => buff == BuffEnum.EARLY_ROCKET ? RocketPictureScale : 1;

    /// <summary>
    /// The asset value is looked up when the entry runs, not when it is queued.
    /// </summary>
    private void QueueInfo(string trigger, BuffEnum buff) =>
        Global.TriggerQueue.Add(
            trigger,
            () => OpenPopup(Global.Buff.GetAssetVal(buff), PictureScale(buff)),
            TriggerPriority.High,
            TriggerLock.All
        );
}
