using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.CloudSave.Model;

/// <summary>The part of the player's progress that travels through cloud save.</summary>
public sealed class CloudSaveDataModel
{
    public WorldProgress World { get; set; } = new();
    public PlayerProgress Player { get; set; } = new();
    public CurrencyProgress Currency { get; set; } = new();
    public CollectionProgress Collection { get; set; } = new();
    public TutorialProgress Tutorial { get; set; } = new();
    public ShopProgress Shop { get; set; } = new();
    public VideoAdProgress VideoAd { get; set; } = new();
    public RateUsProgress RateUs { get; set; } = new();
    public TrackedProgress TrackedData { get; set; } = new();
    public DailyLevelProgress DailyMission { get; set; } = new();
    public EventProgress Event { get; set; } = new();
    public QuestProgress Quest { get; set; } = new();
    public NewsProgress News { get; set; } = new();
    public ScoreProgress Score { get; set; } = new();
    public BuffProgress Buff { get; set; } = new();
    public LeaderboardProgress Leaderboard { get; set; } = new();

    /// <summary>When the snapshot was taken, in device milliseconds.</summary>
    public long SavedTime { get; set; }

    public BaseProgress[] GetRecords() =>
        [
            World,
            Player,
            Currency,
            Collection,
            Tutorial,
            Shop,
            VideoAd,
            RateUs,
            TrackedData,
            DailyMission,
            Event,
            Quest,
            News,
            Score,
            Buff,
            Leaderboard,
        ];
}
