using Halvyn.Casual.KWX.Shop.Controller;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>The limited offer's card. It also counts the offer down, shown or not.</summary>
[Template(TemplateName)]
public sealed class ShopSpecialPackLimitedView : ShopSpecialPackView
{
    public new const string TemplateName = "Prefab_Shop_LimitedOffer";

    private const float Tick = 1;

    private readonly Label _timerText;
    private float _timer;

    public ShopSpecialPackLimitedView()
        : base(Palette.Coral)
    {
        var countdown = Kit.PriceTag(icon: "clock_icon").Named("Countdown").Anchored(Anchor.TopRight, -172, -4);
        (countdown.Color, countdown.OutlineWidth) = (Palette.Coral.Darker(0.12f), 4);
        _timerText = countdown.Caption;
        this.With(countdown);
    }

    public delegate void OnTimeTicking(float secondsLeft);

    public delegate void OnLimitedCountEvent(string itemID);

    public static event OnTimeTicking? OnTimerTickingEvent;

    public static event OnLimitedCountEvent? OnLimitedCountEnd;

    public string GetItemId() => Item?.ItemID ?? "";

    public void StartTimer(ShopItemModel itemModel)
    {
        BaseModel = itemModel;
        _timer = (float)itemModel.LimitTimeInSecond;
        ShopPopupController.Instance?.StartLimitedTimer(RunTimer(itemModel.ItemID));
    }

    public void StopTimer()
    {
        ShopPopupController.Instance?.StopLimitedTimer();
        Header.Instance.HideLimitedOffer();
        Deactivate();
    }

    /// <summary>An offer's name stays where it is.</summary>
    public override void SetCustomTagPosition(bool isEnable) { }

    protected override void Draw(ShopItemModel item)
    {
        base.Draw(item);
        _timerText.Text = GeneralUtil.ClockText((long)(_timer > 0 ? _timer : item.LimitTimeInSecond));
    }

    private IEnumerable<Wait> RunTimer(string itemID)
    {
        for (; _timer > 0; _timer -= Tick)
        {
            _timerText.Text = GeneralUtil.ClockText((long)_timer);
            OnTimerTickingEvent?.Invoke(_timer);
            yield return Wait.RealSecondsOnTicks(Tick);
        }

        OnLimitedCountEnd?.Invoke(itemID);
        StopTimer();
    }
}
