using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Framework.Parser;
using Halvyn.Framework.UserData;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>Everything that is saved about the player, stored as one JSON text.</summary>
public sealed class GameProgress : UserProgressData
{
    public WorldProgress World { get; } = new();
    public PlayerProgress Player { get; } = new();
    public CurrencyProgress Currency { get; } = new();
    public CollectionProgress Collection { get; } = new();
    public TutorialProgress Tutorial { get; } = new();
    public ShopProgress Shop { get; } = new();
    public VideoAdProgress VideoAd { get; } = new();
    public QuestionnareProgress Questionnare { get; } = new();
    public RateUsProgress RateUs { get; } = new();
    public TrackedProgress TrackedData { get; } = new();
    public DailyLevelProgress DailyMission { get; } = new();
    public AccountProgress Account { get; } = new();
    public EventProgress Event { get; } = new();
    public QuestProgress Quest { get; } = new();

    /// <summary>Only part of the stored form: the event levels that are played live in <see cref="World"/>.</summary>
    public EventLevelProgress EventLevel { get; } = new();
    public NewsProgress News { get; } = new();
    public ScoreProgress Score { get; } = new();
    public BuffProgress Buff { get; } = new();
    public LeaderboardProgress Leaderboard { get; } = new();

    private BaseProgress[] Records =>
        [
            World,
            Player,
            Currency,
            Collection,
            Tutorial,
            Shop,
            VideoAd,
            Questionnare,
            RateUs,
            TrackedData,
            DailyMission,
            Account,
            Event,
            Quest,
            News,
            Score,
            Buff,
            Leaderboard,
        ];

    public void Init()
    {
        foreach (var record in Records)
            record.Init();
    }

    /// <summary>Initialises the records again after a cloud copy was read into them through <paramref name="data"/>.</summary>
    public void Load(CloudSaveDataModel data)
    {
        foreach (var record in data.GetRecords())
            record.Init();
    }

    public void InitBackwardCompatibility()
    {
        // The statistics copy the world's counters, so the world goes first.
        World.InitBackwardCompatibility();
        TrackedData.InitBackwardCompatibility();
    }

    /// <summary>Reads a stored text over this tree. A text that fails part of the way leaves the tree half-filled.</summary>
    public override void Deserialize(string str)
    {
        if (JSONParser.FromJSON(str) is not JObject tree)
            throw new JsonSerializationException("The saved progress is not a JSON object.");

        // A null in place of a record, list or entry would only fail later, in play: let the default stand instead.
        JSONParser.RemoveNulls(tree, keep: IsMeaningfulNull);

        base.Deserialize(tree.ToString(Formatting.None));
    }

    // Every other member that may be null is null by default.
    private static bool IsMeaningfulNull(JToken token) =>
        token.Parent is JProperty { Name: nameof(AccountDetail.Picture) };
}
