namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>What solving words and completing levels, areas and maps pays.</summary>
public sealed class RewardConfig : BaseConfig, ICheckedContent
{
    public int FirstTimeReward = 200;

    /// <summary>The streak at which each combo step ends; -1 for never.</summary>
    public int[] ComboLimits = [2, 4, 6, -1];

    // Gold, caption and animation of a solved word, by combo step.
    public int[] WordCompleteGolds = [1, 2, 3, 4, 0];
    public string[] WordCompleteWord = ["WOW", "KEREN", "HEBAT", "MANTAB DJIWA", "GOKIL SOB"];
    public string[] WordCompleteTrigger =
    [
        "caption_wow",
        "caption_keren",
        "caption_hebat",
        "caption_mantap",
        "caption_gokil",
    ];
    public int UpgradeRewardInterval = 2;

    public int LevelCompleteGold = 15;
    public int LevelCompleteGem = 5;
    public int AreaCompleteGold = 50;
    public int AreaCompleteGem = 5;
    public int AreaCompletePin = 1;
    public int MapCompleteGold = 300;
    public int MapCompleteGem = 15;
    public int MapCompletePin;

    public string? FindFault() =>
        WordCompleteGolds.Length > Math.Min(WordCompleteWord.Length, WordCompleteTrigger.Length)
            ? "a combo step lacks its caption or its animation."
            : FindNegative([
                FirstTimeReward,
                LevelCompleteGold,
                AreaCompleteGold,
                MapCompleteGold,
                .. WordCompleteGolds,
            ]);
}
