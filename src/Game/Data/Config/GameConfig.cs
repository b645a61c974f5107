/*
 * Groups the configuration records, each created with its built-in defaults, so that they can be
 * read before anything is loaded. ConfigController replaces the records that have a setter, while
 * Map, Area and Shop keep their instance and are refilled through SetData.
 */
namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>One of each configuration record.</summary>
public sealed class GameConfig
{
    public PowerupConfig Powerup { get; set; } = new();
    public ShopListConfig Shop { get; } = new();
    public MapListConfig Map { get; } = new();
    public AreaListConfig Area { get; } = new();
    public RewardConfig Reward { get; set; } = new();
    public TileConfig Tile { get; } = new();
    public VideoAdConfig VideoAd { get; set; } = new();
    public QuestionnareConfig Questionnare { get; } = new();
    public RateUsConfig RateUs { get; } = new();
    public SpecialEventListConfig SpecialEventList { get; set; } = new();
    public AdConfig Ad { get; set; } = new();
    public ScoreConfig Score { get; } = new();

    public void Init()
    {
        // A record added to this class must be listed here too, or its Init won't run.
        BaseConfig[] records =
        [
            Map,
            Area,
            Powerup,
            Shop,
            Reward,
            Tile,
            VideoAd,
            Questionnare,
            RateUs,
            SpecialEventList,
            Ad,
            Score,
        ];
        foreach (var record in records)
            record.Init();
    }
}
