using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.VFX;

namespace Halvyn.Casual.KWX.Shop.View;

/// <summary>
/// Hands a bundle over: one tap opens its bag, the next sends the gold and gems to their counters. The balances have
/// been paid already; only the displayed ones wait for this.
/// </summary>
[Template(TemplateName)]
public sealed partial class ShopPurchaseResultView : BaseUIView
{
    public const string TemplateName = "Prefab_Shop_Result_Popup_Bag";

    private const float ClaimDelay = 0.5f;
    private const float SlideTime = 0.2f;
    private const float POS_Y = 200;
    private const float MIN_SIZE = 175;
    private const float MAX_SIZE = 200;

    /// <summary>Room for a buff's picture and its name on one line.</summary>
    private static readonly Vector2 LoneBuffCell = new(440, 340);
    private const int PiecesPerFlight = 6;

    private Step _step;

    public delegate void OnShopPurchaseRewarded(ShopRewardModel reward);

    /// <summary>The pop-up is closing.</summary>
    public static event OnShopPurchaseRewarded? OnShopRewarded;

    private enum Step
    {
        Closed,
        Opening,
        Open,
        Leaving,
    }

    private ShopRewardModel? Reward => BaseModel as ShopRewardModel;

    public void Init(ShopRewardModel model)
    {
        // Hiding ends whatever an earlier bundle was still playing.
        Node.IsActive = false;
        _step = Step.Closed;
        BaseModel = model;
        HoldBackKey();
    }

    public override void Activate()
    {
        _resultAnimator.SetTrigger(OpenTrigger);
        base.Activate();
        UIStaticFunction.PlaySfx(Constants.RESULT_BAR_FULL_SFX);
    }

    public override void Deactivate()
    {
        if (Reward is { } reward)
            OnShopRewarded?.Invoke(reward);
        base.Deactivate();
    }

    public override void Invalidate()
    {
        if (Reward is not { } reward)
            return;

        var entries = reward.GetRewardItemModels();
        _okButton.IsInteractable = true;
        var isLoneBuff = entries is [{ Currency: CurrencyType.Buff }];
        _rewardViews.Show(entries, (cell, entry) => DrawReward(cell, entry, isLoneBuff));
        _shopRewardContainer.SetActive(false);
        _layoutGroup.Columns = Math.Clamp(entries.Length, 1, MostCellsPerRow);
        _layoutGroup.CellSize = isLoneBuff
            ? LoneBuffCell
            : new(Math.Clamp(RewardRoom / Math.Max(1, entries.Length), MIN_SIZE, MAX_SIZE));
        _bag.SetValue(BagFor(reward));
        _panel.KillTweens();
        _panel.At(0, 0);
    }

    /// <summary>A tap, or the back key.</summary>
    public void ShowVFXReward()
    {
        if (_step is Step.Closed or Step.Opening)
            StartRoutine(OpenBag());
        else if (_step == Step.Open)
            StartRoutine(SendRewardsHome());
    }

    private static string BagFor(ShopRewardModel reward) =>
        reward.ShopItemType switch
        {
            ShopItemType.NormalPack when reward.GetCurrencyRewardModel()?.Currency == CurrencyType.Gem => "bag_golden",
            ShopItemType.NormalPack => "bag_green",
            ShopItemType.Video => "bag_cyan",
            _ => "bag_blue",
        };

    private static void DrawReward(ShopRewardView cell, ShopRewardItemModel entry, bool isLoneBuff)
    {
        cell.IsAlone = isLoneBuff;
        cell.Init(entry);
        cell.SetScale(entry.Currency is CurrencyType.Rocket or CurrencyType.Hint ? 0.8f : 1);
    }

    /// <summary>Sends gold or gems to their counter, and waits until they have landed.</summary>
    private static Wait Fly(CurrencyType currency)
    {
        var hasLanded = false;
        var effects = Global.VFX.Currency;
        UIStaticFunction.PlaySfx(Constants.GET_COIN_SFX);
        if (currency == CurrencyType.Gold)
            effects.SetGold(
                StaticVFXObject.UI_RESULT_GOLD,
                StaticVFXObject.HUD_GOLD,
                PiecesPerFlight,
                null,
                null,
                Land
            );
        else
            effects.SetGem(StaticVFXObject.UI_RESULT_GEM, GemCounter(), PiecesPerFlight, null, null, Land);
        return Wait.Until(() => hasLanded);

        void Land()
        {
            Global.Currency.RefreshCachedCurrency(currency);
            hasLanded = true;
        }
    }

    /// <summary>While the banner hides its gem counter, gems head for the gold that they will become.</summary>
    private static StaticVFXObject GemCounter() =>
        Global.VFX.Currency.GetTransform(StaticVFXObject.HUD_GEM) is { IsActiveInTree: true }
            ? StaticVFXObject.HUD_GEM
            : StaticVFXObject.HUD_GOLD;

    /// <summary>A back action sinks to the bottom of the stack when it runs, so each press puts it on top again.</summary>
    private void HoldBackKey() =>
        RegisterBackButtonAction(ViewType.POPUP, "shop_purchased", (Action)HoldBackKey + ShowVFXReward);

    private IEnumerable<Wait> OpenBag()
    {
        _step = Step.Opening;
        UIStaticFunction.PlaySfx(Constants.SHOP_SUCCESS_SFX);
        _resultAnimator.SetTrigger(ClickTrigger);
        _panel.KillTweens();
        _panel.MoveYTo(POS_Y, SlideTime).InRealTime().OnComplete(ShowRewards);
        yield return Wait.RealSeconds(ClaimDelay);

        // A second, hasty tap shakes the bag again, and its wait may end when the bag is already leaving.
        if (_step == Step.Opening)
            _step = Step.Open;
    }

    private void ShowRewards()
    {
        _rewardAnimator.SetTrigger(RewardInTrigger);
        _shopRewardContainer.SetActive(true);
    }

    /// <summary>
    /// Flies the rewards to their counters and closes. The next queued bundle may open as soon as this one deactivates,
    /// so the closing has to be over by then.
    /// </summary>
    private IEnumerable<Wait> SendRewardsHome()
    {
        _step = Step.Leaving;
        _okButton.IsInteractable = false;
        var closing = StartRoutine(CloseBag());
        foreach (var entry in Reward?.GetRewardItemModels() ?? [])
        {
            Header.Instance.BlockBackButton(true);
            if (entry.Currency is CurrencyType.Gold or CurrencyType.Gem)
                yield return Fly(entry.Currency);
        }

        yield return Wait.For(closing);
        Header.Instance.BlockBackButton(false);
        Deactivate();
    }

    private IEnumerable<Wait> CloseBag()
    {
        _rewardAnimator.SetTrigger(RewardOutTrigger);
        _panel.KillTweens();
        _panel.MoveYTo(0, SlideTime).InRealTime();
        yield return Wait.RealSeconds(SlideTime);
        _resultAnimator.SetTrigger(CloseTrigger);
        yield return Wait.RealSeconds(CloseTime);
    }
}
