namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>What rewarded videos pay, and how many may be watched.</summary>
public sealed class VideoAdConfig : BaseConfig, ICheckedContent
{
    public int RewardCoin = 50;
    public int MaxPerDay = 5;
    public int FirewordkMaxPerDay = 10;

    public string? FindFault() => FindNegative(RewardCoin);
}
