using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.DailyLevel;

/// <summary>What a solved daily level pays.</summary>
public sealed class DailyLevelResultModel : BaseUIModel
{
    public const int GoldDailyLevelReward = 50;

    public int Gold { get; init; } = GoldDailyLevelReward;
}
