/*
 * Holds the power-up prices and reports a fault if one is negative, which makes ConfigController
 * reject the whole record.
 */
namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>What the power-ups cost, in gold.</summary>
public sealed class PowerupConfig : BaseConfig, ICheckedContent
{
    public int HintPrice = 75;
    public int TargetPrice = 200;
    public int RocketPrice = 225;

    public string? FindFault() => FindNegative(HintPrice, TargetPrice, RocketPrice);
}
