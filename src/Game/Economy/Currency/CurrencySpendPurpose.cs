/*
 * Names the reason handed to SpendCurrency, numbered independently of CurrencySource:
 * GemConversion is 10 here and 17 there.
 */
namespace Halvyn.Casual.KWX.Currency.Model;

/// <summary>Why an amount was spent.</summary>
public enum CurrencySpendPurpose
{
    UnlockMap = 0,
    UnlockArea = 1,
    BuyPowerupHint = 2,
    BuyPowerupTarget = 3,
    BuyPowerupRocket = 4,
    ActivatePowerupHint = 5,
    ActivatePowerupTarget = 6,
    ActivatePowerupRocket = 7,
    Cheat = 8,
    EventSkip = 9,
    GemConversion = 10,
}
