using Halvyn.Casual.KWX.LevelSelection.View;
using Halvyn.Casual.KWX.Sticker;
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>The badge that floats over the screens while an offer runs, and leads to the shop.</summary>
[Template(TemplateName)]
public sealed class ShopLimitedNotifView : BaseUIView
{
    public const string TemplateName = "Prefab_Shop_LimitedOffer_Notif";

    private const float PopInDelay = 0.2f;
    private const float PopInTime = 1;
    private const float TeaseDelay = 2;
    private const float TeaseTime = 0.2f;
    private const float TeaseScale = 1.2f;

    /// <summary>Under the news button, on the strip that every map keeps free of markers.</summary>
    private static readonly Vector2 UsualPlace = new(968, 956);

    private readonly Node _limitedNotifView;
    private readonly Label _timerText;
    private IElement? _mainParent;
    private Node? _placedBy;

    public ShopLimitedNotifView()
    {
        var countdown = Kit.Tag("", Palette.Navy).Anchored(Anchor.Bottom, 0, -8);
        countdown.OutlineWidth = 4;
        _timerText = countdown.Caption;
        var shopShortcut = Kit.RoundButton(Kit.Icon("pack_chest", 118), Palette.Coral, OpenShop, size: 128)
            .Named("LimitedOffer")
            .With(countdown);
        _limitedNotifView = new Node("Badge")
            .Anchored(Anchor.BottomLeft, UsualPlace.X, UsualPlace.Y)
            .Scaled(0)
            .With(Kit.Rays(220), shopShortcut);
        this.Stretched().Hidden().With(_limitedNotifView);
    }

    public delegate void OnShopLimitedViewActiveEvent(bool isActive);

    public static event OnShopLimitedViewActiveEvent? OnShopLimitedActive;

    /// <summary>Follows the countdown from now on, also while hidden, so that it never comes up with a stale time.</summary>
    public void Init(IElement mainParent)
    {
        _mainParent = mainParent;
        ShopSpecialPackLimitedView.OnTimerTickingEvent += SetTime;
        StickerObtainedPopupView.OnStickerRewardActiveOfferEvent += SetParent;
        LevelSelectionSceneAreaCompleteView.OnStickerRewardActiveLimitedOffer += SetParent;
    }

    public override void Activate()
    {
        var wasActive = Node.IsActive;
        base.Activate();
        Shrink();
        _limitedNotifView
            .Sequence()
            .AppendInterval(PopInDelay)
            .Append(_limitedNotifView.ScaleTo(1, PopInTime).Eased(Ease.InOutQuad));

        // Later, on an idle screen, with the other decoration.
        _limitedNotifView
            .Sequence()
            .AppendInterval(PopInDelay + PopInTime + TeaseDelay)
            .Append(_limitedNotifView.ScaleTo(TeaseScale, TeaseTime).Eased(Ease.InOutBounce))
            .Append(_limitedNotifView.ScaleTo(1, TeaseTime))
            .Stepped();
        if (!wasActive)
            OnShopLimitedActive?.Invoke(true);
    }

    public override void Deactivate()
    {
        Shrink();
        OnShopLimitedActive?.Invoke(false);
        base.Deactivate();
    }

    public void SetTime(float timer)
    {
        if (timer > 0)
            _timerText.Text = GeneralUtil.ClockText((long)timer);
        else
            Deactivate();
    }

    /// <summary>Moves under a pop-up's own parent while that pop-up is up, and home again afterwards.</summary>
    public void SetParent(bool isActive, Node parent) => Node.SetParent(isActive ? parent : _mainParent);

    /// <summary>Stands at that point for as long as the screen is up.</summary>
    public void Place(IElement screen, Vector2 point) => (_placedBy, _limitedNotifView.Position) = (screen.Node, point);

    protected override void OnLayout()
    {
        if (_placedBy is { IsActiveInTree: false })
            (_placedBy, _limitedNotifView.Position) = (null, UsualPlace);
    }

    private static void OpenShop()
    {
        UIStaticFunction.PlayConfirmSFX();
        Header.Instance.OpenShop(Constants.HEADER_SHOP_OPEN_LIMITEDOFFER);
    }

    private void Shrink()
    {
        _limitedNotifView.KillTweens();
        _limitedNotifView.Scaled(0);
    }
}
