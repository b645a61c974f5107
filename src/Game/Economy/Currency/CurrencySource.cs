/*
 * Names the reason handed to CurrencyController.AddCurrency beside an amount; a completed area or
 * map gives the same reason for its gold and its pin.
 */
namespace Halvyn.Casual.KWX.Currency.Model;

/// <summary>Why an amount was gained.</summary>
public enum CurrencySource
{
    Cheat = 0,
    FirstTimePlay = 1,
    CompleteWord = 2,
    CompleteLevel = 3,
    CompleteArea = 4,
    CompleteMap = 5,
    WatchVideo = 6,
    DailyLogin = 7,
    DailyLevel = 8,
    InAppPurchase = 9,
    FirstRecharge = 10,
    TutorialCompensation = 11,
    Questionnare = 12,
    ActivePowerup = 13,
    PushNotifReward = 14,
    TileBonus = 15,
    QuestReward = 16,
    GemConversion = 17,
}
