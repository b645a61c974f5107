using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Framework.Parser;
using Halvyn.Services.Device;
using Halvyn.Services.Storage;
using Newtonsoft.Json.Linq;

namespace Halvyn.Game.Tests;

/// <summary>The stored documents, seen from outside the game.</summary>
internal static class CloudFiles
{
    public const string Social = "CloudSave/Facebook/local_profile.json";
    public const string Games = "CloudSave/GooglePlay/test_id.json";

    public static string Device => $"CloudSave/Device/{DeviceInfo.Id}.json";

    public static string Text(string path) => File.ReadAllText(Path.Combine(BucketFolder.Root, path));

    public static JObject Snapshot(string path) => JObject.Parse($"{JObject.Parse(Text(path))["CloudData"]}");

    public static int Gold(string path) => (int)Snapshot(path)["Currency"]!["Gold"]!;

    /// <summary>A new player's snapshot, as the game writes it, with the members of <paramref name="changes"/> in place of its own.</summary>
    public static JObject NewPlayerWith(string changes = "{}")
    {
        var snapshot = JObject.Parse(JSONParser.ToJSON(new CloudSaveDataModel()));
        snapshot.Merge(JObject.Parse(changes), new() { MergeArrayHandling = MergeArrayHandling.Replace });
        return snapshot;
    }

    public static void Store(string path, string? cloudData) =>
        AtomicFile.WriteText(
            Path.Combine(BucketFolder.Root, path),
            new JObject { ["CloudData"] = cloudData }.ToString()
        );
}
