using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.PowerUp.Model;

/// <summary>A power-up's price in gold, and its free stock as last checked.</summary>
public sealed class PowerUpModel(PowerUpType type, int cost, Action<PowerUpModel> completePowerUp) : BaseUIModel
{
    private int _prevFreeAmount;

    public PowerUpType PowerUpType => type;
    public CurrencyType CurrType => PowerUpEnumConverter.PowerUpModelToCurrency(type);
    public int Cost => cost;
    public int FreeAmount { get; private set; }

    /// <summary>Whether completing the power-up is charged for.</summary>
    public bool UseCost { get; set; } = true;

    /// <summary>What the button does as the effect starts. The next use replaces it.</summary>
    internal Action? PrePowerUpAction { get; set; }

    public void SetUseCost(bool useCost) => UseCost = useCost;

    public void CheckFreeAmount() =>
        (_prevFreeAmount, FreeAmount) = (FreeAmount, Global.Currency.GetCurrency(CurrType));

    /// <summary>Whether the last check found more stock than the one before.</summary>
    public bool FreeAmountIncreased() => _prevFreeAmount < FreeAmount;

    public bool CanUseFree()
    {
        if (type == PowerUpType.SHUFFLE)
            return true;

        CheckFreeAmount();
        return FreeAmount > 0;
    }

    public bool CanUse(int currentCost) => currentCost >= cost;

    public void PowerUpComplete() => completePowerUp(this);
}
