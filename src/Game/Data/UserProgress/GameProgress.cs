using System.Reflection;
using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Framework.Parser;
using Halvyn.Framework.UserData;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>
/// Everything that is saved about the player, stored as one JSON text. Each record is listed here once, and says
/// whether the cloud copy carries it; every other list of the records is derived from these.
/// </summary>
public sealed class GameProgress : UserProgressData
{
    private static readonly Slot[] _slots = FindRecords();

    [Record(inCloud: true)]
    public WorldProgress World { get; } = new();

    [Record(inCloud: true)]
    public PlayerProgress Player { get; } = new();

    [Record(inCloud: true)]
    public CurrencyProgress Currency { get; } = new();

    [Record(inCloud: true)]
    public CollectionProgress Collection { get; } = new();

    [Record(inCloud: true)]
    public TutorialProgress Tutorial { get; } = new();

    [Record(inCloud: true)]
    public ShopProgress Shop { get; } = new();

    [Record(inCloud: true)]
    public VideoAdProgress VideoAd { get; } = new();

    [Record(inCloud: false)]
    public QuestionnareProgress Questionnare { get; } = new();

    [Record(inCloud: true)]
    public RateUsProgress RateUs { get; } = new();

    [Record(inCloud: true)]
    public TrackedProgress TrackedData { get; } = new();

    [Record(inCloud: true)]
    public DailyLevelProgress DailyMission { get; } = new();

    /// <summary>The accounts belong to this device, whatever a cloud copy says.</summary>
    [Record(inCloud: false)]
    public AccountProgress Account { get; } = new();

    [Record(inCloud: true)]
    public EventProgress Event { get; } = new();

    [Record(inCloud: true)]
    public QuestProgress Quest { get; } = new();

    /// <summary>Only part of the stored form: the event levels that are played live in <see cref="World"/>.</summary>
    [Record(inCloud: false)]
    public EventLevelProgress EventLevel { get; } = new();

    [Record(inCloud: true)]
    public NewsProgress News { get; } = new();

    [Record(inCloud: true)]
    public ScoreProgress Score { get; } = new();

    [Record(inCloud: true)]
    public BuffProgress Buff { get; } = new();

    [Record(inCloud: true)]
    public LeaderboardProgress Leaderboard { get; } = new();

    /// <summary>The records that the cloud copy carries, by their stored names, in the order they are written.</summary>
    /// <remarks>A method, since a public property would be stored too.</remarks>
    public IEnumerable<(string Name, BaseProgress Record)> GetCloudRecords() =>
        _slots.Where(slot => slot.InCloud).Select(slot => (slot.Name, slot.Of(this)));

    private IEnumerable<BaseProgress> Records => _slots.Select(slot => slot.Of(this));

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

    /// <summary>
    /// Reads a stored text over this tree. A text that fails part of the way leaves the tree half-filled. One that
    /// is not as the game writes it fails as a whole: a record or a member missing, or null, would otherwise read as
    /// a new player's and be saved over the progress.
    /// </summary>
    public override void Deserialize(string str)
    {
        var tree = StoredForm.Parse(str);
        StoredForm.Check(tree, typeof(GameProgress));

        // The nulls that remain stand where the default is null too, or means something.
        JSONParser.RemoveNulls((JObject)tree, keep: IsMeaningfulNull);
        base.Deserialize(tree.ToString(Formatting.None));
    }

    /// <summary>A cloud copy is read as the cloud-save flow reads it: strictly, and into the records it carries.</summary>
    public override void DeserializeCloud(string str) => CloudSaveDataModel.OverwriteInto(this, str);

    // Every other member that may be null is null by default.
    private static bool IsMeaningfulNull(JToken token) =>
        token.Parent is JProperty { Name: nameof(AccountDetail.Picture) };

    private static Slot[] FindRecords()
    {
        var records = typeof(GameProgress)
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.PropertyType.IsAssignableTo(typeof(BaseProgress)))
            .OrderBy(property => property.MetadataToken)
            .ToArray();
        if (records.FirstOrDefault(property => property.GetCustomAttribute<RecordAttribute>() is null) is { } unmarked)
            throw new InvalidOperationException(
                $"{unmarked.Name} must say with [Record] whether it goes to the cloud."
            );

        return
        [
            .. records.Select(property => new Slot(
                property.Name,
                property.GetCustomAttribute<RecordAttribute>()!.InCloud,
                property.GetMethod!.CreateDelegate<Func<GameProgress, BaseProgress>>()
            )),
        ];
    }

    private sealed record Slot(string Name, bool InCloud, Func<GameProgress, BaseProgress> Of);
}

/// <summary>Marks a record of the progress tree, and whether the cloud copy carries it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RecordAttribute(bool inCloud) : Attribute
{
    public bool InCloud { get; } = inCloud;
}
