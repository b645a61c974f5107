using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using BaseProgress = Halvyn.Casual.KWX.UserProgress.Model.BaseProgress;

namespace Halvyn.Casual.KWX.CloudSave.Model;

/// <summary>The part of the player's progress that travels through cloud save.</summary>
public sealed class CloudSaveDataModel
{
    private static readonly CurrencyType[] _currencySaved =
    [
        CurrencyType.Gold,
        CurrencyType.Gem,
        CurrencyType.Hint,
        CurrencyType.Rocket,
    ];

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

    /// <summary>A snapshot with records of its own, or null when the text is empty or can't be read.</summary>
    public static CloudSaveDataModel? Read(string? text)
    {
        try
        {
            var snapshot = new CloudSaveDataModel();
            snapshot.Overwrite(text);
            return snapshot;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Points the sections at the player's own records; nothing is copied.</summary>
    public void SyncProgress()
    {
        var live = Global.UserProgress;
        World = live.World;
        Player = live.Player;
        Currency = live.Currency;
        Collection = live.Collection;
        Tutorial = live.Tutorial;
        Shop = live.Shop;
        VideoAd = live.VideoAd;
        RateUs = live.RateUs;
        TrackedData = live.TrackedData;
        DailyMission = live.DailyMission;
        Event = live.Event;
        Quest = live.Quest;
        News = live.News;
        Score = live.Score;
        Buff = live.Buff;
        Leaderboard = live.Leaderboard;
        SavedTime = GeneralUtility.GetCurrentDeviceTime();
    }

    /// <summary>
    /// Reads a stored text into the sections. A list is replaced whole, a keyed table keeps the keys that the text
    /// lacks, and so does a record.
    /// </summary>
    public void Overwrite(string? text)
    {
        if (JSONParser.FromJSON(text) is not JObject tree)
            throw new JsonSerializationException("The cloud copy is not a JSON object.");

        // A null counts only where a new snapshot has one too; anywhere else it would fail later, in play.
        var blank = JSONParser.FromJSON(JSONParser.ToJSON(new CloudSaveDataModel()));
        JSONParser.RemoveNulls(tree, keep: value => blank?.SelectToken(value.Path)?.Type == JTokenType.Null);

        JSONParser.FromJSONOverwrite(tree.ToString(Formatting.None), this);
    }

    public CloudSavePreviewModel GetCloudSavePreview(bool isServerData) =>
        new()
        {
            Currencies = _currencySaved.ToDictionary(kind => kind, Currency.GetCurrency),
            FinishedLevel = World.LevelCompletedCount,
            SavedTime = GeneralUtil.GetTimeDiff(SavedTime),
            IsServerData = isServerData,
        };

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
