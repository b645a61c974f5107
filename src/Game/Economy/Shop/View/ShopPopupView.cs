using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.Hud;
using Halvyn.Casual.KWX.Shop.Controller;
using Halvyn.Casual.KWX.Shop.Model;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>The shop's screen: the first top-up bonus, and under it the list of everything on sale.</summary>
[Template(TemplateName)]
public sealed partial class ShopPopupView : BaseUIView
{
    public const string TemplateName = "Prefab_Shop_General_UI";

    private Action<ShopItemModel, Action?>? _onPurchaseCallback;
    private Action? _onClose;

    private static ShopLimitedOfferController Offers => ShopLimitedOfferController.Instance;

    private ShopModel? Model => BaseModel as ShopModel;

    /// <summary>Once, before the first opening: an offer's countdown runs whether or not the shop is ever shown.</summary>
    public void SetUp(Action onClose)
    {
        _onClose = onClose;
        ShopLimitedOfferController.OnShopLimitedStart += _limitedView.StartTimer;
    }

    /// <param name="onPurchase">Asked to buy an entry, with what to do once it is granted.</param>
    public void Init(Action<ShopItemModel, Action?> onPurchase, ShopModel model)
    {
        _onPurchaseCallback = onPurchase;
        BaseModel = model;
        Initiated();
    }

    public override void Activate()
    {
        base.Activate();
        var title = Global.Localization.GetLocalizedString(TextTypes.HudTitle, "kwx_shop");
        Header.Instance.OpenHud(_hudParent, 0, [title], HudState.Shop, Close, null);
        RegisterBackButtonAction(ViewType.POPUP, "shop", Close);
        Global.State.HideCurrentController();
        _limitedView.SetActive(Offers.GetCurrentLimitedPack() != null);
        Header.Instance.HideLimitedOffer();
        SetShopReady(Model is { IsReady: true });
        _shopPackListParent.Offset = 0;
    }

    /// <summary>
    /// Hands the banner back too, so that the screen beneath has it however the shop was closed. Only once the shop is
    /// hidden, so that the banner brings back the screen's badges.
    /// </summary>
    public override void Deactivate()
    {
        base.Deactivate();
        Header.Instance.CloseHud();
        Global.State.ShowCurrentController();
    }

    public void Close() => _onClose?.Invoke();

    public void SetShopStatus(bool isOnline)
    {
        _shopContentCanvas.SetActive(isOnline);
        _offlineNotifParent.SetActive(!isOnline);
    }

    public void SetShopReady(bool isReady) => _shopNotReadyInfo.SetActive(!isReady);

    public void DeactivateSpecialPack(string itemId) => HidePanels(_specialPacks.Created, itemId);

    public void DeactivateBuffPack(string itemId) => HidePanels(_buffPacks.Created, itemId);

    public override void Invalidate()
    {
        if (Model is not { } model)
            return;

        DrawFirstRecharge(model.GetAvailableFirstRechargeItem());
        DrawLimitedPack(model.GetShopItemByItemID(Offers.GetCurrentLimitedPack()?.ItemID));
        DrawBuffPacks(model.GetAvailableSpecialPackItems(isConsumable: false) ?? []);
        DrawSpecialPacks(model.GetAvailableSpecialPackConsumable() ?? []);
        _normalPacks.Show(model.GetNormalShopItems(), (panel, item) => panel.Init(() => Buy(item), item));
        SetShopReady(model.IsReady);
        base.Invalidate();
    }

    private static void HidePanels(IEnumerable<ShopBaseUIView> panels, string itemId)
    {
        foreach (var panel in panels.Where(panel => panel.IsEqual(itemId)))
            panel.Deactivate();
    }

    private void Buy(ShopItemModel item, Action? onGranted = null) => _onPurchaseCallback?.Invoke(item, onGranted);

    private void DrawFirstRecharge(ShopItemModel? bonus)
    {
        if (bonus != null)
            _firstRechargeView.Init(bonus);
        _firstRechargeView.SetActive(bonus != null);
        _shopPackListParent.Sized(Screen.Width, DefaultSizeY + (bonus == null ? ShopFirstRechargeView.Height : 0));
    }

    private void DrawLimitedPack(ShopItemModel? offer)
    {
        if (offer != null)
            _limitedView.Init(() => Buy(offer), offer);
        _limitedView.SetActive(offer != null);
    }

    /// <summary>Double coins are earned with videos, not sold.</summary>
    private void DrawBuffPacks(ShopItemModel[] packs)
    {
        ShopItemModel[] onSale = Global.UserProgress.Tutorial.IsTutorialEnd()
            ? [.. packs.Where(pack => pack.GetBuffTypeById() != BuffEnum.DOUBLE_COIN)]
            : [];
        _buffPacks.Show(onSale, (panel, item) => panel.Init(() => Offer(item), item));
        _buffSection.SetActive(onSale.Length > 0);

        void Offer(ShopItemModel item) =>
            ShopBuffController.Instance.PurchaseBuff(item, () => Buy(item, () => DeactivateBuffPack(item.ItemID)));
    }

    private void DrawSpecialPacks(ShopItemModel[] packs)
    {
        _specialPacks.Show(packs, (panel, item) => panel.Init(() => BuyOnce(item), item));
        _specialSection.SetActive(packs.Length > 0);

        void BuyOnce(ShopItemModel item) => Buy(item, () => DeactivateSpecialPack(item.ItemID));
    }
}
