/*
 * Shows the gold and gem amounts, counts a bonus into the gold and finally sends the gold off as
 * coins. Init writes the texts and hides amounts of zero, Open pops the amounts in, and AddBonus
 * and Collect are routines for the caller to run in that order. Nothing is paid here: the end of
 * Collect only refreshes the balances on display.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.VFX;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>A result's gold and gems. The gold flies up to the banner, which only then shows the new balance.</summary>
public sealed class ResultRewardView : Component
{
    private const string AmountFormat = "+{0}";
    private const float CountTime = 0.3f;
    private const float BonusDelay = 0.9f;
    private const float BonusHold = 0.5f;
    /// <summary>
    /// Collect divides whole numbers and clamps the result: 3 gold gives 0, raised to 1 coin; 12
    /// gives 2; 50 gives 10, cut to 4.
    /// </summary>
    private const int GoldPerCoin = 5;
    private const int MaxCoins = 4;

    private readonly Label _goldText = Kit.Text("", TextStyles.Display);
    private readonly Label _gemText = Kit.Text("", TextStyles.Display);
    private readonly Label _bonusText = Kit.Text("", TextStyles.LightHeading);
    private readonly ResultPiece _gold;
    private readonly ResultPiece _gem;
    private readonly ResultPiece _bonus;

    public ResultRewardView()
    {
        // Lingering for CountTime keeps the amount in view after Close, while Collect counts it
        // down to 0.
        _gold = new ResultPiece(Amount("gold", StaticVFXObject.UI_RESULT_GOLD, _goldText), linger: CountTime);
        _gem = new ResultPiece(Amount("gem", StaticVFXObject.UI_RESULT_GEM, _gemText), linger: CountTime);

        var bonusTag = Kit.Tag("", Palette.Violet);
        bonusTag.Localized(ResultPanelView.Texts, "bonus");
        _bonus = new ResultPiece(new Row(20).At(0, -130).With(bonusTag, _bonusText));
        this.With(new Row(60).With(_gold, _gem), _bonus);
    }

    public void Init(GameplayResultModel model)
    {
        _gold.SetActive(model.Gold > 0);
        _gem.SetActive(model.Gem > 0);
        _goldText.Text = string.Format(AmountFormat, model.Gold);
        _gemText.Text = string.Format(AmountFormat, model.Gem);
        _bonusText.Text = string.Format(AmountFormat, model.BonusGold);
    }

    public void Open()
    {
        _gold.Open();
        _gem.Open();
    }

    /// <summary>
    /// Counts the text from Gold to TotalGold, so 20 with a bonus of 10 goes from +20 to +30.
    /// Collect must then be given the total, or its countdown starts from a different number than
    /// the one shown.
    /// </summary>
    public IEnumerable<Wait> AddBonus(GameplayResultModel model)
    {
        _bonus.Open();
        yield return Wait.For(
            GeneralCoroutine.IEIncrementText(
                _goldText,
                model.Gold,
                model.TotalGold,
                CountTime,
                BonusDelay,
                AmountFormat
            )
        );
        _bonus.Close();
        _goldText.PunchScale(0.25f, CountTime);
        yield return Wait.Seconds(BonusHold);
    }

    /// <summary>Ends when the last coin has arrived.</summary>
    public IEnumerable<Wait> Collect(int gold)
    {
        // Closed ahead of the check, so that the amounts leave even when there is no gold to send.
        _gold.Close();
        _gem.Close();
        if (gold <= 0)
            yield break;

        // Started beside the wait below, not awaited, so the number falls while the coins fly.
        StartRoutine(GeneralCoroutine.IEIncrementText(_goldText, gold, 0, CountTime, format: AmountFormat));
        yield return Wait.ForCallback(arrived =>
            Global.VFX.Currency.SetGold(
                StaticVFXObject.UI_RESULT_GOLD,
                StaticVFXObject.HUD_GOLD,
                Math.Clamp(gold / GoldPerCoin, 1, MaxCoins),
                _ => UIStaticFunction.PlaySfx(Constants.GET_COIN_SFX),
                _ => GoldAnimationFinished(),
                arrived
            )
        );
        GemAnimationFinished();
    }

    private static void GoldAnimationFinished() => Global.Currency.RefreshGoldCurrency();

    private static void GemAnimationFinished() => Global.Currency.RefreshCachedCurrency(CurrencyType.Gem);

    /// <summary>
    /// The anchor marks the icon as a place for effects; Collect names the gold one as the start of
    /// the coins' flight.
    /// </summary>
    private static Row Amount(string icon, StaticVFXObject anchor, Label text) =>
        new Row(24).With(Kit.Icon(icon, 132).Having(new VFXObjectHandler(anchor)), text);
}
