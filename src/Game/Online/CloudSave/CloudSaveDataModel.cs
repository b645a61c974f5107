using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using Halvyn.Framework.UserData;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using BaseProgress = Halvyn.Casual.KWX.UserProgress.Model.BaseProgress;

namespace Halvyn.Casual.KWX.CloudSave.Model;

/// <summary>
/// The part of the player's progress that travels through cloud save: the records of a tree that the tree marks for
/// the cloud, under their names in the tree, and when the snapshot was taken.
/// </summary>
[JsonConverter(typeof(Writer))]
public sealed class CloudSaveDataModel
{
    private static readonly CurrencyType[] _currencySaved =
    [
        CurrencyType.Gold,
        CurrencyType.Gem,
        CurrencyType.Hint,
        CurrencyType.Rocket,
    ];

    /// <summary>The tree whose records are the sections: the player's own once synced, else one of the snapshot's own.</summary>
    public GameProgress Progress { get; private set; } = new();

    public WorldProgress World => Progress.World;

    public CurrencyProgress Currency => Progress.Currency;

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

    /// <summary>Reads a stored text into the records of <paramref name="progress"/> that the cloud copy carries.</summary>
    public static void OverwriteInto(GameProgress progress, string? text) =>
        new CloudSaveDataModel { Progress = progress }.Overwrite(text);

    /// <summary>Points the sections at the player's own records; nothing is copied.</summary>
    public void SyncProgress()
    {
        Progress = Global.UserProgress.Tree;
        SavedTime = GeneralUtility.GetCurrentDeviceTime();
    }

    /// <summary>
    /// Reads a stored text into the sections. A list is replaced whole, a keyed table keeps the keys that the text
    /// lacks, and so does a record. Names are matched without regard to case, and other members are ignored. A text
    /// that is not as the game writes it (a section or a member missing, or null, or named twice) is refused whole
    /// before anything is read, as it would otherwise be taken for progress.
    /// </summary>
    public void Overwrite(string? text)
    {
        if (string.IsNullOrEmpty(text) || StoredForm.Parse(text) is not JObject tree)
            throw new JsonSerializationException("The cloud copy is not a JSON object.");

        var sections = Progress.GetCloudRecords().ToList();
        foreach (var (name, record) in sections)
            CheckMember(name, record.GetType());
        CheckMember(nameof(SavedTime), typeof(long));

        // The nulls that remain stand where a new snapshot has one too.
        var blank = JSONParser.FromJSON(JSONParser.ToJSON(new CloudSaveDataModel()));
        JSONParser.RemoveNulls(tree, keep: value => blank?.SelectToken(value.Path)?.Type == JTokenType.Null);

        foreach (var (name, record) in sections)
            JSONParser.FromJSONOverwrite(Member(name)!.ToString(Formatting.None), record);
        SavedTime = JSONParser.FromJSON<long>(Member(nameof(SavedTime))!.ToString(Formatting.None));

        JToken? Member(string name) => tree.GetValue(name, StringComparison.OrdinalIgnoreCase);

        void CheckMember(string name, Type type)
        {
            var named = tree.Properties().Where(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
            if (named.Take(2).Count() != 1)
                throw new JsonSerializationException($"The cloud copy lacks {name}, or names it twice.");
            StoredForm.Check(Member(name)!, type);
        }
    }

    /// <summary>
    /// A copy whose sections later changes to these records leave alone, and that is written as this one is, so that
    /// it can be written on another thread.
    /// </summary>
    /// <exception cref="NotSupportedException">A member of the records can't be copied.</exception>
    public CloudSaveDataModel Snapshot() => new() { Progress = ContractCopy.Of(Progress), SavedTime = SavedTime };

    public CloudSavePreviewModel GetCloudSavePreview(bool isServerData) =>
        new()
        {
            Currencies = _currencySaved.ToDictionary(kind => kind, Currency.GetCurrency),
            FinishedLevel = World.LevelCompletedCount,
            SavedTime = GeneralUtil.GetTimeDiff(SavedTime),
            IsServerData = isServerData,
        };

    public BaseProgress[] GetRecords() => [.. Progress.GetCloudRecords().Select(section => section.Record)];

    /// <summary>Writes the sections as members of one object, each in its record's own form, then the time.</summary>
    private sealed class Writer : JsonConverter<CloudSaveDataModel>
    {
        public override void WriteJson(JsonWriter writer, CloudSaveDataModel? value, JsonSerializer serializer)
        {
            if (value is null)
            {
                writer.WriteNull();
                return;
            }

            writer.WriteStartObject();
            foreach (var (name, record) in value.Progress.GetCloudRecords())
            {
                writer.WritePropertyName(name);
                serializer.Serialize(writer, record);
            }
            writer.WritePropertyName(nameof(SavedTime));
            writer.WriteValue(value.SavedTime);
            writer.WriteEndObject();
        }

        public override CloudSaveDataModel? ReadJson(
            JsonReader reader,
            Type objectType,
            CloudSaveDataModel? existingValue,
            bool hasExistingValue,
            JsonSerializer serializer
        )
        {
            if (reader.TokenType == JsonToken.Null)
                return null;

            var snapshot = existingValue ?? new CloudSaveDataModel();
            snapshot.Overwrite(JToken.ReadFrom(reader).ToString(Formatting.None));
            return snapshot;
        }
    }
}
