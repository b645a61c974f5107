/*
 * Sets up the button bar and the power-up models, decides whether a tap may start an effect, and
 * settles the bill afterwards. Init must come first, then SetPowerUpData and SetEnable for a
 * level. UsePowerUp checks that power-ups are on, that none is running and that it can be paid
 * for, then StartPowerUp runs the effect. When that succeeds, the model calls back into
 * PowerUpComplete, which pays and then raises the static event.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Buff.Controller;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Views;
using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Casual.KWX.PowerUp.View;
using Halvyn.Casual.KWX.Tile.Model;

namespace Halvyn.Casual.KWX.PowerUp.Controller;

/// <summary>
/// Takes a power-up from the tap to the reveal, and charges for it afterwards: free stock first, then gold. One serves
/// every level.
/// </summary>
public sealed partial class PowerupController : BaseController
{
    private readonly Dictionary<PowerUpType, PowerUpModel> _powerUpModels = [];
    private PowerUpView? _powerUpView;
    private BoardModel _boardModel = new();
    private IReadOnlyDictionary<Point, TileView> _allTilesMap = new Dictionary<Point, TileView>();
    /// <summary>
    /// Raised by StartPowerUp and lowered when the effect ends: at the landing for a hint, half a
    /// second later for a firework, at once for a shuffle.
    /// </summary>
    private bool _isBusy;
    /// <summary>
    /// While this is false, taps are ignored and ReleaseBackButton leaves the back button as it is.
    /// </summary>
    private bool _isEnable;

    /// <summary>A power-up has had its effect and has been paid for.</summary>
    public static event Action<PowerUpType>? OnPowerUpComplete;

    /// <summary>A use has been accepted.</summary>
    public event Action? OnPowerUpButtonClick;
    public event Action<PowerUpType>? OnPowerUpStart;

    /// <summary>A use has been refused: there is no free stock, and too little gold.</summary>
    public event Action? OnPowerUpFailInsufficient;

    private PowerUpView Bar => _powerUpView ?? throw new InvalidOperationException("Init has not been called.");

    /// <param name="powerUpViewParent">Fills the screen; the bar places its own buttons.</param>
    /// <param name="powerUpObjParent">The layer that fireworks fly on.</param>
    public void Init(IElement powerUpViewParent, IElement powerUpObjParent)
    {
        // A repeated call does nothing. Without this, a second bar would be built and the handlers
        // below would run twice for one event.
        if (_powerUpView != null)
            return;

        _powerUpView = PrefabFactory.GetRequiredClone<PowerUpView>(
            PrefabFolders.PowerUp,
            PowerUpView.TemplateName,
            powerUpViewParent
        );
        var hint = AddModel(PowerUpType.LUV, Global.Config.Powerup.HintPrice);
        var firework = AddModel(PowerUpType.FIREWORK, Global.Config.Powerup.RocketPrice);
        AddModel(PowerUpType.SHUFFLE, 0);
        Bar.Init(UsePowerUp, UseAskFriend);
        Bar.InitPowerUpView(hint, firework, powerUpObjParent);

        OnPowerUpStart += Bar.PowerUpStart;
        OnPowerUpFailInsufficient += Bar.FailPowerUp;
        Global.Currency.OnCurrencyChanged += OnPowerUpCurrencyChange;
        BuffController.OnEarlyRocketStart += StartEarlyFirework;
        GameplayController.OnLevelLoadStartAnimation += OnPreLoadAction;
        GameplayController.OnLevelBuffCheck += CheckEarlyFirework;
    }

    public void RefreshData() => Bar.UpdateData();

    /// <summary>Takes on a new level, whose power-ups stay off until <see cref="SetEnable"/>.</summary>
    public void SetPowerUpData(BoardModel boardModel, IReadOnlyDictionary<Point, TileView> tileMaps) =>
        (_boardModel, _allTilesMap, _isEnable) = (boardModel, tileMaps, false);

    public void Activate()
    {
        // Clears a busy flag left by an effect that had not ended, which would otherwise block the
        // first tap.
        Reset();
        Bar.Activate();
    }

    public void Deactivate() => Bar.Deactivate();

    public void Reset() => _isBusy = false;

    public void SetEnable(bool isEnable)
    {
        _isEnable = isEnable;
        Bar.SetTease(isEnable && !Global.Gameflow.IsDailyLevel);
    }

    /// <summary>Counts a wrong answer towards pointing the player at a power-up.</summary>
    public void SetWrongTease()
    {
        if (!Global.Tutorial.IsGameplayTutorial)
            Bar.SetWrongState();
    }

    public PowerUpModel? GetPowerUpModel(PowerUpType type) => _powerUpModels.GetValueOrDefault(type);

    /// <summary>
    /// Throws if the type has no model, as before Init, whereas GetPowerUpModel returns null.
    /// </summary>
    public int GetPowerUpCost(PowerUpType type) => _powerUpModels[type].Cost;

    /// <summary>
    /// This is more than a query: for hint and firework it takes a new stock reading. If stock goes
    /// from 2 to 3, the first call makes FreeAmountIncreased true, and a second call makes it false
    /// again, since both readings are then 3.
    /// </summary>
    public bool CanUseFree(PowerUpType type) => _powerUpModels[type].CanUseFree();

    public void UsePowerUp(PowerUpType mode, Action? prePowerUpAction)
    {
        if (!_isEnable)
            return;

        // A tap during another effect starts nothing and isn't reported as a refusal; it only
        // lifts the back button's block.
        if (_isBusy)
            ReleaseBackButton();
        else if (!CanPowerUp(mode, Global.Currency.GetCurrency(CurrencyType.Gold)))
            OnPowerUpFailInsufficient?.Invoke();
        else
        {
            OnPowerUpButtonClick?.Invoke();
            // Kept on the model rather than run here, because the effect may still find nothing to
            // reveal. It runs once there is a target.
            _powerUpModels[mode].PrePowerUpAction = prePowerUpAction;
            StartPowerUp(_powerUpModels[mode]);
        }
    }

    private PowerUpModel AddModel(PowerUpType type, int cost) =>
        _powerUpModels[type] = new PowerUpModel(type, cost, PowerUpComplete);

    /// <summary>
    /// Stock is looked at first, and gold only when there is none. Gold equal to the price is
    /// enough: at a price of 100, a balance of 100 passes and 99 fails.
    /// </summary>
    private bool CanPowerUp(PowerUpType mode, int gold) =>
        GetPowerUpModel(mode) is { } model && (model.CanUseFree() || model.CanUse(gold));

    /// <summary>
    /// Given to each model as its completion callback. Payment comes before the event, so listeners
    /// find the balance already reduced.
    /// </summary>
    private void PowerUpComplete(PowerUpModel model)
    {
        ReleaseBackButton();
        PayPowerUp(model);
        OnPowerUpComplete?.Invoke(model.PowerUpType);
    }

    private static void PayPowerUp(PowerUpModel model)
    {
        // The early firework switches UseCost off, and its landing ends here without a payment.
        if (!model.UseCost)
            return;

        // A shuffle matches neither branch, so nothing is spent on it.
        if (model.PowerUpType == PowerUpType.LUV)
            Pay(model, CurrencySpendPurpose.ActivatePowerupHint, CurrencySpendPurpose.BuyPowerupHint);
        else if (model.PowerUpType == PowerUpType.FIREWORK)
            Pay(model, CurrencySpendPurpose.ActivatePowerupRocket, CurrencySpendPurpose.BuyPowerupRocket);
    }

    private static void Pay(PowerUpModel model, CurrencySpendPurpose fromStock, CurrencySpendPurpose withGold)
    {
        // Decided at the landing, not at the tap, so free stock gained during the flight is spent
        // instead of gold.
        var currency = PayingCurrency(model);
        // Gold pays the full price, stock a single unit: at a price of 100 with two free hints,
        // one hint goes and the gold is untouched.
        if (currency == CurrencyType.Gold)
            Global.Currency.SpendCurrency(currency, model.Cost, withGold);
        else
            Global.Currency.SpendCurrency(currency, 1, fromStock);
        Global.Currency.RefreshCachedCurrency(currency);
    }

    /// <summary>
    /// Meant for hint and firework. A shuffle counts as free, so it would get Target here, which is
    /// why its report names Gold directly.
    /// </summary>
    private static CurrencyType PayingCurrency(PowerUpModel model) =>
        model.CanUseFree() ? model.CurrType : CurrencyType.Gold;

    /// <summary>Once the last word is solved, the block belongs to the completion sequence.</summary>
    private void ReleaseBackButton()
    {
        if (_isEnable)
            Header.Instance.BlockBackButton(false);
    }

    private void OnPowerUpCurrencyChange(CurrencyType currType, int val)
    {
        // Relies on the order of the enum: a stock currency must be numbered above Progression for
        // the bar to follow its changes.
        if (currType > CurrencyType.Progression)
            Bar.UpdateData();
    }
}
