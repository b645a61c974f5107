using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.Hud;

/// <summary>Keeps two labels showing the gold and gem balances, for a screen that does without the shared banner.</summary>
public sealed class HUD(Label coinText, Label gemText) : BaseUIView
{
    private int _gold;
    private int _gem;

    /// <summary>A change is counted up or down, rather than written at once.</summary>
    public bool IsActive { get; set; }

    protected override void PostAwake()
    {
        Global.Currency.OnCachedCurrencyChanged += OnCurrencyChanged;
        _gold = Global.Currency.GetCachedCurrency(CurrencyType.Gold);
        _gem = Global.Currency.GetCachedCurrency(CurrencyType.Gem);
        (coinText.Text, gemText.Text) = (_gold.ToString(), _gem.ToString());
    }

    protected override void OnDestroy() => Global.Currency.OnCachedCurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(CurrencyType type, int value)
    {
        if (type == CurrencyType.Gold)
            Show(coinText, ref _gold, value);
        else if (type == CurrencyType.Gem)
            Show(gemText, ref _gem, value);
    }

    private void Show(Label text, ref int shown, int value)
    {
        if (IsActive && Node.IsActiveInTree)
            StartRoutine(GeneralCoroutine.IEIncrementText(text, shown, value, HudView.CountTime));
        else
            text.Text = value.ToString();
        shown = value;
    }
}
